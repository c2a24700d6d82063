/*
 * Composes three level tracks, each held in a static property that is filled once, when the class
 * is initialised. Every Compose method writes its patterns as strings, turns them into lines for
 * instruments through Line, and passes Song.Compose a list of sections, each a harmony string with
 * the lines that play over it. Lines used in several sections are built once and spread into each
 * list, so editing a shared line changes every section that has it.
 */
using static Halvorine.Content.Sounds.Instrument;
using static Halvorine.Content.Sounds.Line;

namespace Halvorine.Content.Sounds;

/// <summary>The three tracks of an ordinary level.</summary>
static class BattleMusic
{
    /// <summary>Heroic rock with a brass theme.</summary>
    public static Sound Beachhead { get; } = ComposeBeachhead();

    /// <summary>Hand drums and plucked strings.</summary>
    public static Sound DustTrail { get; } = ComposeDustTrail();

    /// <summary>A pulsing synthesiser chase.</summary>
    public static Sound NightRaid { get; } = ComposeNightRaid();

    /// <summary>
    /// The drive lines carry four of the five sections. The fourth drops them for hand drum, shaker
    /// and round bass, so the last chorus returns with more force.
    /// </summary>
    static Sound ComposeBeachhead()
    {
        // Eight characters match the eight groups of Call and Anthem. A tune and the harmony under
        // it have to stay equally long, so add or remove groups in both.
        const string Verse = "11FG11FG";
        const string Chorus = "F3G1F3GG";
        const string Call = "1--15-4- 3-215--- 6--53-1- 2--34-2- 1--15-7- a-755--- 6-5-3-6- 7---4---";
        const string Anthem = "a--7a-c- 7--53-5- 4-7-b-a7 a---5--- a--7a-c- e--dc-7- b--ab-d- b-----..";
        // Played by brass in the first chorus, then by lead and bells in the last.
        Line[] drive =
        [
            Beat(Kick, "x.....x.x....... x.....x.x.x....."),
            Beat(Snare, "....x.......x..."),
            Beat(Hat, "x.o.x.o.x.o.x-o."),
            Riff(DrivenBass, "1-1-1-a-1-1-5-a-", -1),
            Fill(Cymbal, 0, "x"),
            Fill(Drum, 7, "........aa55331."),
        ];
        // Kept out of drive because the first chorus has a sparser guitar riff in its place.
        var chug = Riff(Guitar, "1-.1-.1-..1.1-1.");
        var pad = Riff(Pad, "#---------------", 1);

        return Song.Compose(
            "beachhead",
            tempo: 132,
            key: 50,
            Song.Minor,
            [
                new(Verse, [.. drive, chug, Riff(Strings, "1.15.1a.1.15.1a.", 1)]),
                new(Verse, [.. drive, chug, Tune(Brass, Call)]),
                new(
                    Chorus,
                    [
                        .. drive,
                        pad,
                        Riff(Guitar, "1-----1-1-------"),
                        Tune(Brass, Anthem),
                        Riff(Strings, "135a135a135a135a", 1),
                    ]
                ),
                new(
                    Verse,
                    [
                        pad,
                        Beat(Drum, "1..1..5.1...5.3."),
                        Beat(Shaker, "xoooxoooxoooxooo"),
                        Riff(RoundBass, "1-----1-----1---", -1),
                        Tune(Pluck, Call),
                    ]
                ),
                new(Chorus, [.. drive, pad, chug, Tune(Lead, Anthem), Tune(Bells, Anthem, 2)]),
            ]
        );
    }

    /// <summary>
    /// Builds the arrangement in two layers: hands alone is the light version, and band adds kit
    /// drums on top. The last chorus goes back to hands and repeats the Refrain on flute instead of
    /// brass.
    /// </summary>
    static Sound ComposeDustTrail()
    {
        // As in the other tracks, each harmony string has eight characters for the eight groups of
        // its melody.
        const string Verse = "114411G4";
        const string Chorus = "3G413G44";
        const string Call = "5-.5431- 3-45-... 6-.6546- a-64-... 5-.57a7- 5-43-1.. 2-4-7-4- 6--54---";
        const string Refrain = "7--5c-b- b--74--- a-6-4-6a 5---..57 c--ba-7- b-7-4-7- a--6a-b- a-----..";
        Line[] hands =
        [
            Beat(Drum, "1..5..a.1.5...aa 1..5..a.1.5.c.a5"),
            Beat(Shaker, "xoooxoxoxoooxoxo"),
            Beat(Rim, "...x..x....x..x."),
            Riff(RoundBass, "1--1--5-1--1-G1-", -1),
        ];
        // The spread copies the lines into a new array, so hands stays usable without the kit.
        Line[] band = [.. hands, Beat(Kick, "x..x....x..x...."), Beat(Snare, "....x.......x..o"), Fill(Cymbal, 0, "x")];
        var marimba = Riff(Marimba, "1.5a.5c.1.5a.5a5", 1);
        var pad = Riff(Pad, "#---------------", 1);

        return Song.Compose(
            "dust_trail",
            tempo: 122,
            key: 52,
            Song.Dorian,
            [
                new(Verse, [.. band, marimba, Tune(Pluck, Call)]),
                new(Verse, [.. band, Riff(Guitar, "1-.1..1-...1.1.."), marimba, Tune(Flute, Call)]),
                new(Chorus, [.. band, pad, Riff(Strings, "#..#..#.#..#..#.", 1), Tune(Brass, Refrain)]),
                new(Chorus, [.. hands, pad, marimba, Tune(Flute, Refrain), Fill(Snare, 7, "o.o.o.o.ooooxxxx")]),
            ]
        );
    }

    /// <summary>
    /// The fourth section thins floor down to pulse, bass and hat only, before the full final
    /// chorus. Call moves from lead to bells, and Hook from lead to brass, so the repeats differ in
    /// colour.
    /// </summary>
    static Sound ComposeNightRaid()
    {
        const string Verse = "1111FFDE";
        const string Chorus = "FG1EFG11";
        const string Call = "5--3--1- 2-3-5--- ..5-7-5- 4-3-2-1- 3--1--3- 6---5-3- 4--6--a- 7---5---";
        const string Hook = "a-a7-6-a b-ba-7-b c--ba-5- 7---5-7- a-a7-6-a b-ba-7-d c--ba-7- a-----..";
        Line[] pulse = [Riff(DrivenBass, "1.11a.111.11a.1a", -1), Beat(Hat, "o.x-o.x-o.x-oox-")];
        // Contains all of pulse, so a section takes one or the other; listing both would double
        // the bass and hat.
        Line[] floor =
        [
            .. pulse,
            Beat(Kick, "x...x...x...x..."),
            Beat(Snare, "....x.......x..."),
            Fill(Cymbal, 0, "x"),
        ];
        var arpeggio = Riff(Pluck, "15a5c5a515a5e5c5");
        var pad = Riff(Pad, "#---------------", 1);
        // Indexes start at 0, as the cymbal's opening fill shows, so 7 is the last of eight bars.
        // The roll is used in the second and fourth sections, each of which leads into a chorus.
        var roll = Fill(Snare, 7, "o.o.o.o.ooooxxxx");

        return Song.Compose(
            "night_raid",
            tempo: 140,
            key: 54,
            Song.Minor,
            [
                new(Verse, [.. floor, arpeggio]),
                new(Verse, [.. floor, arpeggio, Tune(Lead, Call), roll]),
                new(Chorus, [.. floor, pad, Riff(Strings, "..#...#...#..#..", 1), Tune(Lead, Hook)]),
                new(Verse, [.. pulse, pad, Tune(Bells, Call), Beat(Rim, "x..x..x...x..x.."), roll]),
                new(Chorus, [.. floor, pad, arpeggio, Riff(Guitar, "1--1--1-1--1--1-"), Tune(Brass, Hook)]),
            ]
        );
    }
}

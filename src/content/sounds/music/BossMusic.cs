/*
 * Builds two battle tracks from pattern strings, one character a step. Each compose method groups
 * lines into layers, spreads those layers into sections of eight bars and hands the sections to
 * Song.Compose. That call only wraps the work in a function, so a pattern with a bad symbol or a
 * broken bar fails when the song is rendered, not when the lines are built here.
 */
using static Halvorine.Content.Sounds.Instrument;
using static Halvorine.Content.Sounds.Line;

namespace Halvorine.Content.Sounds;

/// <summary>The two tracks of boss fights, defences and trials.</summary>
static class BossMusic
{
    /// <summary>Heavy and menacing, leaning on the flat second.</summary>
    public static Sound IronGiant { get; } = ComposeIronGiant();

    /// <summary>Galloping strings against the clock.</summary>
    public static Sound LastStand { get; } = ComposeLastStand();

    /// <summary>
    /// Five sections of eight bars at 240 / 146 seconds a bar make a loop of about 66 seconds.
    /// </summary>
    static Sound ComposeIronGiant()
    {
        // One chord root for each bar. The capital G is degree -1, which Song.NoteOf turns into
        // note 46 with this key and scale, two semitones under the root at 48.
        const string Stomp = "1112111G";
        const string Climb = "F2G1F242";
        // Eight groups of eight eighths, so the tune runs exactly once through a section.
        const string Threat = "1---5--- 6-5-3-2- 1--35-a- 6---4-2- 1---5--- a-b-a-7- 5--65-3- 4---2---";
        const string Fury = "a--a6-a- b--a6-4- 7--7b-7- a---5--- a--ac-a- d--cb-6- a--6d-c- b-------";
        // The layer shared by the whole track. The drum is a Beat, so its digits count from the
        // key and stay put while the bass moves with the chords.
        Line[] war =
        [
            Beat(Drum, "1..1..1.5.3.1... 1..1..1.a.5.3.11"),
            Riff(DrivenBass, "1-11-11-1-11-1a-", -1),
            Fill(Cymbal, 0, "x"),
        ];
        // One snare hit a bar, on step 8 of 16, makes this feel half as fast as the full kit,
        // which hits on steps 4 and 12. The tempo is the same.
        Line[] half =
        [
            .. war,
            Beat(Kick, "x.xx..x...x..x.."),
            Beat(Snare, "........x......."),
            Beat(Hat, "x-..x-..x-..x-.."),
        ];
        Line[] full =
        [
            .. war,
            Beat(Kick, "x.xx..x.x.xx..x."),
            Beat(Snare, "....x.......x..."),
            Beat(Hat, "xoxoxoxoxoxoxoxo"),
        ];
        var riff = Riff(Guitar, "1-11-11-1.1.2-1-");
        // One chord held for 16 steps. The pattern repeats every bar, so it is struck again on
        // each new root.
        var choir = Riff(Pad, "#---------------", 1);

        // The opening brass pattern lasts two bars and the second is silent, so its stabs fall
        // only on bars whose chord is 1.
        return Song.Compose(
            "iron_giant",
            tempo: 146,
            key: 48,
            Song.Phrygian,
            [
                new(Stomp, [.. half, riff, Riff(Brass, "#-....#-........ ................")]),
                new(Stomp, [.. full, riff, Tune(Brass, Threat)]),
                new(
                    Climb,
                    [
                        .. full,
                        choir,
                        Riff(Guitar, "1-----1-----1---"),
                        Riff(Strings, "a535a535a535a535", 1),
                        Tune(Brass, Fury),
                    ]
                ),
                new(
                    Stomp,
                    [
                        .. war,
                        choir,
                        Tune(Bells, Threat, 2),
                        Riff(Strings, "1.11.11.1.11.121", 1),
                        Fill(Snare, 7, "ooooooooxxxxxxxx"),
                    ]
                ),
                new(Climb, [.. full, choir, riff, Tune(Lead, Fury, 2), Tune(Brass, Fury)]),
            ]
        );
    }

    static Sound ComposeLastStand()
    {
        // F and E are degrees -2 and -3, so from key 52 the roots sink to 48 and 47.
        const string Siege = "11FF44EE";
        const string Rally = "1GFE1GFG";
        const string Alarm = "5-5-a--7 5-3-5--- 6-6-a--7 6-3-6--- 4-6-a-b- c-b-a-6- 7--5--7- b---7---";
        const string Charge = "c--ba-5- b--a7-4- a--76-3- 5-7-b--- c--de-c- d--cb-7- a-6-a-c- b---d---";
        Line[] gallop =
        [
            Riff(Strings, "1.111.115.553.33", 1),
            Riff(DrivenBass, "1-111-111-111-11", -1),
            Fill(Cymbal, 0, "x"),
        ];
        // The drum fill is preceded by 7 * 16 = 112 rests and so sounds only in the eighth bar,
        // leading into the next section.
        Line[] drums =
        [
            .. gallop,
            Beat(Kick, "x...x...x...x.x."),
            Beat(Snare, "....x..o.o..x... ....x..o.o..x.oo"),
            Beat(Hat, "x.oox.oox.oox.oo"),
            Fill(Drum, 7, "a.aa5.553.331.11"),
        ];
        var guitar = Riff(Guitar, "1--1--1-1--1--1-");
        var choir = Riff(Pad, "#---------------", 1);

        // The fourth section takes gallop instead of drums, so the kit drops out before the last
        // one brings it back.
        return Song.Compose(
            "last_stand",
            tempo: 156,
            key: 52,
            Song.Minor,
            [
                new(Siege, [.. drums, Riff(Brass, "#-.#-.#---...... ................")]),
                new(Siege, [.. drums, guitar, Tune(Brass, Alarm)]),
                new(Rally, [.. drums, guitar, choir, Tune(Lead, Charge)]),
                new(
                    Siege,
                    [
                        .. gallop,
                        choir,
                        Beat(Drum, "1.....1.1...5.3."),
                        Beat(Rim, "x.o.x.o.x.o.x.o."),
                        Tune(Bells, Alarm),
                    ]
                ),
                new(Rally, [.. drums, guitar, choir, Tune(Brass, Charge), Riff(Pluck, "a5c5e5c5a5c5e5c5", 1)]),
            ]
        );
    }
}

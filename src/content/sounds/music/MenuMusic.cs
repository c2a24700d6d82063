/*
 * Builds one relaxed loop of four eight-bar sections, about 74 seconds at 240 / 104 seconds a bar.
 * Compose stacks three layers, each containing the one before, and Song.Compose wraps the sections
 * for later rendering. The first two sections share a tune and chords, and the last two share
 * another pair.
 */
using static Halvorine.Content.Sounds.Instrument;
using static Halvorine.Content.Sounds.Line;

namespace Halvorine.Content.Sounds;

/// <summary>An easy-going march for the time between missions.</summary>
static class MenuMusic
{
    const string Verse = "1F4G1F2G";
    const string Bridge = "4G3F4G11";
    const string Theme = "5-35a-5- 6--53-1- 4-6-a-76 5---2--- 5-35a-b- c--ba-6- 6-4-2-46 5-----..";
    const string Answer = "a--a7-6- 7-5-2-5- 7--75-3- 6---..35 6-a-c-a- b-7-5-7- a------- ..5-3-2-";

    public static Sound BaseCamp { get; } = Compose();

    static Sound Compose()
    {
        // The last section returns to this bare layer, so the loop comes back to its start from a
        // quiet passage.
        Line[] calm =
        [
            Riff(Pad, "#---------------", 1),
            Riff(RoundBass, "1-----1-..5-1---", -1),
            Riff(Marimba, "1..5..a.3..5..a.", 1),
            Beat(Shaker, "o.x.o.xoo.x.o.xo"),
        ];
        Line[] groove = [.. calm, Beat(Kick, "o.....o.o......."), Beat(Rim, "....x.......x..o")];
        Line[] march = [.. groove, Beat(Snare, "....o.......o... ....o.....o.o.oo"), Fill(Cymbal, 0, "o")];

        return Song.Compose(
            "base_camp",
            tempo: 104,
            key: 48,
            Song.Major,
            [
                new(Verse, [.. groove, Tune(Bells, Theme, 2)]),
                new(Verse, [.. march, Tune(Flute, Theme, 2), Riff(Pluck, "..#...#...#...#.", 1)]),
                new(Bridge, [.. march, Tune(Brass, Answer), Riff(Strings, "a.5.3.5.a.5.3.5.", 1)]),
                new(Bridge, [.. calm, Tune(Pluck, Answer), Riff(Bells, "a.......5.......", 2)]),
            ]
        );
    }
}

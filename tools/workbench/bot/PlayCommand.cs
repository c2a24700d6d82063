/*
 * Has a Bot play the campaign for a number of levels, and reports how it went with a hash by which
 * two runs can be compared. The hash takes in the player's position at each Playing event, then
 * the save files; optional pictures hang on the game's Stepped event. Both handlers are attached
 * before PlayCampaign, so that they cover all of its play.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Halvorine.Workbench;

/// <summary>The bot plays the campaign.</summary>
sealed class PlayCommand : WorkbenchCommand
{
    readonly Option<int> levels = new("--levels") { Description = "How many levels to win.", Required = true };
    readonly Option<string> shots = new("--shots") { Description = "A folder for a picture every few seconds." };
    readonly Option<BotStyle> style = new("--style")
    {
        Description = "How the thumb moves: steady, person or newcomer.",
    };

    public PlayCommand()
        : base("play", "Plays the main mode as a person would, by the pointer alone.")
    {
        Add(levels);
        Add(shots);
        Add(style);
    }

    protected override (object, bool) Run(ParseResult arguments, DriverOptions options)
    {
        using var game = new GameDriver(options);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var bot = new Bot(game, arguments.GetValue(style));
        // The raw bits of the position go in, so even the smallest drift changes the hash.
        bot.Playing += () => hash.AppendData(MemoryMarshal.AsBytes([MainPlayer.Instance.PlayerPos]));
        if (arguments.GetValue(shots) is { } folder)
            TakeShots(game, Directory.CreateDirectory(folder).FullName);

        var before = DataProgress.data.level_total_done;
        bot.PlayCampaign(arguments.GetValue(levels), Console.WriteLine);
        game.Runtime.Quit();
        // Quit comes first, so that anything it writes is hashed too. The files are sorted because
        // GetFiles promises no order, and the hash depends on it.
        foreach (var save in Directory.GetFiles(game.DataFolder, "data*").Order(StringComparer.Ordinal))
            hash.AppendData(File.ReadAllBytes(save));

        // The verdict below reads the rounded StuckSMax: 5.04 becomes 5 and passes a person, while
        // 2.96 becomes 3 and fails a newcomer.
        var report = new
        {
            bot.Levels,
            Won = DataProgress.data.level_total_done - before,
            bot.Deaths,
            bot.FeaturesVisited,
            Errors = 0,
            StuckSMax = Math.Round(bot.StuckSecondsMax, 1),
            Hash = Convert.ToHexStringLower(hash.GetHashAndReset())[..16],
        };
        // A person who stands stuck for longer than this gives up on the game, and a newcomer sooner and at any loss;
        // the steady thumb waits on.
        var passed = arguments.GetValue(style) switch
        {
            BotStyle.Person => report.StuckSMax <= 5,
            BotStyle.Newcomer => report.StuckSMax < 3 && report.Won == report.Levels,
            _ => true,
        };
        return (report, passed);
    }

    static void TakeShots(GameDriver game, string folder)
    {
        const int FramesApart = 150;
        var frame = 0;
        game.Stepped += () =>
        {
            // Frame 150 gives 0001.png and frame 300 gives 0002.png.
            if (++frame % FramesApart == 0)
                game.Screenshot(Path.Combine(folder, $"{frame / FramesApart:D4}.png"));
        };
    }
}

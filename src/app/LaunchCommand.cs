/*
 * Turns the arguments into LaunchOptions and passes them to the delegate that runs the game, whose
 * result becomes the exit code. The constructor declares the options, their validators and the
 * action. Execute parses the arguments and invokes the result only if parsing found no error, so a
 * bad value is reported before a folder or window is opened.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Halvorine.Core;

namespace Halvorine.App;

/// <summary>The command line.</summary>
sealed class LaunchCommand : RootCommand
{
    const int UsageError = 2;
    const int SmallestSide = 240;
    const int LargestSide = 8192;

    public LaunchCommand(Func<LaunchOptions, int> launch)
        : base("Halvorine, an action shooter.")
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where saves, preferences and the log are kept.",
        };
        var config = new Option<FileInfo>("--config")
        {
            HelpName = "FILE",
            Description = "The configuration, in place of config.json in the data folder.",
        }.AcceptExistingOnly();
        var timeServers = new Option<string[]>("--time-server")
        {
            HelpName = "HOST[:PORT]",
            Description = "Ask this server for the time instead of the public ones. Repeatable.",
        };
        // Nullable, so that a missing --size arrives as null and stays distinct from a given one.
        var size = new Option<(int, int)?>("--size")
        {
            HelpName = "WxH",
            Description = "The size of the window.",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        timeServers.Validators.Add(RefuseBadServers);
        // The validators look names up in Options while parsing, by which time this loop has added
        // all four, so their order here does not matter.
        foreach (var option in new Option[] { dataFolder, config, timeServers, size })
        {
            option.Validators.Add(RefuseOptionsAsValues);
            Add(option);
        }
        // Reached only with valid values; a missing folder falls back to the default and missing
        // time servers to an empty array, while the configuration and size stay null.
        SetAction(given =>
            launch(
                new(
                    given.GetValue(dataFolder) ?? DataFolder.Default,
                    given.GetValue(config)?.FullName,
                    given.GetValue(timeServers) ?? [],
                    given.GetValue(size)
                )
            )
        );
    }

    public int Execute(string[] arguments)
    {
        var parsed = Parse(arguments);
        if (parsed.Errors.Count == 0)
            return parsed.Invoke();

        // What an option says of its value comes before the words that were left over because of it.
        var error = parsed.Errors.OrderBy(error => error.SymbolResult is OptionResult ? 0 : 1).First();
        // The message's own full stop is cut, so that the hint can end the sentence.
        Console.Error.WriteLine($"{error.Message.TrimEnd('.')} (see --help).");
        return UsageError;
    }

    bool IsOptionName(string token) => Options.Any(option => option.Name == token || option.Aliases.Contains(token));

    // "--size --data-dir X" would take "--data-dir" for the size, and leave X over.
    void RefuseOptionsAsValues(OptionResult given)
    {
        if (given.Tokens.Any(token => IsOptionName(token.Value)))
            given.AddError($"{given.Option.Name} has no value.");
    }

    // A server that cannot be asked would leave the game without the time until it is started again.
    static void RefuseBadServers(OptionResult given)
    {
        if (given.Tokens.Any(token => NTPDate.ReadServer(token.Value) == null))
            given.AddError(
                "--time-server takes HOST or HOST:PORT, with a port from 1 to 65535, such as 127.0.0.1:123."
            );
    }

    (int, int)? ParseSize(ArgumentResult argument)
    {
        // Gives null both for text that is no number and for a side out of range: 240 and 8192
        // pass, 239 does not.
        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;

        // The arity guarantees a token here. An option's name gets no error from this method,
        // because RefuseOptionsAsValues already reports it and one mistake should not be told
        // twice.
        if (IsOptionName(argument.Tokens[0].Value))
            return null;
        // Exactly two sides must be left, neither of them null: "540x960" gives (540, 960), while
        // "540", "540x960x2" and "100x960" fall through to the error.
        if (argument.Tokens[0].Value.Split('x', 'X').Select(Side).ToArray() is [{ } width, { } height])
            return (width, height);
        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }
}

/*
 * Draws the picture gallery from the command line. AllSheets gathers the sheets of the ISheets
 * implementations in ordinal name order, Run keeps those that the NAME arguments select, and each
 * one draws into a single shared Studio. Counts build up in that Studio and in Terms and Typefaces
 * while the sheets draw, so the report and the success flag have to be put together after the
 * loop.
 */
using System.CommandLine;

namespace Halvorine.Workbench;

/// <summary>Pictures of every screen, character, weapon, effect and clip.</summary>
sealed class GalleryCommand : WorkbenchCommand
{
    readonly Option<string> output = new("--out") { Description = "The folder for the pictures.", Required = true };
    readonly Option<string> size = new("--size") { Description = "WxH.", DefaultValueFactory = _ => "720x1280" };
    readonly Option<string> language = new("--language") { Description = "A language code, such as de." };
    readonly Argument<string[]> names = new("NAME") { Description = "Only the sheets whose names start so." };

    public GalleryCommand()
        : base("gallery", "Takes a picture of everything.")
    {
        Add(output);
        Add(size);
        Add(language);
        Add(names);
    }

    static IEnumerable<Sheet> AllSheets =>
        Implementations
            .Of<ISheets>()
            .SelectMany(area => area.Sheets)
            .OrderBy(sheet => sheet.Name, StringComparer.Ordinal);

    protected override (object, bool) Run(ParseResult arguments, DriverOptions options)
    {
        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(output)).FullName;
        // "720x1280" becomes [720, 1280]. The split is on a lower-case x only, so "720X1280"
        // reaches float.Parse whole and throws a FormatException.
        var sides = arguments.GetRequiredValue(size).Split('x').Select(float.Parse).ToArray();
        var wanted = arguments.GetValue(names) ?? [];

        using var studio = new Studio(
            options with
            {
                DisplaySize = new(sides),
                Language = arguments.GetValue(language),
            },
            folder
        );
        // Names are matched against the sheet, not the pictures it saves: "fight-b" draws
        // fight-bosses, while "fight-shots" finds nothing, because that strip belongs to the sheet
        // fight-kill.
        foreach (var sheet in AllSheets.Where(sheet => wanted.Length == 0 || wanted.Any(sheet.Name.StartsWith)))
            sheet.Draw(studio);
        foreach (var term in Terms.Missing)
            Console.Error.WriteLine($"The term \"{term}\" has no text.");
        // Overflows, missing terms and missing glyphs are reported but do not turn the flag false.
        return (
            new
            {
                studio.Pictures,
                studio.Overflows,
                studio.Covered,
                studio.LowContrast,
                studio.Overprinted,
                studio.DoubledCounters,
                MissingTerms = Terms.Missing.Count,
                MissingGlyphs = Typefaces.Missing.Count,
            },
            studio.Pictures > 0
                && studio.Covered == 0
                && studio.LowContrast == 0
                && studio.Overprinted == 0
                && studio.DoubledCounters == 0
        );
    }
}

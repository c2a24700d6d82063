/*
 * Finds icons that are named but missing, and icon files that draw nothing. Check starts from the
 * code's Icons fields, goes on to the equipment table's items, and last has Drawing load every
 * file under icons.
 */
using Svg.Skia;

namespace Halvorine.Workbench;

/// <summary>Every icon that the code or an item names has its file, and every file draws something.</summary>
static class IconRules
{
    public static IEnumerable<LintProblem> Check(ContentCopy content)
    {
        foreach (var field in typeof(Icons).GetFields())
            if (field.GetValue(null) is Sprite sprite && !content.Has(FileOf(sprite.Name)))
                yield return new(
                    FileOf(sprite.Name),
                    $"Icons.{field.Name}",
                    "the code names this icon, and it is missing"
                );
        // A table that cannot be read gives null and is passed over, since TableRules reports it.
        if (content.TryRead<EquipData>(Tables.Equipment.Path) is { } equipment)
            foreach (var (item, file) in EquipmentTable.IconsOf(equipment).Where(icon => !content.Has(icon.File)))
                yield return new(Tables.Equipment.Path, item, $"there is no {file}");
        // Drawings load in parallel, but AsOrdered keeps the problems in the order of the files.
        foreach (var problem in content.In("icons").AsParallel().AsOrdered().Select(file => Drawing(content, file)))
            if (problem is not null)
                yield return problem;
    }

    static string FileOf(string name) => $"icons/{name}.svg";

    static LintProblem? Drawing(ContentCopy content, string file)
    {
        try
        {
            using var stream = content.Open(file);
            using var svg = new SKSvg();
            // A file can parse well and still have an empty picture, so both sides of its bounds
            // must exceed zero.
            return svg.Load(stream) is { CullRect: { Width: > 0, Height: > 0 } }
                ? null
                : new(file, "svg", "draws nothing");
        }
        catch (Exception failure) when (failure is System.Xml.XmlException or InvalidOperationException)
        {
            return new(file, "svg", failure.Message);
        }
    }
}

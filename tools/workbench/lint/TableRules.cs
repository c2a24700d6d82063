/*
 * Matches the data files against the game's tables in both directions. Check first reports files
 * that no table claims and has Read try the others, then lists the tables whose file is absent.
 */
using System.Text.Json;

namespace Halvorine.Workbench;

/// <summary>Every file is one that the game reads, every table that it reads is there, and each reads strictly.</summary>
static class TableRules
{
    /// <summary>
    /// The JSON path of a document's root, used when a problem has no narrower place.
    /// </summary>
    const string Whole = "$";

    public static IEnumerable<LintProblem> Check(ContentCopy content)
    {
        foreach (var path in content.In("data"))
            if (Tables.For(path) is not { } table)
                yield return new(path, Whole, "the game reads no such file");
            else if (Read(content, table) is { } problem)
                yield return problem;
        foreach (var table in Tables.All.Where(table => !content.Has(table.Path)))
            yield return new(table.Path, Whole, "the game reads this file, and it is missing");
    }

    static LintProblem? Read(ContentCopy content, ITable table)
    {
        try
        {
            using var stream = content.Open(table.Path);
            table.Check(stream);
            return null;
        }
        catch (InvalidDataException failure)
        {
            // A JSON error that knows its path names the exact entry; other failures fall to the
            // whole file.
            return failure.InnerException is JsonException { Path: { } entry } json
                ? new(table.Path, entry, json.Message)
                : new(table.Path, Whole, failure.Message);
        }
        catch (Exception failure) when (failure is IndexOutOfRangeException or NullReferenceException)
        {
            // Valid JSON can still break the code that takes it in, so these two exceptions become
            // problems instead of ending the lint.
            return new(table.Path, Whole, $"the game could not take its shape: {failure.Message}");
        }
    }
}

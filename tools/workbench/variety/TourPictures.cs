/*
 * Finds the tour's pictures in a folder and turns them into colour histograms or contact sheets,
 * by stage. Both start from the same filtered, sorted listing, which reads the folder anew each
 * time. Stage, level and shot numbers count from 0 and index the campaign's plans directly.
 */
using System.Globalization;
using SkiaSharp;

namespace Halvorine.Workbench;

/// <summary>The tour's pictures of each level, named stage-level-shot, as <c>tour --shots</c> leaves them.</summary>
sealed class TourPictures(string folder)
{
    /// <summary>
    /// Serves both as the limit on accepted shot numbers and as the row count of a sheet, so an
    /// accepted shot has a row to go in.
    /// </summary>
    const int Shots = 3;
    const int SheetScale = 4;

    /// <summary>The colours of each stage that has pictures, by stage.</summary>
    public Dictionary<int, ColourHistogram> Colours()
    {
        Dictionary<int, ColourHistogram> colours = [];
        foreach (var (stage, _, _, path) in Pictures())
        {
            using var picture = SKBitmap.Decode(path);
            // Pictures of all levels and shots of a stage add up in one histogram. Overlap works
            // on shares, so stages with different numbers of pictures can still be compared.
            if (!colours.TryGetValue(stage, out var histogram))
                colours[stage] = histogram = new ColourHistogram();
            histogram.Add(picture);
        }
        return colours;
    }

    /// <summary>One sheet per stage: a column for each level, a row for each shot, from the arrival down.</summary>
    public int WriteSheets(string into)
    {
        var sheets = 0;
        foreach (var stage in Pictures().GroupBy(picture => picture.Stage))
        {
            // The columns come from the campaign, not from the pictures found, so a level without
            // pictures leaves a black column and the others keep their places.
            var levels = Campaign.Plans[stage.Key].Levels.Length;
            SKBitmap? sheet = null;
            SKCanvas? canvas = null;
            foreach (var (_, level, shot, path) in stage)
            {
                using var picture = SKBitmap.Decode(path);
                var (width, height) = (picture.Width / SheetScale, picture.Height / SheetScale);
                // The first picture fixes the sheet's size, but positions below use the current
                // picture's own size. The layout therefore relies on a stage's pictures having
                // equal dimensions.
                if (sheet is null)
                {
                    sheet = new SKBitmap(width * levels, height * Shots);
                    canvas = new SKCanvas(sheet);
                    canvas.Clear(SKColors.Black);
                }
                canvas!.DrawImage(
                    SKImage.FromBitmap(picture),
                    SKRect.Create(level * width, shot * height, width, height),
                    new SKSamplingOptions(SKCubicResampler.Mitchell)
                );
            }
            if (sheet is null)
                continue;
            canvas!.Dispose();
            GameDriver.Save(sheet, Path.Combine(into, $"stage-{stage.Key:D2}.png"));
            sheet.Dispose();
            sheets++;
        }
        return sheets;
    }

    /// <summary>
    /// Accepts names of exactly three whole numbers: 2-0-1.png becomes stage 2, level 0, shot 1.
    /// Splitting at hyphens leaves no minus sign, so only upper limits are checked. Sorting the
    /// numbers, not the text, puts stage 10 after stage 2.
    /// </summary>
    IEnumerable<(int Stage, int Level, int Shot, string Path)> Pictures() =>
        Directory
            .EnumerateFiles(folder, "*.png")
            .Select(path => (Path.GetFileNameWithoutExtension(path).Split('-'), path))
            .Where(named =>
                named.Item1.Length == 3
                && named.Item1.All(part => int.TryParse(part, CultureInfo.InvariantCulture, out _))
            )
            .Select(named => (Number(named.Item1[0]), Number(named.Item1[1]), Number(named.Item1[2]), named.path))
            .Where(picture =>
                picture.Item1 < Campaign.Plans.Count
                && picture.Item2 < Campaign.Plans[picture.Item1].Levels.Length
                && picture.Item3 < Shots
            )
            .OrderBy(picture => picture);

    /// <summary>
    /// Parse cannot fail here, because the listing has already tried the same parts with the same
    /// culture.
    /// </summary>
    static int Number(string part) => int.Parse(part, CultureInfo.InvariantCulture);
}

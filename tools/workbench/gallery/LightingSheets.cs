/*
 * Compares the lighting presets by holding a scene and changing only its light. Each sheet sets up
 * its scene once, then Studio.Strip calls Show with each frame number, which serves as the index
 * of the preset to apply.
 */
namespace Halvorine.Workbench;

/// <summary>One fight under every lighting preset, and the sky of each.</summary>
sealed class LightingSheets : ISheets
{
    static readonly WeatherType[] Presets = Enum.GetValues<WeatherType>();

    public IEnumerable<Sheet> Sheets => [new("lighting", Fight), new("lighting-skies", Skies)];

    static void Fight(Studio studio)
    {
        var game = studio.StartLevel(0, 0);
        Display.Size = new(400, 711);
        new Bot(game).Fight(until: () => SessionData.data.TotalEnemyDown >= 3);
        studio.Strip("lighting", Presets.Length, Show, columns: 5);
    }

    static void Skies(Studio studio)
    {
        var game = studio.StartEmpty(new(400, 300));
        game.Add(
            new Node
            {
                new Water(),
                new Node("camera", Vector3.Up * 5, Rotations.Euler(-6, 0, 0)) { new Camera() },
            }
        );
        studio.Strip("lighting-skies", Presets.Length, Show, columns: 5);
    }

    /// <summary>
    /// There is one frame for each WeatherType value, so LightingPresets.All needs at least that
    /// many entries, or the index runs out of range.
    /// </summary>
    static void Show(int preset) => LightingPresets.All[preset].ApplyTo(RenderScene.Instance.Lighting);
}

/*
 * Sets up a small 3D scene for pictures of models and joins several frames into one image. A strip
 * captures whichever game the studio started last, so a start must come first. Its frames go
 * through the crowding check, but not the text checks of a single snap.
 */
using SkiaSharp;

namespace Halvorine.Workbench;

sealed partial class Studio
{
    static readonly Colour Sand = 0xF0CE8E;

    /// <summary>Starts an empty game with a patch of sand under the day's light, and a camera that looks at it.</summary>
    public GameDriver StartStage(Vector2 size, Vector3 eye, Vector3 target, float fieldOfView = 30)
    {
        var stage = StartEmpty(size);
        Vertex Corner(float x, float z) => new(new(x, 0, z), Vector3.Up, Sand);
        // Two triangles share the diagonal from corner 0 to corner 2 and make a square 120 units
        // wide around the origin.
        var floor = new Mesh([Corner(-60, -60), Corner(-60, 60), Corner(60, 60), Corner(60, -60)], [0, 1, 2, 0, 2, 3]);
        var camera = new Camera { FieldOfView = fieldOfView, FocusDistance = eye.DistanceTo(target) };
        stage.Add(
            new Node("stage")
            {
                new MeshRenderer(floor) { Shadows = ShadowCasting.Off },
                new Node("camera", eye, Rotations.Along(target - eye)) { camera },
            }
        );
        RenderScene.Instance.Lighting.FogStart = 40;
        RenderScene.Instance.Lighting.FogEnd = 70;
        return stage;
    }

    /// <summary>Saves several frames side by side as NAME.png; <paramref name="pose"/> readies each by its number.</summary>
    public void Strip(string name, int frames, Action<int> pose, int columns = 0)
    {
        columns = columns > 0 ? columns : frames;
        var (width, height) = ((int)Display.Size.X, (int)Display.Size.Y);
        // The row count rounds up: 13 frames in 6 columns give (13 + 5) / 6 = 3 rows. Cells take
        // the display's size as it is now, so it must be set before the call and stay unchanged by
        // the pose.
        using var strip = new SKBitmap(width * columns, height * ((frames + columns - 1) / columns));
        using var canvas = new SKCanvas(strip);
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < frames; i++)
        {
            pose(i);
            using var frame = game!.Capture();
            CheckCrowding($"{name}-{i}");
            canvas.DrawBitmap(frame, i % columns * width, i / columns * height, SKSamplingOptions.Default);
        }
        GameDriver.Save(strip, Path.Combine(folder, name + ".png"));
        Pictures++;
    }
}

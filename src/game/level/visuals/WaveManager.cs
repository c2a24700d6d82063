/*
 * Gives the renderer and floating objects the same water. SetWave passes on the chosen shape with
 * the current time, and GetWaveHeight computes from that same shape and time, which OnFrame
 * advances.
 */
namespace Halvorine.Levels;

/// <summary>Shapes the water, and tells floating objects how high it stands.</summary>
/// <param name="waves">The shapes, by <see cref="WaveType"/>.</param>
public sealed class WaveManager(Waves[] waves) : Component
{
    int waveID;
    float customTime;
    float loadTime;

    public static WaveManager Instance { get; private set; } = null!;

    public void SetWave(int type)
    {
        waveID = type;
        // The with expression makes a copy, so the time is not written into the waves table.
        RenderScene.Instance.Waves = waves[waveID] with { Time = customTime };
    }

    public void Refresh() => SetWave((int)WaveType.ocean);

    public float GetWaveHeight(Vector2 worldPosition)
    {
        var (offset, first, second, _) = waves[waveID];
        return SimpleWave(worldPosition, first.Heading, first.Wavelength, first.Amplitude, first.Speed)
            + SimpleWave(worldPosition, second.Heading, second.Wavelength, second.Amplitude, second.Speed)
            - offset;
    }

    /// <summary>
    /// The phase uses pi, not two pi: with a unit direction, a wavelength of 4 repeats every 8
    /// units.
    /// </summary>
    public float SimpleWave(Vector2 position, Vector2 direction, float wavelength, float amplitude, float speed) =>
        amplitude * MathF.Sin(Vector2.Dot(position, direction) * MathF.PI / wavelength + customTime * speed);

    protected override void OnCreate()
    {
        (Instance, loadTime) = (this, Clock.Time);
        Refresh();
    }

    protected override void OnFrame()
    {
        customTime = Clock.Time - loadTime;
        SetWave(waveID);
    }
}

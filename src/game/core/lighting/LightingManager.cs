/*
 * Blends the scene from the light now shown to a chosen preset and passes the result to the
 * renderer, the camera and the event bus. SetWeather only records both ends and restarts the
 * timer; OnFrame then computes the mix and UpdateColors applies it. Creative overrides go onto a
 * copy at that last step, so the blended state stays free of them.
 */
namespace Quorvane.LightingSystem;

/// <summary>Moves the scene's light from one preset to the next and announces the sun's angle while it does.</summary>
/// <param name="presets">By <see cref="WeatherType"/>.</param>
public sealed class LightingManager(LightingPreset[] presets) : Component
{
    const float UpdateDelay = 5;
    const float BlendTime = 0.5f;
    const int RandomPresets = 4;
    const float ShadowsBeyondFog = 10;
    const float SightBeyondFog = 25;
    static readonly Colour GreenScreen = 0x00FF00;

    LightingPreset from;
    LightingPreset to;
    LightingPreset current;
    float timer;
    bool isUpdate;
    bool isGreen;

    public static LightingManager Instance { get; private set; } = null!;

    public float SunAngle => current.sunAngle;
    public Colour ColorMenuUp => current.color_menu_up;
    public Colour ColorMenuDown => current.color_menu_down;
    public float FogStart => current.fog_start;
    public float FogEnd => current.fog_end;

    /// <summary>
    /// Starting from current rather than from the old target keeps a change in mid-blend from
    /// jumping. It also drops the green background.
    /// </summary>
    public void SetWeather(WeatherType lightingID) =>
        (from, to, timer, isUpdate, isGreen) = (current, presets[(int)lightingID], 0, true, false);

    public void RandomWeather() => SetWeather((WeatherType)Dice.Range(0, RandomPresets));

    public void CreativeAppSetGreenBackground()
    {
        isGreen = true;
        UpdateColors();
    }

    public void UpdateColors()
    {
        var shown = WithCreativeValues(current);
        var lighting = RenderScene.Instance.Lighting;
        shown.ApplyTo(lighting);
        // Both distances follow the fog end after overrides: a fog end of 60 gives shadows to 70
        // and sight to 85.
        lighting.ShadowDistance = shown.fog_end + ShadowsBeyondFog;
        CameraManager.Instance.SetDistance(shown.fog_end + SightBeyondFog);
        EventsManager.Instance.TriggerEvent(EventName.LightingRefresh, SunAngle);
    }

    protected override void OnCreate()
    {
        Instance = this;
        RandomWeather();
        // RandomWeather copied a still empty current into from, so without this line the first
        // half second would fade in from zeroes.
        from = current = to;
    }

    protected override void OnFrame()
    {
        if (!isUpdate)
            return;
        timer += Clock.Delta;
        // At 0.25 seconds Smooth gets 0.5; from 0.5 seconds on, current is exactly the target.
        current = timer < BlendTime ? LightingPreset.Lerp(from, to, Maths.Smooth(timer / BlendTime)) : to;
        UpdateColors();
        if (timer <= UpdateDelay)
            return;
        isUpdate = false;
        EventsManager.Instance.TriggerEvent(EventName.LightingRefresh, SunAngle);
    }

    LightingPreset WithCreativeValues(LightingPreset preset)
    {
        var creative = CreativeTopMenu.Effects;
        if (creative.Fog is var (start, end))
            preset = preset with { fog_start = start, fog_end = end };
        if (creative.CustomFogColors)
            preset = preset with { color_up = creative.FogColorUp, color_down = creative.FogColorDown };
        // The green comes last, so it wins over custom fog colours, and isGreen has no effect
        // while creative mode is off.
        return isGreen && creative.IsOn
            ? preset with
            {
                color_up = GreenScreen,
                color_down = GreenScreen,
                clouds = 0,
            }
            : preset;
    }
}

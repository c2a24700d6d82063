using static Halvorine.Engine.Graphics.Lighting;

namespace Halvorine.Content;

/// <summary>The nine hours and weathers.</summary>
public static class LightingPresets
{
    /// <summary>By <see cref="WeatherType"/>.</summary>
    public static LightingPreset[] All => [Day, Morning, Noon, Afternoon, Dusk, Night, Overcast, Mist, Dawn];

    static LightingPreset Day =>
        new()
        {
            sunAngle = -111,
            sunHeight = 50,
            sunColor = Light(0xFFEEBE, 0.72f),
            skyColor = Light(0xBCC4FF, 0.66f),
            equatorColor = Light(0xC9BBDE, 0.58f),
            groundColor = Light(0xD8B0A8, 0.5f),
            rimColor = Light(0xDFF4FF, 0.5f),
            color_up = 0x62C4F0,
            color_down = 0xCDEFF8,
            color_menu_up = 0x3FA9F5,
            color_menu_down = 0xBDEBFA,
            fog_start = 24,
            fog_end = 58,
            clouds = 0.5f,
        };

    static LightingPreset Morning =>
        new()
        {
            sunAngle = 104,
            sunHeight = 38,
            sunColor = Light(0xFFE2B0, 0.8f),
            skyColor = Light(0xB4C8FF, 0.62f),
            equatorColor = Light(0xD0BCD8, 0.55f),
            groundColor = Light(0xE0B4A0, 0.48f),
            rimColor = Light(0xFFF0D8, 0.55f),
            waterTint = Light(0x58C0D8, 0.2f),
            color_up = 0x7CC0F0,
            color_down = 0xFFE8CC,
            color_menu_up = 0x58A8F0,
            color_menu_down = 0xFFDDB8,
            fog_start = 22,
            fog_end = 56,
            clouds = 0.35f,
        };

    static LightingPreset Noon =>
        new()
        {
            sunAngle = -140,
            sunHeight = 62,
            sunColor = Light(0xFFF4D0, 0.76f),
            skyColor = Light(0xB8C8FF, 0.62f),
            equatorColor = Light(0xD4C4D4, 0.57f),
            groundColor = Light(0xF0C49C, 0.52f),
            rimColor = Light(0xFFF8E0, 0.45f),
            color_up = 0x4CB0F4,
            color_down = 0xE4F4F0,
            color_menu_up = 0x2C96F0,
            color_menu_down = 0xC8F0F4,
            fog_start = 28,
            fog_end = 62,
            clouds = 0.15f,
        };

    static LightingPreset Afternoon =>
        new()
        {
            sunAngle = -96,
            sunHeight = 36,
            sunColor = Light(0xFFD49A, 0.92f),
            skyColor = Light(0xACB4FF, 0.6f),
            equatorColor = Light(0xC4A4CC, 0.54f),
            groundColor = Light(0xC89484, 0.5f),
            rimColor = Light(0xFFE0B0, 0.65f),
            waterTint = Light(0x3C9CC8, 0.25f),
            color_up = 0x8CA8E8,
            color_down = 0xFFD8A0,
            color_menu_up = 0x6C8CE8,
            color_menu_down = 0xFFC888,
            fog_start = 23,
            fog_end = 56,
            clouds = 0.45f,
            darkness = 0.15f,
        };

    static LightingPreset Dusk =>
        new()
        {
            sunAngle = -69,
            sunHeight = 31,
            sunColor = Light(0xFFB890, 0.9f),
            skyColor = Light(0x8890F8, 0.6f),
            equatorColor = Light(0x7A70BC, 0.55f),
            groundColor = Light(0x6A4C7C, 0.5f),
            rimColor = Light(0xFFB9A0, 0.8f),
            waterTint = Light(0x3A58B4, 0.75f),
            color_up = 0x7A4C9C,
            color_down = 0xF58E78,
            color_menu_up = 0x5C3C9C,
            color_menu_down = 0xF5867C,
            fog_start = 22,
            fog_end = 52,
            clouds = 0.5f,
            darkness = 0.75f,
        };

    static LightingPreset Night =>
        new()
        {
            sunAngle = -125,
            sunHeight = 48,
            sunColor = Light(0xA8C0FF, 0.5f),
            skyColor = Light(0x7078E0, 0.52f),
            equatorColor = Light(0x585CB0, 0.48f),
            groundColor = Light(0x44386C, 0.45f),
            rimColor = Light(0x90C8FF, 0.8f),
            waterTint = Light(0x1C3080, 0.85f),
            color_up = 0x141C54,
            color_down = 0x3C4C9C,
            color_menu_up = 0x141C54,
            color_menu_down = 0x4448A8,
            fog_start = 22,
            fog_end = 52,
            clouds = 0.25f,
            darkness = 1f,
        };

    static LightingPreset Overcast =>
        new()
        {
            sunAngle = -120,
            sunHeight = 55,
            sunColor = Light(0xF0F4FF, 0.5f),
            skyColor = Light(0xC0CCF8, 0.76f),
            equatorColor = Light(0xB8BCE0, 0.66f),
            groundColor = Light(0xACA8C4, 0.55f),
            rimColor = Light(0xE8F4FF, 0.55f),
            waterTint = Light(0x4890B8, 0.35f),
            color_up = 0x94B4DC,
            color_down = 0xE0ECF8,
            color_menu_up = 0x7CA0D8,
            color_menu_down = 0xDCEAF8,
            fog_start = 19,
            fog_end = 50,
            clouds = 0.95f,
            darkness = 0.1f,
        };

    static LightingPreset Mist =>
        new()
        {
            sunAngle = 115,
            sunHeight = 46,
            sunColor = Light(0xF8FFC8, 0.7f),
            skyColor = Light(0xB0DCE0, 0.62f),
            equatorColor = Light(0xACCCB8, 0.54f),
            groundColor = Light(0xA0B484, 0.46f),
            rimColor = Light(0xE8FFD8, 0.55f),
            waterTint = Light(0x30A49C, 0.3f),
            color_up = 0x68C4B4,
            color_down = 0xD8F4CC,
            color_menu_up = 0x40B0A8,
            color_menu_down = 0xCCF0BC,
            fog_start = 19,
            fog_end = 50,
            clouds = 0.6f,
            darkness = 0.1f,
        };

    static LightingPreset Dawn =>
        new()
        {
            sunAngle = 72,
            sunHeight = 28,
            sunColor = Light(0xFFC4B8, 0.85f),
            skyColor = Light(0xA8ACFF, 0.64f),
            equatorColor = Light(0xB09CD8, 0.57f),
            groundColor = Light(0x9C7CA8, 0.5f),
            rimColor = Light(0xFFD0E0, 0.75f),
            waterTint = Light(0x5C78D0, 0.5f),
            color_up = 0x8880DC,
            color_down = 0xFFC0C0,
            color_menu_up = 0x7470DC,
            color_menu_down = 0xFFB4B8,
            fog_start = 21,
            fog_end = 54,
            clouds = 0.4f,
            darkness = 0.45f,
        };
}

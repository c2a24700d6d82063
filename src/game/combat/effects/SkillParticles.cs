namespace Halvorine.Combat;

/// <summary>The ids of the effects in the group <see cref="PrtType.Skills"/> that skill effects play.</summary>
public static class SkillParticles
{
    public const int None = -1;
    public const int Speed = 0;
    public const int SpeedOnReload = 1;
    public const int GreatSpeed = 2;
    public const int PushWave = 5;
    public const int PushBlast = 6;
    public const int LessPush = 7;
    public const int MuchLessPush = 8;
}

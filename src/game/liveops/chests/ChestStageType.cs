namespace Halvorine.LiveOps;

/// <summary>The chest of a general, a hostage and a boss level.</summary>
public enum ChestStageType
{
    gen,
    rare,
    epic,
}

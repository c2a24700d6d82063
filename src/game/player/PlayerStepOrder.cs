namespace Halvorine.Player;

/// <summary>The order in which the soldier's components step, so that a touch moves him within the same frame.</summary>
static class PlayerStepOrder
{
    public const int Steering = -40;
    public const int InputHolder = -30;
    public const int Scheduler = -20;
    public const int Mover = -10;

    /// <summary>After the rides, which have the default order, have moved his follow target.</summary>
    public const int Soldier = 10;
}

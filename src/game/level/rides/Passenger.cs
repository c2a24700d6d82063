namespace Halvorine.Levels;

/// <summary>What the rides do to the soldier as he gets on and off.</summary>
public static class Passenger
{
    /// <summary>How far below a hold the soldier is pulled, which puts it within reach of his hands.</summary>
    public const float BelowHold = 1.3f;

    /// <summary>Doors and leaps go from 0 to 1 at this rate, and linger until <see cref="PhaseEnd"/>.</summary>
    public const float PhaseRate = 2;
    public const float PhaseEnd = 1.25f;

    /// <summary>Takes control away and has him follow the ride. The enemies that he leaves behind are killed.</summary>
    public static void Board(AlarmEnemies[] linkedAlarms)
    {
        MenuControl.Instance.JoystickVisibility(false);
        ControlPlayer.Instance.ControlStatus(false);
        Seize();
        foreach (var alarm in linkedAlarms)
            alarm.KillEnemies();
        ControlPlayer.Instance.StopTargetAim();
    }

    public static void Seize()
    {
        CarryTo(MainPlayer.Instance.PlayerTransformPos);
        MainPlayer.Instance.FollowTarget(true, true);
    }

    public static void CarryTo(Vector3 position) =>
        MainPlayer.Instance.RefreshFollowTarget(position, MainPlayer.Instance.PlayerTransform.Rotation);

    /// <summary>From here on only his hands hold him to the ride.</summary>
    public static void LeaveHanging() => MainPlayer.Instance.FollowTarget(false, false);

    /// <summary>A soldier who died on the way, or whose run has ended, does not get control back.</summary>
    public static void Alight()
    {
        if (MainPlayer.Instance.IsDead || !SessionData.data.InGame)
            return;
        MainPlayer.Instance.FollowTarget(false, true);
        MenuControl.Instance.JoystickVisibility(true);
        ControlPlayer.Instance.ControlStatus(true);
    }
}

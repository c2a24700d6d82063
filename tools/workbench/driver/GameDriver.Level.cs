namespace Halvorine.Workbench;

// Finding a level, and looking after the soldier in it.
public sealed partial class GameDriver
{
    const float LongestLook = 60;

    /// <summary>The number of the first stage's first level of a kind.</summary>
    public static int FirstLevel(LvlType type) =>
        Array.FindIndex(Campaign.Plans[0].Levels, level => level.Type == type);

    /// <summary>
    /// Puts the soldier on his feet at a place, off whatever the last push left him on: a ladder or a ledge held on
    /// would take him back to itself.
    /// </summary>
    public static void PlacePlayer(Vector3 place, Quaternion facing)
    {
        MainPlayer.Instance.Node.Get<AbilityScheduler>().CurrentAbility?.Interrupt();
        MainPlayer.Instance.Node.SetPose(place, facing);
    }

    public static void TopUpHealth()
    {
        var health = MainPlayer.Instance.Node.Get<Health>();
        if (!health.IsDead() && health.CurrentHP < health.MaxHP)
            health.HealHealth(health.MaxHP, showHeal: false);
    }

    /// <summary>
    /// The point a metre above the ground straight ahead of the soldier, as the camera looks, that the camera shows
    /// <paramref name="fromTop"/> window pixels below the top of the window, or as near to that as a step of a quarter
    /// metre comes.
    /// </summary>
    public static Vector3 AheadOnScreen(float fromTop)
    {
        var camera = RenderScene.Instance.MainCamera!;
        Vector3 soldier = MainPlayer.Instance.PlayerPos + Vector3.Up;
        Vector3 ahead = Vector3.Normalize((soldier - CameraManager.Instance.CameraPosition()) with { Y = 0 });
        float distance = 0;
        while (camera.WorldToScreen(soldier + ahead * distance).Y < Display.Size.Y - fromTop && distance < LongestLook)
            distance += .25f;
        return soldier + ahead * distance;
    }

    /// <summary>Waits until the soldier can be steered.</summary>
    public void WaitForControl() => WaitUntil(() => ControlPlayer.Instance.IsActive);
}

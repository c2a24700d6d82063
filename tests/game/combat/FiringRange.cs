namespace Halvorine.Tests;

/// <summary>The base of tests in which the soldier, with chosen skills, fires at dummies.</summary>
public abstract class FiringRange : IDisposable
{
    protected Arena Ground { get; } = new();

    protected GameDriver Game => Ground.Game;
    protected static WeaponLogic Gun => MainPlayer.Instance.Node.Get<WeaponLogic>();

    public void Dispose()
    {
        Ground.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Wear(params EquipSkills[] skills)
    {
        InventoryManager.activeSkills.Clear();
        InventoryManager.activeSkills.AddRange(skills);
        RunSkills.Apply();
        Gun.UpdateWeapon();
        Gun.ReloadWeapon(skipSound: true);
    }

    protected static void Arm(WeaponPlrType weapon, params EquipSkills[] skills)
    {
        Gun.ApplyNewWeapon(WeaponType.player_gen, (int)weapon);
        Wear(skills);
    }

    /// <summary>Launches one projectile of 100 attack from the soldier's chest, and waits for all that it does.</summary>
    protected void Launch(ShootingType side, int id, Vector3 target, double radius = 0, float wait = 1.5f)
    {
        var from = Arena.At(0, 0.6f) + Vector3.Up;
        ShootingManager.Instance.ShootBullet(side, id, from, target, from.DirectionTo(target), 100, 0, radius, 0);
        Game.Wait(wait);
    }

    /// <summary>Fires one shot of the gun, and answers its hits as shares of the weapon's attack.</summary>
    protected double[] ShootOnce(Dummy target)
    {
        target.Hits.Clear();
        Gun.StartShooting(target);
        Game.Step();
        Gun.StopShooting();
        Game.Wait(0.7f);
        return [.. target.Hits.Select(hit => Math.Round(hit / Gun.WeaponDamage, 2)).OrderDescending()];
    }
}

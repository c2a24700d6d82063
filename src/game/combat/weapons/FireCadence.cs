namespace Halvorine.Combat;

/// <summary>Times a gun's shots and bursts.</summary>
public sealed class FireCadence
{
    WeaponData row = null!;
    float shootingTimer;
    float burstTimer;
    int burstCount;

    /// <summary>The first shot is due at once.</summary>
    public void Start(WeaponData weapon)
    {
        row = weapon;
        shootingTimer = row.fire_rate;
        burstTimer = row.burst_rate;
        burstCount = 0;
    }

    /// <summary>Whether a shot is due in this frame, with <paramref name="interval"/> between shots or bursts.</summary>
    public bool Step(float delta, double interval)
    {
        shootingTimer += delta;
        if (shootingTimer <= interval)
            return false;
        if (row.burst_shooting)
        {
            burstTimer += delta;
            if (burstTimer <= row.burst_rate)
                return false;
            burstTimer = 0;
            if (++burstCount < row.burst_count)
                return true;
        }
        shootingTimer = burstCount = 0;
        return true;
    }
}

namespace Halvorine.Combat;

/// <summary>A gun in somebody's hands.</summary>
public interface IWeapon
{
    void ApplyNewWeapon(WeaponType wType, int wID);

    void StartShooting(ITarget target);

    void StopShooting();
}

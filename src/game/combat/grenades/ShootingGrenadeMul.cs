namespace Halvorine.Combat;

/// <summary>A grenade that is thrown several at a time, so each shakes the camera less.</summary>
public sealed class ShootingGrenadeMul : ShootingGrenadeCore
{
    protected override float shakeDecrease => 0.25f;
}

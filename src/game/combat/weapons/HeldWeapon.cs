namespace Halvorine.Combat;

/// <summary>The model of a weapon in a hand, with its aim laser if it has one.</summary>
public sealed class HeldWeapon
{
    readonly LineRenderer? line_aim_laser;

    public HeldWeapon(WeaponData row, WeaponPos hand)
    {
        Row = row;
        Model = hand.WeaponTransform.Add(row.obj_weapon());
        Markers = Model.FindInChildren<WeaponObject>(includeInactive: true)!;
        Renderer = Model.FindInChildren<MeshRenderer>(includeInactive: true);
        if (row.show_aim_laser)
            line_aim_laser = Model.Add(WeaponManager.Instance.obj_aim_laser()).FindInChildren<LineRenderer>();
        HideLaser();
    }

    public WeaponData Row { get; }
    public Node Model { get; }
    public WeaponObject Markers { get; }
    public MeshRenderer? Renderer { get; }

    public void Show(bool visible) => Renderer?.Enabled = visible;

    /// <summary>The muzzle, jittered afresh.</summary>
    public Vector3 SetShootPos() => Spread.Jitter(Markers.ShootPos, Row.shoot_offset);

    public void ShowLaser(Vector3 target)
    {
        if (line_aim_laser is null)
            return;
        line_aim_laser.Enabled = true;
        (line_aim_laser.Points[0], line_aim_laser.Points[1]) = (Markers.ShootPos, target);
    }

    /// <summary>Ends the laser at the first thing on its way to the target.</summary>
    public void AimLaser(Vector3 target, LayerSet layers)
    {
        if (line_aim_laser is not { Enabled: true })
            return;
        var muzzle = Markers.ShootPos;
        var hits = Probe.Ray(muzzle, muzzle.DirectionTo(target), muzzle.DistanceTo(target), layers, out var hit);
        (line_aim_laser.Points[0], line_aim_laser.Points[1]) = (muzzle, hits ? hit.Point : muzzle);
    }

    public void HideLaser() => line_aim_laser?.Enabled = false;
}

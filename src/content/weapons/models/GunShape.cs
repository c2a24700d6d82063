namespace Halvorine.Content;

/// <summary>A weapon's mesh, and how far along its forward axis the shot leaves it.</summary>
sealed record GunShape(Mesh Mesh, float Muzzle, float AxisHeight)
{
    public static GunShape Of(double muzzle, Action<Gunsmith> build, double axisHeight = Gunsmith.Axis) =>
        new(MeshBuilder.Model(b => build(new Gunsmith(b))), (float)muzzle, (float)axisHeight);
}

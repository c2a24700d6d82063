namespace Halvorine.Engine.Mathematics;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first; <c>rotation * vector</c> turns the vector.</summary>
public static class Rotations
{
    const float Parallel = 1e-10f;

    /// <summary>Rolls about z, then pitches about x (positive looks down), then yaws about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            yaw * Maths.DegreesToRadians,
            pitch * Maths.DegreesToRadians,
            roll * Maths.DegreesToRadians
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion FromYaw(float yaw) => About(Vector3.UnitY, yaw);

    public static Quaternion About(Vector3 axis, float angle) =>
        axis.Normalised is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, angle * Maths.DegreesToRadians)
            : Quaternion.Identity;

    /// <summary>Looks along a direction, upright; along zero it is the identity.</summary>
    public static Quaternion Along(Vector3 direction) => Along(direction, Vector3.UnitY);

    public static Quaternion Along(Vector3 direction, Vector3 up)
    {
        var z = direction.Normalised;
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalised;
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalised, to.Normalised);
        var turn = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        if (turn.LengthSquared() > Parallel)
            return Quaternion.Normalize(turn);
        return About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
    }

    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The heading, -180 to 180.</summary>
        public float Yaw => Vector3.Transform(Vector3.UnitZ, rotation).Yaw;

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }
}

namespace Halvorine.Content;

/// <summary>The short words that models are written in. They take doubles, so that figures need no suffix.</summary>
public static class Modelling
{
    public const float Degrees = Maths.DegreesToRadians;

    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static Matrix4x4 Move(double x, double y, double z) => Matrix4x4.CreateTranslation(V(x, y, z));

    public static Matrix4x4 Move(Vector3 offset) => Matrix4x4.CreateTranslation(offset);

    /// <summary>A rotation in degrees: roll about z, then pitch about x, then yaw about y.</summary>
    public static Matrix4x4 Turn(double yaw, double pitch = 0, double roll = 0) =>
        Matrix4x4.CreateFromYawPitchRoll((float)yaw * Degrees, (float)pitch * Degrees, (float)roll * Degrees);

    public static Matrix4x4 Scale(double factor) => Matrix4x4.CreateScale((float)factor);

    public static Matrix4x4 Scale(double x, double y, double z) => Matrix4x4.CreateScale(V(x, y, z));

    /// <summary>A frame at <paramref name="origin"/> whose y axis points along <paramref name="axis"/>.</summary>
    public static Matrix4x4 Along(Vector3 axis, Vector3 origin)
    {
        Vector3 y = Unit(axis);
        Vector3 hint = MathF.Abs(y.Z) > 0.9f ? Vector3.UnitY : Vector3.UnitZ;
        Vector3 z = Unit(hint - y * Vector3.Dot(hint, y));
        Vector3 x = Vector3.Cross(y, z);
        return new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, origin.X, origin.Y, origin.Z, 1);
    }

    /// <summary>The level unit vector at a yaw in degrees.</summary>
    public static Vector3 Heading(double yaw) => V(Math.Sin(yaw * Degrees), 0, Math.Cos(yaw * Degrees));

    /// <summary>The direction of a vector; up, if it has none.</summary>
    public static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() < 1e-14f ? Vector3.UnitY : Vector3.Normalize(vector);

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, in either direction.</summary>
    public static float Ramp(double from, double to, double value) =>
        Maths.Smooth((float)((value - from) / (to - from)));

    public static Colour Mix(Colour from, Colour to, double share) => Colour.Lerp(from, to, (float)share);

    /// <summary>Darker and bluer, as shade is, by an amount from 0 to 1.</summary>
    public static Colour Shaded(this Colour colour, double amount)
    {
        float warm = 1 - 0.5f * (float)amount;
        return new Colour(colour.R * warm, colour.G * warm, colour.B * (1 - 0.36f * (float)amount), colour.A);
    }

    /// <summary>The same hue, brighter above 1 and dimmer below.</summary>
    public static Colour Times(this Colour colour, double factor) => colour * (float)factor;
}

namespace Halvorine.Engine.Mathematics;

/// <summary>Vectors in the game's left-handed space: x right, y up, z forward. Angles are in degrees.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming",
    "CA1708",
    Justification = "The rule reads each extension block as a member named 'extension'."
)]
public static class Vectors
{
    const float NearZero = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalised => vector.Length() is > NearZero and var length ? vector / length : default;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.RadiansToDegrees;

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public Vector3 DirectionTo(Vector3 point) => (point - vector).Normalised;

        public Vector3 Limited(float length) => vector.Length() > length ? vector.Normalised * length : vector;

        /// <summary>The part that lies in the plane with this unit normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

        /// <summary>0 to 180; 0 if either has no direction.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadiansToDegrees;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalised => vector.Length() is > NearZero and var length ? vector / length : default;

        public Vector2 Limited(float length) => vector.Length() > length ? vector.Normalised * length : vector;
    }
}

namespace Corbelline.Climbing;

/// <summary>A pose fixed to a ledge, so that it travels with a handle or a helicopter.</summary>
readonly struct LedgeAnchor(Node ledge, Vector3 position, Quaternion rotation)
{
    readonly Vector3 localPosition = ledge.ToLocal(position);
    readonly Quaternion localRotation = ledge.Rotation.Inverted * rotation;

    public Vector3 Position => ledge.ToWorld(localPosition);
    public Quaternion Rotation => ledge.Rotation * localRotation;
}

/*
 * Keeps a node's local pose and derives the world pose from it only when asked. Setters store a
 * changed value and call MarkMoved, which marks the node and its descendants stale. Reading
 * WorldMatrix, Position or Rotation goes through Freshen, which recomputes a stale node from its
 * parent and caches the result. World-space setters convert into the parent's space first, so the
 * local fields stay the one source of the pose.
 */
using System.Runtime.InteropServices;

namespace Halvorine.Engine.Scenes;

public partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;

    // A stale node's descendants are all stale too, which lets MarkMoved stop early.
    bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (IsSame(localPosition, value))
                return;
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (IsSame(localRotation, value))
                return;
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (IsSame(localScale, value))
                return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // A root stores the value itself. Under a parent whose matrix has no inverse, such as one
        // scaled to zero, ToLocal answers zero, so the node lands on the parent's origin.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's inverse goes on the left.
        // Normalising keeps rounding errors from building up over repeated writes.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The scale in the world, ignoring any skew.</summary>
    public Vector3 Scale => Parent is null ? localScale : localScale * Parent.Scale;

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Freshen();
            return ref worldMatrix;
        }
    }

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (IsSame(localPosition, position))
        {
            LocalRotation = rotation;
            return;
        }
        (localPosition, localRotation) = (position, rotation);
        MarkMoved();
    }

    public void Face(Vector3 point) => Rotation = Rotations.Along(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public Vector3 DirectionToWorld(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 DirectionToLocal(Vector3 worldDirection) => Rotation.Inverted * worldDirection;

    /// <summary>
    /// Must run before the parent changes, since the world pose is read through the old one. The
    /// fields are written without marking, so the caller has to call MarkMoved afterwards; reading
    /// Position has just freshened this node, so that call does not stop early.
    /// </summary>
    void RebaseOn(Node? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        localPosition = parent?.ToLocal(position) ?? position;
        localRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        var parentScale = parent?.Scale ?? Vector3.One;
        // A world scale of 2 under a parent scaled by 4 becomes 0.5. A zero on an axis cannot be
        // divided by, so the old local scale stays.
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            localScale = scale / parentScale;
    }

    // Bit for bit, so that a pose written again, as most are every frame, leaves the tree fresh, and a signed zero
    // still counts as a move.
    static bool IsSame<T>(T a, T b)
        where T : unmanaged =>
        MemoryMarshal
            .AsBytes(new ReadOnlySpan<T>(in a))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in b)));

    void MarkMoved()
    {
        // Components that watch moves therefore hear only of the first one until the pose is read
        // again.
        if (isStale)
            return;
        isStale = true;
        if (watchesMoves)
        {
            foreach (var component in components)
                component.NotifyMoved();
        }
        foreach (var child in children)
            child.MarkMoved();
    }

    void Freshen()
    {
        if (!isStale)
            return;
        isStale = false;
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            local = Matrix4x4.CreateScale(localScale) * local;
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        // Reading Parent.WorldMatrix above has freshened the parent, so its field can be read
        // directly; in the other order it could be out of date.
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
    }
}

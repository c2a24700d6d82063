namespace Halvorine.Engine.Animation;

/// <summary>A skeleton's bones as nodes. They are all direct children of the armature's node, in the order of <see cref="Bone"/>.</summary>
public sealed class Armature : Component
{
    static readonly string[] BoneNames = Enum.GetNames<Bone>();

    readonly Vector3[] rest = new Vector3[Skeleton.BoneCount];

    Armature(Skeleton skeleton)
    {
        Skeleton = skeleton;
        for (var i = 0; i < Bones.Length; i++)
        {
            rest[i] = skeleton.BindPosition((Bone)i);
            Bones[i] = new Node(BoneNames[i], rest[i]);
            Palette[i] = Matrix4x4.Identity;
        }
    }

    public Skeleton Skeleton { get; }
    public Node[] Bones { get; } = new Node[Skeleton.BoneCount];

    /// <summary>For the skinned models: per bone, from the mesh at rest into the posed body.</summary>
    public Matrix4x4[] Palette { get; } = new Matrix4x4[Skeleton.BoneCount];

    public Node this[Bone bone] => Bones[(int)bone];

    /// <summary>Gives <paramref name="body"/> an armature and its bones, in the bind pose.</summary>
    public static Armature AddTo(Node body, Skeleton skeleton)
    {
        var armature = new Armature(skeleton);
        foreach (var bone in armature.Bones)
            body.Add(bone);
        return body.Attach(armature);
    }

    /// <summary>Shows the bones as they now stand. The animator does this; whoever moves bones by hand must too.</summary>
    public void Commit()
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            var bone = Bones[i];
            var matrix = Matrix4x4.CreateScale(bone.LocalScale) * Matrix4x4.CreateFromQuaternion(bone.LocalRotation);
            matrix.Translation = bone.LocalPosition - Vector3.TransformNormal(rest[i], matrix);
            Palette[i] = matrix;
        }
    }
}

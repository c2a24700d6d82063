namespace Halvorine.Engine.Animation;

/// <summary>A skeleton's bones as nodes. They are all direct children of the armature's node, in the order of <see cref="Bone"/>.</summary>
public sealed class Armature : Component
{
    static readonly string[] BoneNames = Enum.GetNames<Bone>();

    Armature(Skeleton skeleton)
    {
        Skeleton = skeleton;
        for (var i = 0; i < Bones.Length; i++)
        {
            var rest = skeleton.BindPosition((Bone)i);
            Bones[i] = new Node(BoneNames[i], rest);
            InverseBindPoses[i] = Matrix4x4.CreateTranslation(-rest);
        }
    }

    public Skeleton Skeleton { get; }
    public Node[] Bones { get; } = new Node[Skeleton.BoneCount];
    public Matrix4x4[] InverseBindPoses { get; } = new Matrix4x4[Skeleton.BoneCount];

    public Node this[Bone bone] => Bones[(int)bone];

    /// <summary>Gives <paramref name="body"/> an armature and its bones, in the bind pose.</summary>
    public static Armature AddTo(Node body, Skeleton skeleton)
    {
        var armature = new Armature(skeleton);
        foreach (var bone in armature.Bones)
            body.Add(bone);
        return body.Attach(armature);
    }
}

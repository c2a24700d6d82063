namespace Halvorine.Combat;

/// <summary>The ragdoll prefabs of one family of characters, by kind, and how many of each can lie about at once.</summary>
public sealed record RagdollInfo(Func<Node>[] obj_ragdoll, int ragdollCount);

namespace Halvorine.Engine.Cameras;

/// <summary>The things that a camera tries to keep in the picture, each by its weight.</summary>
public sealed class TargetGroup
{
    const float Weightless = 1e-4f;

    readonly List<(Node Target, float Weight, float Radius)> members = new(256);

    public int Count => members.Count;

    public Node this[int index] => members[index].Target;

    public void Add(Node target, float weight, float radius) => members.Add((target, weight, radius));

    public void RemoveAt(int index) => members.RemoveAt(index);

    public void Clear() => members.Clear();

    public void SetWeight(int index, float weight) => members[index] = members[index] with { Weight = weight };

    /// <summary>The member's index, or -1.</summary>
    public int IndexOf(Node target)
    {
        for (var i = 0; i < members.Count; i++)
            if (members[i].Target == target)
                return i;
        return -1;
    }

    /// <summary>The sphere around the members; a light one counts as smaller and nearer to the centre.</summary>
    public bool TryGetSphere(out Vector3 centre, out float radius)
    {
        (centre, radius) = (Vector3.Zero, 0);
        float total = 0,
            heaviest = 0;
        foreach (var (target, weight, _) in members)
        {
            centre += target.Position * weight;
            total += weight;
            heaviest = MathF.Max(heaviest, weight);
        }
        if (total < Weightless)
            return false;

        centre /= total;
        foreach (var member in members)
            radius = MathF.Max(
                radius,
                (member.Target.Position.DistanceTo(centre) + member.Radius) * member.Weight / heaviest
            );
        return true;
    }
}

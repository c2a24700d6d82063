/*
 * Stands in for an enemy in combat tests, recording calls in lists that a test reads back. Damage
 * changes neither Percent nor whether it is dead; a test sets those itself, through Percent and
 * Fall.
 */
namespace Halvorine.Tests;

/// <summary>A target that stands still and notes exactly what is done to it.</summary>
public sealed class Dummy : Component, ITarget
{
    public List<double> Hits { get; } = [];
    public List<float> Pushes { get; } = [];
    public List<(SpecTargetActions Action, double Time, double Damage)> Ailments { get; } = [];
    public EnemyType Type { get; set; } = EnemyType.combat;
    public double Percent { get; set; } = 100;

    public static Node Create(Vector3 position) =>
        new Node("dummy", position) { CapsuleCollider.Standing(2, 0.5f), new Dummy() }.OnLayer(Layers.Enemy);

    /// <summary>
    /// The collider's switch is the only record of death: IsDead reads it back, and queries stop
    /// finding the dummy.
    /// </summary>
    public void Fall() => Node.Get<Collider>().Enabled = false;

    public double CurrentPercent() => Percent;

    public void Damage(double damagePoints, DamageType damageType, Vector3 dir, float attackChange) =>
        Hits.Add(damagePoints);

    /// <summary>
    /// Only the strength is kept; the direction is lost.
    /// </summary>
    public void Push(Vector3 dir) => Pushes.Add(dir.Length());

    public Vector3 HitPos() => Node.Position + Vector3.Up;

    public bool IsDead() => !Node.Get<Collider>().Enabled;

    public void SpecAction(SpecTargetActions action, double value1, double value2) =>
        Ailments.Add((action, value1, value2));

    public EnemyType GetTargetType() => Type;

    public Node TargetTransform() => Node;
}

namespace Halvorine.Combat;

/// <summary>Whatever can be hit. Every hit, push and special action arrives through here.</summary>
public interface ITarget
{
    /// <summary>The attack change that marks a doubled attack.</summary>
    const float DoubledAttack = 5;

    /// <summary>The hit points left, from 0 to 100.</summary>
    double CurrentPercent();

    /// <param name="dir">The impulse that throws the body if the hit kills.</param>
    /// <param name="attackChange">The share by which skills changed the attack.</param>
    void Damage(double damagePoints, DamageType damageType, Vector3 dir, float attackChange);

    void Push(Vector3 dir);

    /// <summary>Where shots aim and numbers appear.</summary>
    Vector3 HitPos();

    bool IsDead();

    /// <param name="value1">The seconds of a fire or a frost.</param>
    /// <param name="value2">A fire's damage per tick.</param>
    void SpecAction(SpecTargetActions action, double value1, double value2);

    EnemyType GetTargetType();

    Node TargetTransform();
}

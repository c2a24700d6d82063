namespace Halvorine.Combat;

/// <summary>Hands out every weapon's projectiles in rotation; one that still flies is simply launched again.</summary>
public sealed class ShootingManager : Component
{
    /// <summary>How far a bullet looks ahead.</summary>
    public const float VerifyDistance = 2;

    /// <summary>Within this distance a bullet finds its target by overlap.</summary>
    public const float VerifyOverlap = 2;

    Ring<IBullet>[][] bullets = [];

    public static ShootingManager Instance { get; private set; } = null!;

    /// <summary>By <see cref="ShootingType"/>.</summary>
    public required BulletsData[] bullets_data { get; init; }

    public void ShootBullet(
        ShootingType sType,
        int id,
        Vector3 shootPos,
        Vector3 targetPos,
        Vector3 dir,
        double attack,
        float dirRandom,
        double special,
        float attackChange
    )
    {
        var bullet = bullets[(int)sType][id].Next();
        bullet.SpecialValue(special);
        bullet.AttackChangeValue(attackChange);
        bullet.ShootBullet(shootPos, targetPos, dir, attack, dirRandom, sType < ShootingType.enemy);
    }

    public void ResetAllBullets()
    {
        foreach (var pool in bullets.SelectMany(side => side))
        foreach (var bullet in pool.Made)
            bullet.ResetBullet();
        SubGrenadesLogic.Instance.ResetAllSubGrenades();
    }

    protected override void OnCreate()
    {
        Instance = this;
        bullets =
        [
            .. bullets_data.Select(side =>
                side.obj_bullet.Select(template => Pool(template, side.bullet_count)).ToArray()
            ),
        ];
    }

    Ring<IBullet> Pool(Func<Node> template, int size) => new(size, () => Node.Add(template()).Get<IBullet>());

    /// <summary>One side's projectile templates, by weapon identifier, and the number of copies of each.</summary>
    public sealed record BulletsData(Func<Node>[] obj_bullet, int bullet_count);
}

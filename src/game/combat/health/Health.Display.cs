/*
 * Shows the state of Health through the flash on its skins, the floating numbers and the health
 * bar. PrepareDisplay must run first to find the skins and the bar's anchor. The bar is borrowed
 * by index, and healthBarID is None whenever there is no bar, which turns the other bar methods
 * into no-ops.
 */
namespace Halvorine.Combat;

public sealed partial class Health
{
    const float FlashSeconds = 0.25f / 1.5f;

    List<SkinnedModel> skins = [];
    Node healthBarPos = null!;
    int healthBarID = None;
    float flash;

    public required HealthBarType healthBarType { get; init; }

    public SkinnedModel SkinnedMesh => skins[0];

    void PrepareDisplay()
    {
        skins = Node.FindAll<SkinnedModel>(includeInactive: true);
        healthBarPos = Node.FindInChildren<HealthBarPos>(includeInactive: true)!.Node;
    }

    void SetFlash(float strength)
    {
        // OnFrame subtracts a share of each frame, so the last step may fall below 0 and is
        // clamped to keep the alpha from going negative.
        flash = MathF.Max(strength, 0);
        var colour = isPlayer
            ? SkillEffectsManager.Instance.ColorDamagePlayer
            : SkillEffectsManager.Instance.ColorDamageEnemy;
        foreach (var skin in skins)
            skin.Highlight = colour with { A = colour.A * flash };
    }

    // An enemy's numbers set off from the height of its bar, above which they are made to rise; from the point hit on a
    // tall boss they would cross its bar's number.
    void ShowNumber(DamageType style, double value)
    {
        Vector3 from = HitPos();
        if (!isPlayer)
            from.Y = MathF.Max(from.Y, healthBarPos.Position.Y);
        TextInfoLogic.Instance.ShowDamage(style, from, value, isEnemy, isHeal: style == DamageType.heal);
    }

    void ActivateHealthBar()
    {
        // Gives back a bar already held, whose index would otherwise be overwritten and lost.
        StopHealthBar();
        healthBarID = HealthBarLogic.Instance.ShowHealthBar(healthBarType, healthBarPos);
    }

    void SetHealthBarVisible(bool visible)
    {
        if (healthBarID != None)
            HealthBarLogic.Instance.HealthBarVisibility(healthBarType, healthBarID, visible);
    }

    void UpdateHealthBar()
    {
        if (healthBarID != None)
            HealthBarLogic.Instance.UpdateHealthBar(healthBarType, healthBarID, CurrentHP, Fraction);
        // Stopping comes after the update, so the bar receives the final value first.
        if (IsDead())
            StopHealthBar();
    }

    void StopHealthBar()
    {
        if (healthBarID != None)
            HealthBarLogic.Instance.StopHealthBar(healthBarType, healthBarID);
        healthBarID = None;
    }
}

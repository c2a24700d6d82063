/*
 * Puts a weapon pickup where its node stands and marks it with a tip, unless the saved record says
 * that it was taken. ForceDropPrepare does this and stops any earlier tip first, so that a
 * repeated call leaves no second one behind. The flight in DropMain ends in CollectDropAction,
 * which adds the pistol, records that it was taken and removes the tip.
 */
namespace Halvorine.Combat;

/// <summary>The first weapon, which lies in a level until it has been picked up once.</summary>
public sealed class DropWeapon : DropMain
{
    const int NoTip = -1;
    const float Shake = 0.5f;

    static DropWeapon? instance;
    int tipsID = NoTip;

    /// <summary>The one in the level that is loaded, if it has one.</summary>
    public static DropWeapon? Instance => instance.Exists() ? instance : null;

    protected override float Reach => 3;

    public void ForceDropPrepare()
    {
        PrepareDrop();
        StopTip();
        if (DataDrop.data.weapon_taken)
        {
            ResetDrop();
            return;
        }
        // Without force the launch leaves it lying in place, where other pickups burst upwards and
        // aside.
        forcePower = 0;
        ShowDrop(Node.Position);
        tipsID = InfoTipsLogic.Instance.ShowInfoTips(Node, Vector3.Up, Terms.Get("info_tips_weapon"));
    }

    /// <summary>
    /// Disabled until CollectDrop enables it, because an enabled pickup flies to the player each
    /// frame.
    /// </summary>
    protected override void OnCreate() => (instance, Enabled) = (this, false);

    protected override void CollectDropAction()
    {
        GiveWeapon();
        MainPlayer.Instance.RefreshPlayerWeapon();
        DataDrop.data.weapon_taken = true;
        DataInventory.data.Save();
        DataDrop.data.Save();

        StopTip();
        CameraManager.Instance.CameraShake(Shake);
        Effects.Pickup.Play(Node.Position);
        AudioManager.Instance.Play(SndLoot.increase_attack);
    }

    static void GiveWeapon()
    {
        var isUnarmed = InventoryManager.EquippedItem(EquipType.weapon) is null;
        // The list's count is the next free index, so it must be read before the pistol is added:
        // with four items, that is 4.
        if (isUnarmed)
            InventoryManager.Instance.SetEquippedItem((int)EquipType.weapon, DataInventory.data.equip_items.Count);
        var pistol = InventoryManager.GetNewItem(EquipType.weapon, EquipClass.gen, EquipState.common, id: 0);
        InventoryManager.AddEquipment(pistol with { equipped = isUnarmed }, isNew: true);
    }

    void StopTip()
    {
        if (tipsID != NoTip)
            InfoTipsLogic.Instance.StopInfoTips(tipsID);
        tipsID = NoTip;
    }
}

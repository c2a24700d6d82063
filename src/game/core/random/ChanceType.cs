namespace Quorvane.RandomSystem;

/// <summary>The chance windows. The order is that of their saved positions.</summary>
public enum ChanceType
{
    bullet_shot_through,
    bullet_rebound,
    reload_instant,
    stun,
    drop_cash_5x,
    frost,
    instakill,
    knock_back,
    shopLootCaseSimple,
    shopLootCaseEpic,
    shopLootCaseSuper,
    stageChestKeyType,
    lootCaseExtra,
    forceEquipWeapon,
    forceEquipGrenade,
    selectExtraLoot,
    attack2x,
    bulletFire,
    bulletExplosion,
    bulletExplosionOnDead,
    bulletFrost,
    chain_equip_ad,
    chain_equip_iap,
}

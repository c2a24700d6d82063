/*
 * Lists the limited-time offers, numbered from 0 in the order written, so inserting or moving a
 * member changes the values after it.
 */
namespace Halvorine.LiveOps;

/// <summary>The limited-time offers.</summary>
public enum LimitedOfferType
{
    offer_super_start,
    offer_slow_mo_master,
    offer_revive_master,
    offer_frozen_attack,
    offer_loot_master,
    offer_mega_healer,
    offer_explosive_attack,
    offer_grenade_master,
    offer_explosive_bullets,
    offer_super_hero,
    offer_cold_shooter,
    offer_static_master,
    offer_rocket_master,
}

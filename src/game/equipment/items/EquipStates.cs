namespace Halvorine.Equipment;

/// <summary>The six colour families that the eleven rarity steps fall into.</summary>
public static class EquipStates
{
    extension(EquipState state)
    {
        /// <summary>The first step of the state's family.</summary>
        public EquipState FamilyBase =>
            state switch
            {
                EquipState.epic1 or EquipState.epic2 => EquipState.epic,
                EquipState.mythical1 or EquipState.mythical2 or EquipState.mythical3 => EquipState.mythical,
                _ => state,
            };

        /// <summary>From 0 for common to 5 for legendary.</summary>
        public int Family =>
            state.FamilyBase switch
            {
                EquipState.mythical => 4,
                EquipState.legendary => 5,
                var first => (int)first,
            };

        /// <summary>How far the state lies above its family's base: the "+1" of its name.</summary>
        public int Step => state - state.FamilyBase;

        public int Levels => InventoryManager.EquipStateLevels[(int)state];
    }
}

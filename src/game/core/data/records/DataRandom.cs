namespace Quorvane.DataSystem;

/// <summary>Where the equipment draws and the chance windows stand, so that a restart does not re-roll them.</summary>
public sealed class DataRandom : SaveRecord<DataRandom>
{
    public int[] equip_types_added = new int[6];
    public int[][] equip_ids_added = Rows<int>(6, 45);

    /// <summary>By chance type, the position of the next try in its window.</summary>
    public int[] chances_tried = new int[100];

    /// <summary>By chance type, the seed that its window is laid out from.</summary>
    public int[] chances_seed = new int[100];
}

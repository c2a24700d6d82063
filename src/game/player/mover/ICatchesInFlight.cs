namespace Corbelline.Components;

/// <summary>What takes hold of something as he flies past it, asked between the parts of a long step.</summary>
public interface ICatchesInFlight
{
    bool IsWithinReach();
}

/*
 * Keeps one shared Sprite for each picture of the daily features, so that screens refer to a field
 * and the asset path is written in one place. The paths are plain strings that the compiler cannot
 * check, so a renamed asset must be changed here too.
 */
namespace Halvorine.LiveOps;

/// <summary>The pictures of the daily features.</summary>
static class LiveOpsArt
{
    public static readonly Sprite Tasks = new("liveops/tasks");
    public static readonly Sprite Daily = new("liveops/daily");
    public static readonly Sprite Chains = new("liveops/chains");
    public static readonly Sprite Offers = new("liveops/offers");
    public static readonly Sprite Paths = new("liveops/paths");
    public static readonly Sprite Fortune = new("liveops/fortune");
    public static readonly Sprite QuickPatrol = new("liveops/quick-patrol");
    public static readonly Sprite PatrolJeep = new("liveops/patrol-jeep");

    public static readonly Sprite WheelPointer = new("liveops/wheel-pointer");
    public static readonly Sprite WheelHub = new("liveops/wheel-hub");
    public static readonly Sprite ChainLink = new("liveops/chain-link");
    public static readonly Sprite Missed = new("liveops/missed");
}

namespace Corbelline.Climbing;

/// <summary>Where a climbing hand is drawn to.</summary>
public enum TargetHandIK
{
    OnLedge,
    OnJump,
}

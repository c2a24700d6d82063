namespace Quorvane.AnalyticSystem;

/// <summary>The progression that a reported level belongs to.</summary>
public enum ProgressionType
{
    Main,
    Trial,
    Bonus,
}

namespace Quorvane.AnalyticSystem;

/// <summary>Why a reported level ended.</summary>
public enum GameEndReasonType
{
    Finish,
    Dead,
    Cancel,
}

namespace Halvorine.Ui;

/// <summary>Whether rewards are being handed out or only previewed beside a chest.</summary>
public enum RewardStyle
{
    reward_window,
    reward_tooltip,
}

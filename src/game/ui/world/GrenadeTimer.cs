namespace Halvorine.Ui;

/// <summary>The seconds until a grenade goes off.</summary>
public sealed class GrenadeTimer : WorldPin
{
    static readonly TextStyle Style = Fonts.Large.In(Theme.Yellow, Hue.Orange.Base);

    // The text changes ten times a second in the middle of a fight, so it is not formatted anew.
    static readonly string[] Tenths = [.. Enumerable.Range(0, 100).Select(tenths => $"{tenths / 10f:F1}")];

    readonly Label textTimer = new(Style);
    Node? myTarget;
    float timer;

    public GrenadeTimer() => Add(textTimer);

    public void ShowTimer(Node target, float seconds)
    {
        (myTarget, timer, Active) = (target, seconds, true);
        Refresh();
    }

    public void HideTimer() => Active = false;

    public override void Advance()
    {
        timer -= TimeManager.DeltaTime;
        Refresh();
    }

    void Refresh()
    {
        if (timer <= 0 || !myTarget.Exists())
        {
            HideTimer();
            return;
        }
        Point = myTarget.Position + Vector3.Up;
        textTimer.Text = Tenths[Math.Min((int)MathF.Round(timer * 10), Tenths.Length - 1)];
    }
}

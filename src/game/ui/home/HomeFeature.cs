namespace Halvorine.Ui;

/// <summary>The home screen's button for one feature.</summary>
sealed class HomeFeature : FeatureButton
{
    readonly Marker marker = new();

    public HomeFeature(UnlockType feature, Sprite sprite, string term, Hue? hue = null)
        : base(sprite, term, onClick: null, hue)
    {
        Feature = feature;
        Add(marker);
        this.Named(feature.ToString()).Inactive();
    }

    public UnlockType Feature { get; }

    public Action? Open { get; init; }
    public bool IsLeft { get; init; }

    /// <summary>The term of its tutorial tip, if it has one.</summary>
    public string? Tip { get; init; }

    /// <summary>Whether the feature is switched on, beyond being unlocked.</summary>
    public Func<bool> IsOffered { get; init; } = () => true;

    /// <summary>Whether there is something to collect.</summary>
    public Func<bool> IsReady { get; init; } = () => false;

    public int Step => DataUser.data.unlockStatus[(int)Feature];

    /// <summary>Unlocked, on the screen and never opened.</summary>
    public bool AwaitsTutorial => Active && Step == 1;

    public void RefreshUnlock() => Active = Step > 0 && IsOffered();

    public void RefreshHighlight() => marker.Show(Active && IsReady());

    protected override void OnTap()
    {
        Menu.Click();
        Open?.Invoke();
    }
}

namespace Halvorine.Ui;

/// <summary>The skills that announce themselves over the soldier.</summary>
public enum TextInfoType
{
    invincibility,
    rage,
    slowmo,
    auto_revive,
}

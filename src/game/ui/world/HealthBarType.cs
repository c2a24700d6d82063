namespace Halvorine.Ui;

/// <summary>The looks of a health bar.</summary>
public enum HealthBarType
{
    player,
    enemy,
    heavy,
}

namespace Halvorine.Ui;

/// <summary>Marks where on an object a tip is anchored.</summary>
public sealed class InfoTipsPos : Component;

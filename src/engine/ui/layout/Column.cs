namespace Halvorine.Engine.Ui;

/// <summary>Children from top to bottom.</summary>
public class Column(float gap = 12, Align align = Align.Centre, Align justify = Align.Start)
    : Flow(horizontal: false, gap, align, justify);

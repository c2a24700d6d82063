namespace Halvorine.Engine.Ui;

/// <summary>Children from left to right.</summary>
public class Row(float gap = 12, Align align = Align.Centre, Align justify = Align.Centre)
    : Flow(horizontal: true, gap, align, justify);

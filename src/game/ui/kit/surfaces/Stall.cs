namespace Halvorine.Ui;

/// <summary>A rich banner with rays; their source is given as fractions from the left and the top.</summary>
public class Stall(Hue hue, float focusX = 0.5f, float focusY = 0.5f) : Plate(new StallSkin(hue, new(focusX, focusY)));

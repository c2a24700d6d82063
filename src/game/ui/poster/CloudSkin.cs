/*
 * Draws one closed outline of arcs whose straight base lies at y 106; h sets where the gradient
 * ends.
 */
namespace Halvorine.Ui;

/// <summary>A flat-bottomed cloud, 260 by 110.</summary>
sealed record CloudSkin : Skin
{
    public override void Paint(Sketch s, float w, float h) =>
        s.Path(
            $"M34 106A32 32 0 0 1 44 44A44 44 0 0 1 118 26A46 46 0 0 1 196 50A29 29 0 0 1 226 106Z",
            Brush.Vertical(20, h, Colour.White, 0xCDEFFF)
        );
}

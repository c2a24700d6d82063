namespace Halvorine.Ui;

/// <summary>Glints that come and go around the centre of their parent.</summary>
public sealed class Sparkles : Widget
{
    const int Count = 6;
    const float Period = 1.5f;

    public Sparkles(float size) => this.Size(size).On(Anchor.Centre);

    protected override void Paint(Painter painter)
    {
        float largest = Math.Clamp(Box.Width * 0.2f, 20, 46);
        for (int i = 0; i < Count; i++)
        {
            double life = Clock.RealTime / Period + Scatter.Of(i, 0);
            int glint = i + Count * (int)life;
            var place = Scatter.Direction((i + Scatter.Of(glint, 1)) / Count) * (0.3f + 0.2f * Scatter.Of(glint, 2));
            float size = largest * (0.5f + 0.5f * Scatter.Of(glint, 3)) * MathF.Sin((float)(life % 1) * MathF.PI);
            var colour = i % 3 == 0 ? Hue.Yellow.Rim : Colour.White;
            painter.Skin(SparkSkin.Shared, Rect.Around(Box.Centre + place * Box.Size, new Vector2(size)), colour);
        }
    }
}

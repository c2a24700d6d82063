namespace Halvorine.Ui;

/// <summary>A navy bar across the top or the bottom of the window, with its edge and shadow on the inner side.</summary>
public class Chrome : Fill
{
    public Chrome(Anchor edge, float height)
        : base(0x3A50AC, 0x232F78)
    {
        bool isTop = edge.Y > 0.5f;
        var inner = isTop ? Anchor.BottomEdge : Anchor.TopEdge;
        float outwards = isTop ? -1 : 1;
        var (near, far) = (Theme.Shadow(0.4f), Theme.Shadow(0));
        Add(new Fill(isTop ? near : far, isTop ? far : near).Bleeding().High(16).At(inner, y: 16 * outwards));
        Add(new Fill(isTop ? Hue.Navy.Lip : Hue.Navy.Rim).Bleeding().High(7).At(inner));
        Add(new Fill(Theme.Ink).Bleeding().High(3).At(inner));
        this.High(height).At(edge).Bleeding().Blocking();
    }
}

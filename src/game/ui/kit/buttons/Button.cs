namespace Halvorine.Ui;

/// <summary>A glossy slab that lightens under the pointer and sinks when pressed. Children lie on its face.</summary>
public class Button : Pressable
{
    const float PressedLip = 2;

    readonly Widget face = new();
    SlabSkin? skin;

    public Button(string? term, Hue hue, Action? onClick, float height = 76)
        : base(onClick)
    {
        (Hue, Height) = (hue, height);
        Host = Add(face);
        Label = Add(new Label(term, StyleFor(height)));
    }

    public Label Label { get; }
    public Hue Hue { get; set; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public string? Term
    {
        get => Label.Term;
        set => Label.Term = value;
    }

    protected override float DrawnZoom => 1;

    (float Radius, float Lip) Shape =>
        Height switch
        {
            >= 100 => (28, 13),
            >= 60 => (18, 8),
            _ => (13, 6),
        };

    /// <summary>Sets the label's inline sprites.</summary>
    public Button Using(params Sprite[] sprites)
    {
        Label.Sprites = sprites;
        return this;
    }

    protected override Vector2 MeasureContent(float room)
    {
        Label.Padding = new Edges(Shape.Radius * 0.8f, 4, Shape.Radius * 0.8f, 2);
        face.Margins = new Edges(0, 0, 0, Shape.Lip);
        return Vector2.Max(
            base.MeasureContent(room) + new Vector2(Shape.Radius, 0),
            new Vector2(1.8f * Height ?? 0, 0)
        );
    }

    protected override void OnPressChanged() => face.Offset = new Vector2(0, IsPressed ? PressedLip - Shape.Lip : 0);

    protected override void Paint(Painter painter)
    {
        var hue =
            !Interactable ? Hue.Grey
            : IsPressed ? Hue.Darker
            : IsHovered ? Hue.Lighter
            : Hue;
        var (radius, lip) = (Shape.Radius, IsPressed ? PressedLip : Shape.Lip);
        bool gloss = Interactable && !IsPressed;
        if (skin is null || (skin.Hue, skin.Radius, skin.Lip, skin.Gloss) != (hue, radius, lip, gloss))
            skin = new SlabSkin(hue, radius, lip, gloss);
        face.Tint = Interactable ? Colour.White : 0xDCE3F3;
        painter.Skin(skin, Box with { Max = Box.Max + face.Offset }, Colour.White);
    }

    static TextStyle StyleFor(float height) =>
        height switch
        {
            >= 100 => Fonts.Title,
            >= 74 => Fonts.Heading,
            >= 58 => Fonts.Large,
            _ => Fonts.Body,
        };
}

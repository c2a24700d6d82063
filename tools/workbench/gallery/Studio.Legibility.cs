using System.Reflection;
using SkiaSharp;

namespace Halvorine.Workbench;

// Whether each picture's texts can be read: nothing lies over them, and they stand out from what lies behind.
sealed partial class Studio
{
    const float LeastContrast = 3;

    // Less of a text than this under another element is a touch, not a cover.
    const float CoveredShare = .2f;

    // A tutorial's hand may touch the box of another control's name by less than this.
    const float HandTouch = .1f;

    // An effect over the whole window, such as confetti, hides a text with a few bits: this much of it is a cover.
    const float SpeckShare = .01f;

    // Fainter than this, a text is on its very way in or out and nobody is meant to read it.
    const float LeastAlpha = .4f;

    readonly HashSet<string> covered = [];
    readonly HashSet<string> faint = [];

    /// <summary>The different texts so far that another element lay over.</summary>
    public int Covered => covered.Count;

    /// <summary>The different texts so far with less than 3:1 contrast against what lay behind them.</summary>
    public int LowContrast => faint.Count;

    void CheckLegibility(string picture, SKBitmap shown)
    {
        List<Widget> drawn = [.. UiSystem.Instance.ShownPanels.SelectMany(panel => panel.ShownParts())];
        List<(Label Label, int Order)> texts =
        [
            .. drawn
                .Select((widget, order) => (Label: widget as Label, order))
                .Where(text => text.Label is { } label && IsReadable(label, drawn, text.order))
                .Select(text => (text.Label!, text.order)),
        ];
        foreach (var (label, order) in texts)
            if (CoverOf(label, drawn, order, shown) is { } cover)
                Report(covered, picture, label, $"is covered by {Describe(cover)}");
        foreach (var (icon, cover) in PicturesUnderBubble(drawn, shown))
            Report(covered, picture, $"the picture {icon.Sprite!.Name}", $"is covered by {Describe(cover)}", icon);
        foreach (var (part, cover) in ControlsUnderPointer(drawn, shown))
            Report(covered, picture, $"the control {Describe(part)}", $"is covered by {Describe(cover)}", part);

        using var behind = Without(texts.Select(text => text.Label));
        foreach (var (label, _) in texts)
            if (Contrast(label, behind) is var ratio and < LeastContrast)
                Report(faint, picture, label, $"has a contrast of {ratio:0.0}:1 at {AlphaOf(label):P0} strength");
    }

    static void Report(HashSet<string> found, string picture, Label label, string fault) =>
        Report(found, picture, $"\"{label.PlainText}\"", fault, label);

    static void Report(HashSet<string> found, string picture, string what, string fault, Widget widget)
    {
        if (found.Add(what))
            Console.Error.WriteLine($"{picture}: {what} {fault} ({widget.Root.Name}).");
    }

    // A text on the screen, in full view, and not behind a curtain that fills the window. Of a lettering drawn in
    // layers, such as the game's name, the front layer is the one that is read.
    static bool IsReadable(Label label, List<Widget> drawn, int order) =>
        label.PlainText.Length > 0
        && AlphaOf(label) >= LeastAlpha
        && new Rect(Vector2.Zero, Display.Size).Overlaps(label.TextRect)
        && !drawn.Skip(order + 1).Any(widget => IsCurtain(widget) || IsLayerOver(widget, label));

    static bool IsLayerOver(Widget widget, Label label) =>
        widget is Label layer
        && layer.PlainText == label.PlainText
        && Area(Overlap(layer.TextRect, label.TextRect)) > Area(label.TextRect) / 2;

    // A surface over the whole window: a shade or a backdrop, not a layer that only holds what floats over the world.
    // A tutorial's dimming is none: the screen under it is still read.
    static bool IsCurtain(Widget widget) =>
        widget is Shade or Fill or Image
        && IsWindowWide(widget)
        && Enclosing<HelpLayer>(widget) is null
        && widget is not HelpSpotlight;

    // What fills the window and is no curtain is a layer for what floats over the world; that is checked piece by piece.
    static bool IsWindowWide(Widget widget) =>
        widget.LastScreenRect is var box
        && box.Min.X <= 0
        && box.Min.Y <= 0
        && box.Max.X >= Display.Size.X
        && box.Max.Y >= Display.Size.Y;

    // What is drawn after the text over a fair part of it, and changes its pixels there when it is left out.
    Widget? CoverOf(Label label, List<Widget> drawn, int order, SKBitmap shown)
    {
        Rect text = label.TextRect;
        float Least(Widget widget) => Area(text) * (IsEffect(widget) ? SpeckShare : CoveredShare);
        return drawn
            .Skip(order + 1)
            .Where(widget =>
                Paints(widget)
                && (!IsWindowWide(widget) || IsEffect(widget))
                && !IsWithin(widget, label)
                && !IsScrolledUnder(label, widget)
                && !IsInFrontOnPurpose(widget, label)
                && !IsSamePin(widget, label)
                && Area(Overlap(text, Extent(widget))) > Least(widget)
            )
            .FirstOrDefault(widget =>
            {
                using var without = Without([widget]);
                return Changed(text, shown, without) > Least(widget);
            });
    }

    // What paints over the whole window by itself, in scattered bits rather than as a surface.
    static bool IsEffect(Widget widget) =>
        IsWindowWide(widget) && widget is not (Label or Image or Icon or Fill or Shade);

    // What scrolls passes under the fixed parts of its screen, until the player scrolls it back into view. A tutorial
    // stops the scrolling, so what its hand or bubble lies over stays hidden.
    static bool IsScrolledUnder(Label label, Widget cover) =>
        cover.Root.Name != nameof(MenuHelp) && Enclosing<ScrollView>(label) is { } list && !IsWithin(cover, list);

    // A tutorial's bubble, its tail included, may stand over a picture only where the tutorial has put that in the
    // shade, as not what its step is about.
    IEnumerable<(Icon Icon, Widget Cover)> PicturesUnderBubble(List<Widget> drawn, SKBitmap shown)
    {
        List<Widget> bubble = [.. drawn.Where(widget => IsTutorialBubble(widget) && Paints(widget))];
        if (bubble.Count == 0)
            yield break;
        for (int order = 0; order < drawn.Count; order++)
        {
            if (drawn[order] is not Icon { Sprite: not null } icon || icon.Root.Name == nameof(MenuHelp))
                continue;
            var box = icon.LastScreenRect;
            float least = Area(box) * CoveredShare;
            if (
                AlphaOf(icon) < LeastAlpha
                || IsInShade(icon, drawn, order)
                || drawn.Skip(order + 1).Any(IsCurtain)
                || !bubble.Any(part => Area(Overlap(box, Extent(part))) > least)
            )
                continue;
            using var without = Without(bubble);
            if (Changed(box, shown, without) > least)
                yield return (icon, bubble.First(part => Area(Overlap(box, Extent(part))) > least));
        }
    }

    static bool IsInShade(Widget widget, List<Widget> drawn, int order) =>
        drawn
            .Skip(order + 1)
            .Any(later =>
                later is HelpSpotlight { Lit: { } lit } && !IsWithin(widget, lit)
                || later is Shade && Enclosing<HelpLayer>(later) is not null
            );

    // Its hand is an icon; the rest of it is the bubble.
    static bool IsTutorialBubble(Widget widget) => widget.Root.Name == nameof(MenuHelp) && widget is not Icon;

    // A surface that keeps the pointer from what lies behind it covers that by design: a bar, a popup, a tool. A
    // tutorial's bubble is no such surface: it must find a place where it hides nothing.
    static bool IsInFrontOnPurpose(Widget cover, Label label)
    {
        // A tutorial's hand must touch what it points at, and may lie over that, but over nothing else. Its bubble may
        // lie over a text that the tutorial has put in the shade, such as a heading, where it names no control.
        if (cover.Root.Name == nameof(MenuHelp))
            return IsTutorialBubble(cover)
                ? IsShadedFreeText(label)
                : MenuHelp.Instance.Target is { } target && IsWithin(label, target);
        for (Node? above = cover; above is Widget part && !IsWithin(label, part); above = above.Parent)
            if (part.Blocks)
                return true;
        return false;
    }

    static bool IsShadedFreeText(Label label) =>
        MenuHelp.Instance is { Target: { } target, Lit: { } lit }
        && !IsWithin(label, lit)
        && !ControlCards.Around(target, UiSystem.Instance.ShownPanels).Any(card => IsWithin(label, card));

    // A tutorial's hand or bubble must leave every other control's name readable, and its bubble what the control's card
    // shows too, in the shade as in full light. What a pointer covers of the box of a name on a control counts from a
    // touch.
    IEnumerable<(Widget Part, Widget Cover)> ControlsUnderPointer(List<Widget> drawn, SKBitmap shown)
    {
        if (MenuHelp.Instance.Target is not { } target)
            yield break;
        List<Widget> pointer = [.. drawn.Where(widget => widget.Root.Name == nameof(MenuHelp) && Paints(widget))];
        pointer.RemoveAll(widget => widget is HelpSpotlight);
        var help = UiSystem.Instance.ShownPanels.Where(panel => panel.Name != nameof(MenuHelp));
        foreach (var card in ControlCards.Around(target, help))
        foreach (var part in card.ShownParts())
        {
            if (
                part is not (Label { PlainText.Length: > 0 } or Icon { Sprite: not null })
                || AlphaOf(part) < LeastAlpha
            )
                continue;
            var box = part.LastScreenRect;
            bool isName = part is Label && Enclosing<Control>(part) is not null;
            float least = Area(box) * (isName ? HandTouch : CoveredShare);
            List<Widget> over =
            [
                .. pointer.Where(widget =>
                    (isName || IsTutorialBubble(widget)) && Area(Overlap(box, Extent(widget))) > least
                ),
            ];
            if (over.Count == 0)
                continue;
            using var without = Without(over);
            if (Changed(box, shown, without) > least)
                yield return (part, over[0]);
        }
    }

    static T? Enclosing<T>(Widget widget)
        where T : Widget
    {
        for (Node? above = widget; above is not null; above = above.Parent)
            if (above is T found)
                return found;
        return null;
    }

    // Pins of one kind, such as damage numbers, pile up by design, the bigger on top.
    static bool IsSamePin(Widget widget, Label label) =>
        widget.Root == label.Root
        && Enclosing<WorldPin>(widget) is { } pin
        && Enclosing<WorldPin>(label)?.GetType() == pin.GetType();

    // The pixels of a box that differ plainly between two pictures.
    static float Changed(Rect box, SKBitmap one, SKBitmap other)
    {
        const int Plain = 40;
        int count = 0;
        ForEachPixel(
            box,
            one,
            (x, y) =>
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > Plain)
                    count++;
            }
        );
        return count * PixelStep * PixelStep;
    }

    static Rect Extent(Widget widget) => widget is Label label ? label.TextRect : widget.LastScreenRect;

    // Light added over a text, such as a glow, brightens it rather than covering it; its contrast is checked.
    static bool Paints(Widget widget) =>
        widget is Image { IsAdditive: true }
            ? false
            : widget is Label or Image or Icon or Fill
                || widget
                    .GetType()
                    .GetMethod("Paint", BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter)])
                    ?.DeclaringType != typeof(Widget);

    static bool IsWithin(Widget widget, Widget outer)
    {
        for (Node? above = widget; above is not null; above = above.Parent)
            if (above == outer)
                return true;
        return false;
    }

    static string Describe(Widget widget) =>
        widget switch
        {
            Label label => $"\"{label.PlainText}\"",
            Icon { Sprite: { } sprite } => $"picture {sprite.Name} of {widget.Root.Name}",
            _ => $"{widget.GetType().Name} of {widget.Root.Name}",
        };

    static float AlphaOf(Widget widget)
    {
        float alpha = 1;
        for (Node? above = widget; above is Widget part; above = above.Parent)
            alpha *= Math.Clamp(part.Alpha, 0, 1) * part.Tint.A;
        return alpha;
    }

    // The same frame with some of its widgets left out.
    SKBitmap Without(IEnumerable<Widget> widgets)
    {
        List<Widget> hidden = [.. widgets.Where(widget => widget.Visible)];
        hidden.ForEach(label => label.Visible = false);
        try
        {
            return game!.Capture();
        }
        finally
        {
            hidden.ForEach(label => label.Visible = true);
        }
    }

    // The worse of the text against the darker and the lighter part of what lies behind it.
    static float Contrast(Label label, SKBitmap behind)
    {
        var (darker, lighter) = Ground(label.TextRect, behind);
        float alpha = AlphaOf(label) * label.Style.Colour.A;
        return MathF.Min(Against(label.Style, alpha, darker), Against(label.Style, alpha, lighter));
    }

    // A plain text is read against the ground. An outlined one against its outline, and it must stand out from the
    // ground by its letters or by their outline.
    static float Against(TextStyle style, float alpha, Colour ground)
    {
        Colour letters = Blend(style.Colour, ground, alpha);
        if (style.Outline is not { } outline)
            return Luminance.Contrast(letters, ground);
        Colour around = Blend(outline, ground, alpha);
        Colour inside = Blend(style.Colour, around, alpha);
        return MathF.Min(
            Luminance.Contrast(inside, around),
            MathF.Max(Luminance.Contrast(letters, ground), Luminance.Contrast(around, ground))
        );
    }

    static Colour Blend(Colour over, Colour under, float alpha) => Colour.Lerp(under, over.WithAlpha(1), alpha);

    // The colours at the tenth and the ninetieth part of the ground's pixels, from dark to light.
    static (Colour Darker, Colour Lighter) Ground(Rect box, SKBitmap picture)
    {
        List<(float Luminance, Colour Colour)> pixels = [];
        ForEachPixel(
            box,
            picture,
            (x, y) =>
            {
                SKColor pixel = picture.GetPixel(x, y);
                var colour = new Colour(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
                pixels.Add((Luminance.Of(colour), colour));
            }
        );
        if (pixels.Count == 0)
            return (default, default);
        pixels.Sort((a, b) => a.Luminance.CompareTo(b.Luminance));
        return (pixels[pixels.Count / 10].Colour, pixels[pixels.Count * 9 / 10].Colour);
    }

    const int PixelStep = 2;

    // Every other pixel of a box of the window, given as a column and a row of the picture.
    static void ForEachPixel(Rect box, SKBitmap picture, Action<int, int> visit)
    {
        int height = picture.Height;
        var (left, right) = ((int)MathF.Max(0, box.Min.X), (int)MathF.Min(picture.Width - 1, box.Max.X));
        var (bottom, top) = ((int)MathF.Max(0, box.Min.Y), (int)MathF.Min(height - 1, box.Max.Y));
        for (int y = bottom; y <= top; y += PixelStep)
        for (int x = left; x <= right; x += PixelStep)
            visit(x, height - 1 - y);
    }

    static float Area(Rect box) => MathF.Max(0, box.Width) * MathF.Max(0, box.Height);

    static Rect Overlap(Rect a, Rect b) => new(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
}

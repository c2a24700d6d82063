namespace Halvorine.Engine.Ui;

/// <summary>Art that is painted once per size and then drawn from the atlas. Equal skins share their picture.</summary>
public abstract record Skin
{
    /// <summary>The borders that keep their size while the middle stretches; 0 paints that axis in full.</summary>
    public virtual Vector2 Border => default;

    /// <summary>How far the picture hangs below its box, for a shadow.</summary>
    public virtual float Overhang => 0;

    /// <summary>For soft art: it is painted on a square of this many pixels and stretched to any size.</summary>
    public virtual int? FixedPixels => null;

    /// <summary>Paints a box of the given size, origin top-left and y down.</summary>
    public abstract void Paint(Sketch s, float w, float h);
}

namespace Halvorine.Engine.Ui;

/// <summary>One square texture of baked glyphs, icons and skins: premultiplied RGBA, top row first.</summary>
public sealed class AtlasPage
{
    public const int Size = 2048;
    public const int BytesPerPixel = 4;

    int firstChangedRow = Size;
    int lastChangedRow;

    public byte[] Pixels { get; } = new byte[Size * Size * BytesPerPixel];

    /// <summary>Answers the rows written since the last call, which the renderer must upload again.</summary>
    public bool TakeChangedRows(out int first, out int count)
    {
        (first, count) = (firstChangedRow, lastChangedRow - firstChangedRow);
        (firstChangedRow, lastChangedRow) = (Size, 0);
        return count > 0;
    }

    internal void Write(PixelRect area, ReadOnlySpan<byte> source)
    {
        int stride = area.Width * BytesPerPixel;
        for (int row = 0; row < area.Height; row++)
            source.Slice(row * stride, stride).CopyTo(Pixels.AsSpan(((area.Y + row) * Size + area.X) * BytesPerPixel));
        firstChangedRow = Math.Min(firstChangedRow, area.Y);
        lastChangedRow = Math.Max(lastChangedRow, area.Y + area.Height);
    }
}

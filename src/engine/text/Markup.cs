/*
 * Turns marked-up text into the flat list of pieces that TextBlock breaks into lines. Read walks
 * the characters once; ReadTag changes the running size and colour or adds a sprite, and Add
 * stamps the running values on each piece. They carry over between calls of Read, so each text
 * needs a new Markup.
 */
using System.Globalization;

namespace Halvorine.Engine.Text;

/// <summary>
/// Reads rich text: <c>color=name</c>, <c>#RRGGBB</c>, <c>size=N</c>, <c>size=N%</c>, <c>sprite=N</c> and
/// <c>sprite name="x"</c> in angle brackets. A tag holds until the next of its kind; an unknown one is plain text.
/// </summary>
ref struct Markup(TextStyle style, IReadOnlyList<Sprite> sprites, List<TextPiece> pieces)
{
    float size = style.Size;
    Colour? colour;

    public void Read(ReadOnlySpan<char> text, string language)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char character = text[i];
            // A refused tag goes in letter by letter, '<' included. After an accepted one, i lands
            // on the '>' and the loop steps past it.
            if (character == '<' && text[i..].IndexOf('>') is > 0 and var end && ReadTag(text.Slice(i + 1, end - 1)))
                i += end;
            else if (character != '\r')
                Add(character, character == '\n' ? null : Typefaces.Find(character, language), null);
        }
    }

    bool ReadTag(ReadOnlySpan<char> tag)
    {
        int equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        // Without '=' the index is -1, so the value is the whole tag; that is how #FF0000 reaches
        // ColourOf.
        var value = tag[(equals + 1)..].Trim('"');
        switch (name)
        {
            case "color" or ['#', ..]:
                colour = ColourOf(value);
                break;
            case "/color":
                colour = null;
                break;
            case "size":
                size = SizeOf(value);
                break;
            case "/size":
                size = style.Size;
                break;
            case "sprite":
                // An index outside the list adds no piece, yet the tag is still swallowed.
                if (int.TryParse(value, out int index) && index >= 0 && index < sprites.Count)
                    Add(default, null, sprites[index]);
                break;
            case "sprite name":
                Add(default, null, SpriteNamed(value));
                break;
            default:
                return false;
        }
        return true;
    }

    readonly Colour? ColourOf(ReadOnlySpan<char> value)
    {
        if (Colour.TryParse(value, out var parsed))
            return parsed;
        return style.Palette?.TryGetValue(value.ToString(), out var named) == true ? named : (Colour?)null;
    }

    readonly float SizeOf(ReadOnlySpan<char> value)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number))
            return style.Size;
        // A percentage counts from the style's size, not the running one: at style size 40, 150%
        // gives 60 even after size=20.
        return value.EndsWith('%') ? style.Size * number / 100 : number;
    }

    readonly Sprite SpriteNamed(ReadOnlySpan<char> name)
    {
        // The ending of a name is enough, and the first match in the list wins.
        foreach (var sprite in sprites)
            if (sprite.Name.EndsWith(name))
                return sprite;
        return new Sprite(name.ToString());
    }

    readonly void Add(char character, Glyph? glyph, Sprite? sprite) =>
        pieces.Add(
            new TextPiece
            {
                Character = character,
                Glyph = glyph,
                Sprite = sprite,
                Size = size,
                Colour = colour,
            }
        );
}

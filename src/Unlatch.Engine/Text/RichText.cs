/*
 * Turns a text into a flat list of symbols in one pass from left to right, refilling the list that
 * the caller passes in. Parse holds a running style, which its local ReadTag changes, and each
 * symbol copies that style, so a tag affects only what comes after it.
 */
using System.Globalization;
using Unlatch.Engine.Drawing;

namespace Unlatch.Engine.Text;

/// <summary>One character or inline sprite, with what the tags around it say. Its size is a multiple of the label's.</summary>
internal readonly record struct Symbol(char Character, Color? Color, float Size, Sprite Sprite = default);

/// <summary>Reads the tags color, size and sprite. Anything else in angle brackets is ordinary text.</summary>
internal static class RichText
{
    public static void Parse(string text, bool readTags, float fontSize, Func<string, Sprite> sprites, List<Symbol> symbols)
    {
        symbols.Clear();
        var style = new Symbol(' ', null, 1);
        for (var i = 0; i < text.Length; i++)
        {
            var end = readTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && ReadTag(text.AsSpan(i + 1, end - i - 1)))
            {
                i = end;
            }
            else if (text[i] == '\n' || !char.IsControl(text[i]))
            {
                // Line feeds pass but other control characters are dropped, so "\r\n" gives one
                // symbol.
                symbols.Add(style with { Character = text[i] });
            }
        }

        bool ReadTag(ReadOnlySpan<char> tag)
        {
            var equals = tag.IndexOf('=');
            // For sprite name="coin"/ this leaves coin; without an equals sign it is the whole
            // tag, which the closing cases ignore.
            var value = tag[(equals + 1)..].Trim("\"/ ");
            switch (equals < 0 ? tag : tag[..equals])
            {
                case "color" when Color.TryParse(value, out var color):
                    style = style with { Color = color };
                    return true;
                case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000:
                    // At a font size of 40, size=60 is stored as 1.5.
                    style = style with { Size = size / fontSize };
                    return true;
                case "sprite name":
                    symbols.Add(style with { Character = '\0', Sprite = sprites(value.ToString()) });
                    return true;
                case "/color":
                    // Nothing is stacked: closing an inner colour also ends the outer one.
                    style = style with { Color = null };
                    return true;
                case "/size":
                    style = style with { Size = 1 };
                    return true;
                default:
                    // The caller then adds the '<' as a plain character and reads on from the next
                    // one.
                    return false;
            }
        }
    }
}

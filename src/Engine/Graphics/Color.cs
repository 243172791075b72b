/*
 * Holds colours as four floats, reads them from text and hands them to Skia as bytes. Parse and
 * TryParse share one path: an optional opacity is split off at the slash, and the rest is looked
 * up in the palette or, after a #, read as hex digits. Components are not limited on the way in,
 * so sums and products may leave the range from 0 to 1; they are clamped only when turned into
 * bytes.
 */
using System.Globalization;
using SkiaSharp;

namespace OddsAndEnds.Engine;

/// <summary>A colour with straight alpha; components run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = FromBytes(255, 235, 4);

    public static readonly Color Ink = FromBytes(0x2B, 0x22, 0x30);
    public static readonly Color Night = FromBytes(0x1F, 0x2A, 0x44);
    public static readonly Color Wood = FromBytes(0x6B, 0x42, 0x26);
    public static readonly Color LightWood = FromBytes(0xA9, 0x71, 0x3F);
    public static readonly Color Paper = FromBytes(0xF6, 0xEB, 0xD3);
    public static readonly Color Lantern = FromBytes(0xF2, 0xB4, 0x41);
    public static readonly Color Teal = FromBytes(0x3F, 0xA7, 0x96);
    public static readonly Color Brick = FromBytes(0xC8, 0x55, 0x3D);

    /// <summary>
    /// Must stay below the colours it lists: static fields are initialised in textual order, and a
    /// colour declared further down would be entered here as transparent black.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["clear"] = Clear,
        ["white"] = White,
        ["black"] = Black,
        ["gray"] = Gray,
        ["red"] = Red,
        ["green"] = Green,
        ["yellow"] = Yellow,
        ["ink"] = Ink,
        ["night"] = Night,
        ["wood"] = Wood,
        ["lightwood"] = LightWood,
        ["paper"] = Paper,
        ["lantern"] = Lantern,
        ["teal"] = Teal,
        ["brick"] = Brick,

        // What dims a screen, and the inks that read on paper.
        ["shade"] = FromBytes(0x14, 0x1A, 0x2E),
        ["good"] = FromBytes(0x1F, 0x7A, 0x6D),
        ["bad"] = FromBytes(0xB0, 0x40, 0x2C),
        ["money"] = FromBytes(0x96, 0x59, 0x0F),
        ["muted"] = FromBytes(0x75, 0x60, 0x4A),
    };

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads #rgb, #rrggbb, #rrggbbaa or a palette name, each with an optional opacity: "night/0.6".</summary>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.Trim();
        var slash = text.IndexOf('/');
        if (slash < 0)
        {
            // The alternate lookup finds a name by its span, without making a string of it.
            return text.StartsWith('#')
                ? TryParseHex(text[1..], out color)
                : Named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out color);
        }

        var opacity = text[(slash + 1)..];
        // The part before the first slash has none left, so this recursion goes one level deep. It
        // also trims that part, which lets "night / 0.6" through.
        if (!TryParse(text[..slash], out color) || !float.TryParse(opacity, CultureInfo.InvariantCulture, out var alpha))
        {
            return false;
        }

        // The opacity replaces the alpha the colour had and is not multiplied with it:
        // "#11223380/0.5" ends at 0.5.
        color = color.WithAlpha(alpha);
        return true;
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half makes the cast round to the nearest byte: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float component) => (byte)(Math.Clamp(component, 0, 1) * 255 + 0.5f);

    private static bool TryParseHex(ReadOnlySpan<char> digits, out Color color)
    {
        // Eight digits can fill the sign bit; the masks with 255 below drop the copies of it that
        // the right shift brings in.
        var valid = int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits);
        // Multiplying by 17 doubles a digit: in "f80", 8 becomes 136, which is 0x88. Other lengths
        // also reach the last arm, but the return rejects them.
        color = digits.Length switch
        {
            3 => FromBytes((bits >> 8 & 15) * 17, (bits >> 4 & 15) * 17, (bits & 15) * 17),
            6 => FromBytes(bits >> 16 & 255, bits >> 8 & 255, bits & 255),
            _ => FromBytes(bits >> 24 & 255, bits >> 16 & 255, bits >> 8 & 255, bits & 255),
        };
        return valid && digits.Length is 3 or 6 or 8;
    }
}

namespace Skirmish.Engine;

/// <summary>A colour as the screen shows it, each channel from 0 to 1; alpha is not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Yellow => new(1, 1, 0);

    /// <summary>The four bytes red, green, blue and alpha, in that order in memory.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>Six upper-case digits, RRGGBB.</summary>
    public string HexDigits => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>The reverse of <see cref="Packed"/>.</summary>
    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        Blend.Linear(from.R, to.R, t), Blend.Linear(from.G, to.G, t),
        Blend.Linear(from.B, to.B, t), Blend.Linear(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brighter or darker, with the same alpha.</summary>
    public static Color operator *(Color color, float gain) => color * new Color(gain, gain, gain);

    /// <summary>Reads "#RGB", "#RRGGBB", "#RRGGBBAA" or a colour's English name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        if (text is ['#', var r, var g, var b])
            text = $"#{r}{r}{g}{g}{b}{b}";
        if (text is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier, null, out uint value))
        {
            color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
            return true;
        }
        var named = System.Drawing.Color.FromName(text.ToString());
        color = Hex((uint)named.ToArgb(), named.A / 255f);
        return named.IsKnownColor;
    }

    static uint Byte(float channel) => (uint)(Blend.Clamp01(channel) * 255 + 0.5f);
}

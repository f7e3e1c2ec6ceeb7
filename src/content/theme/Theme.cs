namespace Skirmish.Content;

/// <summary>
/// The colours and measures of every screen. Lengths are in UI units; the screen is 720 of them high.
/// </summary>
public static class Theme
{
    public const float Tiny = 4, Small = 8, Medium = 16, Large = 24, Huge = 40;

    public const float CaptionSize = 15, BodySize = 20, HeadingSize = 24, TitleSize = 34, DisplaySize = 56;

    public const float ControlHeight = 52, IconSize = 24, DialogWidth = 440;

    /// <summary>How far a switch's knob stands to either side of the middle.</summary>
    public const float SwitchTravel = 45;

    public static Color Accent => Color.Hex(0xFFB02E);
    public static Color AccentHover => Color.Hex(0xFFC966);
    public static Color AccentPressed => Color.Hex(0xDB8D10);

    /// <summary>Text and icons on the accent colour.</summary>
    public static Color OnAccent => Color.Hex(0x1A1305);

    public static Color Ink => Color.Hex(0xF1F5FA);
    public static Color MutedInk => Color.Hex(0x9DACBF);
    public static Color Good => Color.Hex(0x6FD68A);
    public static Color Danger => Color.Hex(0xFF5147);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static Color Scrim => Color.Hex(0x060A10, 0.5f);

    public static Color Panel => Color.Hex(0x0E151F, 0.9f);

    /// <summary>A lighter panel, for what stands over a running match.</summary>
    public static Color HudPanel => Color.Hex(0x0E151F, 0.6f);

    /// <summary>A row or tile on a panel.</summary>
    public static Color Card => Color.Hex(0xBFD4F2, 0.07f);

    /// <summary>The hollow of a bar, a slider or a text field.</summary>
    public static Color Well => Color.Hex(0x03060A, 0.6f);

    public static Color Hairline => Color.Hex(0xBFD4F2, 0.16f);
    public static Color Control => Color.Hex(0x2A3749, 0.94f);
    public static Color ControlHover => Color.Hex(0x3F526C);
    public static Color ControlPressed => Color.Hex(0x1D2735);

    /// <summary>The edge that keeps text and icons readable on snow.</summary>
    public static Color Shadow => Color.Hex(0x060A10, 0.6f);
}

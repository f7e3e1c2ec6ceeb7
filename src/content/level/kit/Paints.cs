namespace Skirmish.Content;

/// <summary>The depot's colours. They are muted, so that soldiers and the few warning colours stand out.</summary>
static class Paints
{
    public static readonly Color
        Snow = Color.Hex(0xF4F7FC), Ice = Color.Hex(0xCFE6F7), Chalk = Color.Hex(0xE9E6DC),
        Concrete = Color.Hex(0xC2BEB6), Paving = Color.Hex(0x94959A), Brick = Color.Hex(0xB06F58),
        Steel = Color.Hex(0x7C8791), Iron = Color.Hex(0x444B55), Soot = Color.Hex(0x272A30),
        Timber = Color.Hex(0xC79E6A), Cardboard = Color.Hex(0xCBB08A), Bark = Color.Hex(0x5E4838),
        Rust = Color.Hex(0xB0523F), Teal = Color.Hex(0x42908E), Navy = Color.Hex(0x466A99),
        Ochre = Color.Hex(0xD29C48), Moss = Color.Hex(0x6C8A5B), Slate = Color.Hex(0x8CA3B2),
        Yellow = Color.Hex(0xF2B632), Red = Color.Hex(0xCE4536), Fir = Color.Hex(0x2F5A4C),
        Glass = Color.Hex(0x34495E), Lamplight = Color.Hex(0xFFE9B0), Window = Color.Hex(0xFFCB78);
}

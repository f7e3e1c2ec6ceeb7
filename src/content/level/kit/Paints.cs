/*
 * Names the fixed colours that callers hand to the site's drawing methods. Some serve as a
 * starting point for others: callers dim Window, vary Fir and blend Paving towards Snow, so a
 * change here carries into those mixtures too.
 */
namespace Skirmish.Content;

/// <summary>The depot's colours. They are muted, so that soldiers and the few warning colours stand out.</summary>
static class Paints
{
    public static readonly Color
        Snow = Color.Hex(0xF8F7F6), Ice = Color.Hex(0xCFE6F7), Chalk = Color.Hex(0xD6D5D0),
        Concrete = Color.Hex(0xC6C3BD), Paving = Color.Hex(0xA39F99), Brick = Color.Hex(0xB07C68),
        Steel = Color.Hex(0x7C8791), Iron = Color.Hex(0x444B55), Soot = Color.Hex(0x272A30),
        Timber = Color.Hex(0xC6A070), Cardboard = Color.Hex(0xCBB08A), Bark = Color.Hex(0x5E4838),
        Rust = Color.Hex(0xAD5A4A), Teal = Color.Hex(0x42908E), Navy = Color.Hex(0x52749F),
        Ochre = Color.Hex(0xD29C48), Moss = Color.Hex(0x779468), Slate = Color.Hex(0x8CA3B2),
        Yellow = Color.Hex(0xE0AE3C), Red = Color.Hex(0xCE4536), Fir = Color.Hex(0x2F564F),
        Glass = Color.Hex(0x34495E), Lamplight = Color.Hex(0xFFE9B0), Window = Color.Hex(0xFFCB78);
}

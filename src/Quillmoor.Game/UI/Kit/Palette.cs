/*
 * Holds the fixed colours that the kit's builders share. Ink colours the plain text and outlines
 * titles, Gold tints the glow, and the dark shades outline the words on buttons of the same hue,
 * so changing one restyles several parts together.
 */
namespace Quillmoor.UI;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x4A2A12);
    public static readonly Color FadedInk = Color.Hex(0x9A7648);
    public static readonly Color Parchment = Color.Hex(0xFFF8E4);
    public static readonly Color Gold = Color.Hex(0xFFC226);
    public static readonly Color Warning = Color.Hex(0xE0432F);
    public static readonly Color DarkGreen = Color.Hex(0x235510);
    public static readonly Color DarkBlue = Color.Hex(0x134A74);
    public static readonly Color DarkRed = Color.Hex(0x6E170A);
    public static readonly Color DarkGold = Color.Hex(0x7A4500);

    /// <summary>What lies over the scene behind a popup.</summary>
    public static readonly Color Dusk = Color.Hex(0x1A1230, 0.66f);
}

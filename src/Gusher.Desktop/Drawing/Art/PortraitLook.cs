/*
 * Bundles the style and colours from which PortraitArt paints a face, with a ready-made look for
 * each roster member.
 */
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The colours and style of one roster member's portrait.</summary>
internal sealed record PortraitLook(PortraitStyle Style, Color Backdrop, Color Skin, Color Hair, Color Clothes, Color Accent)
{
    /// <summary>
    /// The five colours share one type, so the compiler accepts them in the wrong order. Accent,
    /// the last, colours the bow tie here, Eliza's earrings, Hassan's tie and Munir's straps.
    /// </summary>
    public static PortraitLook Charles { get; } =
        new(PortraitStyle.Moustache, Ink.Hex("#F6D77A"), Palette.Skin, Ink.Hex("#D5D5DD"), Ink.Hex("#7A5236"), Palette.Stop);

    public static PortraitLook Eliza { get; } =
        new(PortraitStyle.Bun, Ink.Hex("#9ED9CF"), Ink.Hex("#F7D5B8"), Ink.Hex("#B5502E"), Ink.Hex("#3E9A6A"), Palette.Gold);

    public static PortraitLook Hassan { get; } =
        new(PortraitStyle.Beard, Ink.Hex("#A9CBEF"), Ink.Hex("#C98E64"), Ink.Hex("#2B2118"), Palette.Navy, Palette.Stop);

    public static PortraitLook Munir { get; } =
        new(PortraitStyle.HardHat, Ink.Hex("#BFE3A8"), Ink.Hex("#DDA57A"), Ink.Hex("#3A2A20"), Ink.Hex("#3F6FB5"), Palette.Safety);
}

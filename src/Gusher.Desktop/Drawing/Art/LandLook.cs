/*
 * Groups the colours that landscape art needs for one kind of land, so that one art class can draw
 * different lands from the set it is given. The two sets are built once and shared through static
 * properties.
 */
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The colours of one kind of land: sky, distance, surface, underground layers and cover.</summary>
internal sealed record LandLook(
    Color SkyTop,
    Color SkyMiddle,
    Color SkyHorizon,
    Color Far,
    Color Near,
    Color SurfaceTop,
    Color Surface,
    Color SurfaceDeep,
    Color[] Layers,
    Color Pebble,
    Color CoverLight,
    Color CoverDark)
{
    /// <summary>
    /// Arguments go by position and nearly all have the same type, so a swapped pair still
    /// compiles. Six-digit codes come out of Ink.Hex opaque.
    /// </summary>
    public static LandLook Desert { get; } = new(
        Ink.Hex("#F5A15A"), Ink.Hex("#FBC983"), Ink.Hex("#FFE6B8"),
        Ink.Hex("#D99A7A"), Ink.Hex("#E8B26F"),
        Ink.Hex("#F7D9A0"), Ink.Hex("#E2AE68"), Ink.Hex("#C98A4B"),
        [Ink.Hex("#C27C45"), Ink.Hex("#A9653A"), Ink.Hex("#B8743F"), Ink.Hex("#8E5233"), Ink.Hex("#9C5C36"), Ink.Hex("#7A4530")],
        Ink.Hex("#6E4A34"),
        Ink.Hex("#FFFFFF"), Ink.Hex("#C9B9A6"));

    /// <summary>
    /// Lists six layer colours, as Desert does.
    /// </summary>
    public static LandLook Sea { get; } = new(
        Ink.Hex("#5FA8E0"), Ink.Hex("#94CBEF"), Ink.Hex("#D8F0FA"),
        Ink.Hex("#7FB3C9"), Ink.Hex("#2F7FA8"),
        Ink.Hex("#C5CED6"), Ink.Hex("#8A96A3"), Ink.Hex("#5D6976"),
        [Ink.Hex("#4E6B72"), Ink.Hex("#3F5A63"), Ink.Hex("#52707A"), Ink.Hex("#364C57"), Ink.Hex("#415D66"), Ink.Hex("#2C3F4A")],
        Ink.Hex("#22323B"),
        Ink.Hex("#A89A88"), Ink.Hex("#6E6354"));
}

using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The raised face every button of the interface shares: a soft shadow under it, an outline one shade darker, a
/// darker lip along the bottom (the button's thickness) and a gloss along the top.
/// </summary>
internal static class ButtonFace
{
    public const float Line = 4f;

    // The shadow reaches this far below the face.
    private const float ShadowDrop = 5f;

    /// <summary>Draws a face filling (x, y, w, h), shadow included, with corners of <paramref name="radius"/>.</summary>
    public static void Draw(ArtCanvas c, float x, float y, float w, float h, float radius, Color fill)
    {
        var body = h - ShadowDrop;
        var lip = MathF.Max(5f, body * 0.1f);
        var inner = MathF.Max(0f, radius - Line);
        c.RoundRect(x + 1f, y + ShadowDrop, w - 2f, body, radius, Ink.Alpha(Palette.Ink900, 0.3f));
        c.RoundRect(x, y, w, body, radius, Ink.Outline(fill));
        c.RoundRect(x + Line, y + Line, w - 2f * Line, body - 2f * Line, inner, Ink.Shade(fill, -0.2f));
        c.RoundRect(x + Line, y + Line, w - 2f * Line, body - 2f * Line - lip, inner, fill);
        var glossInset = MathF.Max(Line + 4f, radius * 0.45f);
        var glossHeight = (body - lip) * 0.26f;
        c.RoundRect(x + glossInset, y + Line + 3f, w - 2f * glossInset, glossHeight, glossHeight / 2f, Ink.Alpha(Palette.White, 0.32f));
    }
}

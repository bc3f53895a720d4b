/*
 * Draws a bubble in layers whose order matters: shadow, tail and card in the outline colour, then
 * card and tail in the fill, then a gloss. The card is the given size less a strip on the tail's
 * side, and the tail reaches from the card into that strip. The frame is ignored.
 */
using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A speech bubble of a given size: a rounded card with a soft shadow and a tail towards what speaks or what it
/// tells about; drawn at the size it is shown at, so the tail keeps its shape.
/// </summary>
internal sealed class BubbleArt : ISpriteArt
{
    private const float TailLength = 24f;
    private readonly Color _fill;
    private readonly BubbleTail _tail;
    private readonly Vector2 _size;

    public BubbleArt(Color fill, BubbleTail tail, Vector2 size)
    {
        _fill = fill;
        _tail = tail;
        _size = size;
    }

    public Vector2 Size => _size;

    public void Draw(ArtCanvas c, int frame)
    {
        var (x, y, w, h) = Card();
        // Low cards get rounder ends in proportion: a height of 60 gives 24, and from 75 up the
        // radius stays 30.
        var radius = MathF.Min(30f, h / 2.5f);
        var edge = Ink.Outline(_fill);
        c.RoundRect(x + 2f, y + 6f, w - 4f, h - 6f, radius, Ink.Alpha(Palette.Ink900, 0.25f));
        Tail(c, x, y, w, h, edge, grow: 4f);
        c.RoundRect(x, y, w, h - 4f, radius, edge);
        c.RoundRect(x + 3f, y + 3f, w - 6f, h - 10f, radius - 3f, _fill);
        // Drawn after the card's fill, so it covers the outline where tail and card meet and the
        // two read as one shape.
        Tail(c, x, y, w, h, _fill, grow: 0f);
        c.RoundRect(x + radius * 0.6f, y + 8f, w - radius * 1.2f, MathF.Min(16f, h * 0.16f), 8f, Ink.Alpha(Palette.White, 0.4f));
    }

    // The card inside the art, leaving room for the tail.
    private (float X, float Y, float W, float H) Card() => _tail switch
    {
        BubbleTail.TopLeft or BubbleTail.TopCentre => (0f, TailLength, _size.X, _size.Y - TailLength),
        BubbleTail.RightHigh => (0f, 0f, _size.X - TailLength, _size.Y),
        BubbleTail.LeftHigh => (TailLength, 0f, _size.X - TailLength, _size.Y),
        _ => (0f, 0f, _size.X, _size.Y),
    };

    /// <summary>
    /// Draws the triangle for the tail's side, its base inside the card so no gap shows; any other
    /// tail value draws nothing, matching the full-size card. A larger grow pushes the corners
    /// outwards, which leaves a rim round the later fill. For a top tail y is 24, so the fill's tip
    /// is at 4 and the outline's at 0. The cases list their corners in the same turning direction.
    /// </summary>
    private void Tail(ArtCanvas c, float x, float y, float w, float h, Color color, float grow)
    {
        switch (_tail)
        {
            case BubbleTail.TopLeft:
                c.Triangle(new Vector2(x + 50f - grow, y + 6f), new Vector2(x + 30f - grow, y - TailLength + 4f - grow), new Vector2(x + 92f + grow, y + 6f), color);
                break;
            case BubbleTail.TopCentre:
                var mid = x + w / 2f;
                c.Triangle(new Vector2(mid - 24f - grow, y + 6f), new Vector2(mid, y - TailLength + 4f - grow), new Vector2(mid + 24f + grow, y + 6f), color);
                break;
            case BubbleTail.RightHigh:
                var right = x + w;
                var high = y + h * 0.3f;
                c.Triangle(new Vector2(right - 8f, high - grow), new Vector2(right + TailLength - 2f + grow, high + 16f), new Vector2(right - 8f, high + 34f + grow), color);
                break;
            case BubbleTail.LeftHigh:
                var highLeft = y + h * 0.3f;
                c.Triangle(new Vector2(x + 8f, highLeft + 34f + grow), new Vector2(x - TailLength + 2f - grow, highLeft + 16f), new Vector2(x + 8f, highLeft - grow), color);
                break;
        }
    }
}

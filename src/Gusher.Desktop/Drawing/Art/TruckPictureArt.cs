/*
 * Composes three supplied arts into one 200 by 110 picture, each inset into its own rectangle,
 * back to front.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A whole truck in one picture (body, load tank and wheels), for icons.</summary>
internal sealed class TruckPictureArt : ISpriteArt
{
    private readonly ISpriteArt _body;
    private readonly ISpriteArt _tank;
    private readonly ISpriteArt _wheel;

    public TruckPictureArt(ISpriteArt body, ISpriteArt tank, ISpriteArt wheel)
    {
        _body = body;
        _tank = tank;
        _wheel = wheel;
    }

    public Vector2 Size => new(200f, 110f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Inset(_body, 0f, 20f, 200f, 60f);
        c.Inset(_tank, 40f, 6f, 120f, 68f);
        // One wheel art serves both axles. Wheels come last to overlap the body, and 66 + 44 = 110
        // rests them on the bottom edge.
        c.Inset(_wheel, 18f, 66f, 44f, 44f);
        c.Inset(_wheel, 138f, 66f, 44f, 44f);
    }
}

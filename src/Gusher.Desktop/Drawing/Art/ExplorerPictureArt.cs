using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A whole explorer in one picture (body and head), for icons.</summary>
internal sealed class ExplorerPictureArt : ISpriteArt
{
    private readonly ISpriteArt _body;
    private readonly ISpriteArt _head;

    public ExplorerPictureArt(ISpriteArt body, ISpriteArt head)
    {
        _body = body;
        _head = head;
    }

    public Vector2 Size => new(120f, 250f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Inset(_body, 0f, 70f, 120f, 180f);
        c.Inset(_head, 15f, 0f, 90f, 90f);
    }
}

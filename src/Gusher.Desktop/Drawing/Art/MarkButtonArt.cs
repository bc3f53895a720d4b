using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A square raised button of the headquarters with a white mark, the face of every other square button.</summary>
internal sealed class MarkButtonArt : ISpriteArt
{
    private readonly Color _fill;
    private readonly HeadquartersMark _mark;

    public MarkButtonArt(Color fill, HeadquartersMark mark)
    {
        _fill = fill;
        _mark = mark;
    }

    public Vector2 Size => new(110f, 110f);

    public void Draw(ArtCanvas c, int frame)
    {
        ButtonFace.Draw(c, 2f, 2f, 106f, 106f, 28f, _fill);
        HeadquartersMarks.Draw(c, _mark, new Vector2(55f, 50f), 54f, _fill);
    }
}

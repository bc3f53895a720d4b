using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Scenes.Gallery;

/// <summary>
/// A gallery panel of pictures rather than a panel of the game: the sprites side by side in rows on a plain sheet,
/// each at its shown size with its name under it, to look at the art as the game shows it.
/// </summary>
public static class PictureSheet
{
    private const float Margin = 24f;
    private const float Gap = 20f;
    private const float CaptionHeight = 26f;
    private static readonly Vector2 CanvasSize = new(1920f, 1080f);
    private static readonly Color Sheet = Color.FromHex("#5E6E7A");
    private static readonly Color Caption = Color.FromHex("#F6EFDD");

    /// <summary>A panel that lays <paramref name="pictures"/> out in rows, left to right and top to bottom.</summary>
    public static GalleryPanel Of(string name, IReadOnlyList<GalleryPicture> pictures) => new(name, parent => Build(parent, name, pictures));

    private static Action Build(Transform parent, string name, IReadOnlyList<GalleryPicture> pictures)
    {
        var sheet = UiBuilder.Panel(parent, name, Sheet).Transform;
        var x = Margin;
        var y = Margin;
        var rowHeight = 0f;
        var last = Vector2.Zero;
        foreach (var picture in pictures)
        {
            if (picture.Within is { } within)
            {
                Picture(sheet, picture, last + within);
                continue;
            }
            if (x + picture.Width > CanvasSize.X - Margin && x > Margin)
            {
                x = Margin;
                y += rowHeight + CaptionHeight + Gap;
                rowHeight = 0f;
            }
            last = new Vector2(x, y);
            Picture(sheet, picture, last);
            var caption = new Vector2(x, -y - picture.Height);
            UiBuilder.Text(sheet, picture.Sprite + " caption", picture.Sprite, UiLayout.Anchored(new Vector2(0f, 1f), caption, new Vector2(MathF.Max(picture.Width, 160f), CaptionHeight)),
                18f, TextAlignment.MiddleLeft, Caption).RaycastTarget = false;
            x += MathF.Max(picture.Width, 160f) + Gap;
            rowHeight = MathF.Max(rowHeight, picture.Height);
        }
        return () => { };
    }

    // A picture with its top-left corner at (x, y) below the sheet's top-left corner.
    private static void Picture(Transform sheet, GalleryPicture picture, Vector2 at)
    {
        var layout = UiLayout.Anchored(new Vector2(0f, 1f), new Vector2(at.X, -at.Y), new Vector2(picture.Width, picture.Height));
        UiBuilder.Image(sheet, picture.Sprite, layout, picture.Sprite).RaycastTarget = false;
    }
}

using System.Numerics;

namespace Gusher.Game.Scenes.Gallery;

/// <summary>
/// One picture of a gallery sheet: a sprite shown at the size the game shows it. With <see cref="Within"/> set it is
/// laid over the sheet's last picture at that offset from its top-left corner, as a scene puts one in another.
/// </summary>
public sealed record GalleryPicture(string Sprite, float Width, float Height)
{
    public Vector2? Within { get; init; }
}

namespace Gusher.Game.Scenes.Gallery;

/// <summary>One picture of a gallery sheet: a sprite shown at the size the game shows it.</summary>
public sealed record GalleryPicture(string Sprite, float Width, float Height);

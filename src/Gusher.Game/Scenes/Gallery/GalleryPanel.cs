using Gusher.Engine.Core;

namespace Gusher.Game.Scenes.Gallery;

/// <summary>
/// One panel of the gallery: its name (the scene is "Gallery:" and this name) and how to build it under an interface
/// root, giving back how the player's game opens it.
/// </summary>
public sealed record GalleryPanel(string Name, Func<Transform, Action> Build);

using Gusher.Engine.Rendering;

namespace Gusher.Game.Scenes.Levels;

/// <summary>The parts of the level's landscape other objects refer to.</summary>
public sealed record Landscape(SpriteRenderer Sky, SpriteRenderer Horizon, GroundCover Cover);

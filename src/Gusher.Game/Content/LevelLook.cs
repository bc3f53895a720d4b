using Gusher.Engine.Core;

namespace Gusher.Game.Content;

/// <summary>The pictures and colours that make a level look like its map: sky, horizon, surface, strata and ground cover.</summary>
public sealed record LevelLook(
    string Sky,
    string Horizon,
    string Surface,
    string Strata,
    string Cover,
    Color SkyColor,
    Color CoverTint);

using Gusher.Engine.Core;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>The ghost each shop button drags, by the kind of prop it sells.</summary>
public sealed record ShopGhosts(IReadOnlyDictionary<PropsType, PropPrefab> Props, Radar Radar)
{
    /// <summary>The ghost object of a kind: the radar's for <see cref="PropsType.Radar"/>.</summary>
    public GameObject For(PropsType type) => type == PropsType.Radar ? Radar.GameObject : Props[type].GameObject;
}

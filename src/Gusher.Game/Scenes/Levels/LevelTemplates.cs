using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Game.Content;

namespace Gusher.Game.Scenes.Levels;

/// <summary>The templates of the props a level's shop places, and of the end-of-level clearing burst.</summary>
public sealed record LevelTemplates(Template Rig, Template Tank, Template Truck, Template Explorer, Template Moles, Template Clear)
{
    public static LevelTemplates Create(LevelContent content, GroundCover cover) => new(
        RigTemplate.Create(content),
        TankTemplate.Create(content),
        TruckTemplate.Create(content),
        ExplorerTemplate.Create(content),
        MolesTemplate.Create(content, cover),
        ClearTemplate.Create(content, cover));
}

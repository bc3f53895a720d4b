using Gusher.Engine.Rendering;
using Gusher.Game.Home;

namespace Gusher.Game.Scenes.Home;

/// <summary>What the town's builder made that the interface refers to: the working buildings, the ordinary buildings left to right, the mayor.</summary>
public sealed record Town(OilExtraction Extraction, IReadOnlyList<HomeBuilding> WorkingBuildings, IReadOnlyList<OrdinaryBuilding> Buildings, Animator Mayor);

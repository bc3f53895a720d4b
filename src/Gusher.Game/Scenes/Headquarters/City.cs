using Gusher.Engine.Rendering;
using Gusher.Game.Headquarters;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>What the city's builder made that the headquarters' panels refer to: the buildings left to right, the mayor and the sedan.</summary>
public sealed record City(IReadOnlyList<Building> Buildings, Animator Mayor, Sedan Sedan);

using Gusher.Game.Core;

namespace Gusher.Game.Content;

/// <summary>A city building's page: the upgrades it sells, in the order shown, and its single panel's welcome text.</summary>
public sealed record CityBuildingContent(BuildingType Type, IReadOnlyList<CityUpgradeEntry> Entries, LanguageTexts Welcome);

namespace Gusher.Game.Content;

/// <summary>
/// The pictures of the city panel, the building panels and the cash grant, by name; the rest they show (windows,
/// buttons, the upgrades' icons, the buildings) are the headquarters' and the levels' own.
/// </summary>
public static class CitySprites
{
    // The city panel's window and its tabs, chosen and not.
    public const string Window = "city_window";
    public const string TabOn = "city_tab_on";
    public const string TabOff = "city_tab_off";

    // An upgrade entry's card, chosen in a building panel and not; its stars, lit and dark.
    public const string Entry = "city_entry";
    public const string EntrySelected = "city_entry_selected";
    public const string StarLit = "city_star_lit";
    public const string StarDark = "city_star_dark";

    // The plate that holds the player's portrait and cash, and the loan's cash.
    public const string CashPlate = "city_cash_plate";

    /// <summary>A building's picture on an unchosen tab: the same building in greys.</summary>
    public static string Dimmed(string building) => building + "~dim";

    /// <summary>The buildings whose pictures the tabs show, dimmed while their tab is not chosen.</summary>
    public static IReadOnlyList<string> TabBuildings { get; } =
    [
        HeadquartersSprites.BuildingCityHall, HeadquartersSprites.BuildingFactory, HeadquartersSprites.BuildingAutoShop,
        HeadquartersSprites.BuildingWorkShop, HeadquartersSprites.BuildingBank,
    ];

    /// <summary>Every sprite name of this list.</summary>
    public static IReadOnlySet<string> Sprites { get; } = new HashSet<string>(
        [Window, TabOn, TabOff, Entry, EntrySelected, StarLit, StarDark, CashPlate, .. TabBuildings.Select(Dimmed)], StringComparer.Ordinal);
}

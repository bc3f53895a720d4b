namespace Gusher.Game.Content;

/// <summary>
/// The pictures the home town adds to those of the headquarters and the levels, by name: its hill, its working and
/// ordinary buildings, a building's lock sign and scaffold, the collect prompt, the back button and the steppers.
/// </summary>
public static class HomeSprites
{
    // The town: the green hill the ordinary buildings stand on, behind the street.
    public const string Hill = "home_hill";

    // The working buildings, in the order of their tabs.
    public const string Extraction = "home_extraction";
    public const string Smelter = "home_smelter";
    public const string Exchange = "home_exchange";

    /// <summary>The ordinary buildings left to right, each a house of its own.</summary>
    public static IReadOnlyList<string> Houses { get; } = ["home_house_0", "home_house_1", "home_house_2", "home_house_3", "home_house_4", "home_house_5"];

    // A locked building's sign (a padlock on a plate with its prosperity) and the scaffold it is built in.
    public const string LockSign = "home_lock_sign";
    public const string Scaffold = "home_scaffold";

    // The bubble over the extraction building that collects its oil.
    public const string CollectBubble = "home_collect_bubble";

    // The way back to the headquarters; the steppers of the smelter's and the exchange's choices.
    public const string BackButton = "home_button_back";
    public const string PlusButton = "home_button_plus";
    public const string MinusButton = "home_button_minus";


    /// <summary>The working buildings, in <c>HomeBuildingType</c> order.</summary>
    public static IReadOnlyList<string> WorkingBuildings { get; } = [Extraction, Smelter, Exchange];

    /// <summary>Every sprite name of this list, the dimmed pictures of the detail panel's tabs included.</summary>
    public static IReadOnlySet<string> Sprites { get; } = new HashSet<string>(
        [Hill, .. WorkingBuildings, .. WorkingBuildings.Select(CitySprites.Dimmed), .. Houses, LockSign, Scaffold, CollectBubble, BackButton, PlusButton, MinusButton],
        StringComparer.Ordinal);
}

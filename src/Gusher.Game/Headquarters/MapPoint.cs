using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;

namespace Gusher.Game.Headquarters;

/// <summary>One plot's marker on a world map (its index among its siblings is the plot's index): the reserve, and on an owned plot a mask in the owner's colour.</summary>
public sealed class MapPoint : Component
{
    /// <summary>Designer-set: the ownership overlay.</summary>
    public Image mask = null!;

    /// <summary>Designer-set.</summary>
    public Text capacityText = null!;

    public bool isMined;

    /// <summary>The plot's price in the running auction.</summary>
    public int bidding;

    /// <summary>Designer-set: the map level from which the player may bid on the plot.</summary>
    public int level = 1;

    public static Color ColorByName(string name) =>
        HeadquartersContent.Default.OwnerColours.TryGetValue(name, out var colour) ? colour : HeadquartersContent.Default.OwnerColours["Charles"];

    public void ShowCapacity(string? name, int capacity)
    {
        capacityText.Content = capacity.ToString(System.Globalization.CultureInfo.InvariantCulture);
        isMined = !string.IsNullOrEmpty(name);
        if (isMined) mask.Color = ColorByName(name!);
        mask.GameObject.SetActive(isMined);
    }
}

using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Headquarters;

/// <summary>
/// One plot's marker on a world map (its index among its siblings is the plot's index): the reserve, on an owned plot
/// a mask in the owner's colour with the initial of the owner's name as shown (so owners are told apart without
/// colour), and during an auction the bids: each raises the plot's price by 1000 and pushes the
/// bidder before out, back into the auction's waiting list.
/// </summary>
public sealed class MapPoint : Component
{
    /// <summary>Designer-set: the ownership overlay.</summary>
    public Image mask = null!;

    /// <summary>Designer-set.</summary>
    public Text capacityText = null!;

    /// <summary>Designer-set: the owner's initial on the mask.</summary>
    public Text? initialText;

    public PlayerAuction? playerAuction;

    public bool isMined;

    /// <summary>The plot's price in the running auction.</summary>
    public int bidding;

    /// <summary>What each bid adds to the plot's price, in dollars.</summary>
    public const int BidStep = 1000;

    /// <summary>Designer-set: the map level from which the player may bid on the plot.</summary>
    public int level = 1;

    public static Color ColorByName(string name) =>
        HeadquartersContent.Default.OwnerColours.TryGetValue(name, out var colour) ? colour : HeadquartersContent.Default.OwnerColours["Charles"];

    public void ShowCapacity(string? name, int capacity)
    {
        capacityText.Content = capacity.ToString(System.Globalization.CultureInfo.InvariantCulture);
        isMined = !string.IsNullOrEmpty(name);
        if (isMined) mask.Color = ColorByName(name!);
        if (isMined && initialText != null) initialText.Content = InitialOf(name!, Engine.Services.Localization);
        mask.GameObject.SetActive(isMined);
    }

    /// <summary>The first letter of <paramref name="member"/>'s name as shown in the current language (of the stored name when it has no translation), upper case.</summary>
    public static string InitialOf(string member, ILocalizationPackage package)
    {
        var shown = package.TryTranslate(HeadquartersContent.NameLabel(member), out var text) && text.Length > 0 ? text : member;
        return StringInfo.GetNextTextElement(shown.Trim(), 0).ToUpper(CultureInfo.InvariantCulture);
    }

    /// <summary>One bid of <paramref name="player"/> on this plot; an owned plot takes none.</summary>
    public void MoveToHere(PlayerAuction player)
    {
        if (isMined) return;
        BackManager.Instance.PlaySound("Click", 1f);
        bidding += BidStep;
        player.UpdateBidding(bidding);
        player.MoveThumbnail(Transform);
        var auction = AuctionPanel.Instance;
        if (playerAuction != null && playerAuction != player)
        {
            playerAuction.BackThumbnail();
            auction.tempList.Add(playerAuction);
        }
        playerAuction = player;
        player.selectedMapPoint = this;
        auction.tempList.Remove(player);
        var seat = player.isPlayer ? auction.auctionMapArray.Length - 1 : player.Transform.GetSiblingIndex();
        if (seat >= 0 && seat < auction.auctionMapArray.Length) auction.auctionMapArray[seat] = Transform.GetSiblingIndex();
    }

    /// <summary>The player's tap: a bid only while every rival holds a plot, the player none, and the map is open to the player.</summary>
    public void PlayerMove()
    {
        var auction = AuctionPanel.Instance;
        if (auction.tempList.Count > 0 || auction.selectedPlayerAuction is not { selectedMapPoint: null } player) return;
        if (MainManager.Instance.mapLevel >= level) MoveToHere(player);
    }
}

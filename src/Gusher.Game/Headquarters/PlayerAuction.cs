using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Headquarters;

/// <summary>
/// One bidder's seat at the auction, named after its member: the member's cash, the current bid with its money
/// icons, the token that flies onto the plot held and back to the seat when pushed out, the marker left on the plot,
/// the speech bubble, and the computer's choice of plot for a bidder that waits.
/// </summary>
public sealed class PlayerAuction : Component
{
    /// <summary>Designer-set: the bidder's speech lines.</summary>
    public Dialogue dialogue = AuctionDialogues.Bidder();

    /// <summary>Designer-set: the speech line; its parent is the speech bubble.</summary>
    public Text dialogueText = null!;

    public int cash;

    /// <summary>Designer-set.</summary>
    public Text cashText = null!;

    public int bidding;

    /// <summary>Designer-set.</summary>
    public Text biddingText = null!;

    /// <summary>Designer-set: the bidder's token, at rest on its seat.</summary>
    public Transform thumbnail = null!;

    /// <summary>Designer-set: the marker set on the plot the bidder holds.</summary>
    public Image mark = null!;

    /// <summary>Designer-set: the marker picture of the player.</summary>
    public string greenMark = "";

    /// <summary>Designer-set: at least five money icons that show the size of the bid.</summary>
    public List<GameObject> moneyList = new();

    /// <summary>The member's roster row, which pays the bid: found by the seat's name when the seat is initialised.</summary>
    public PlayerInfo? playerInfo;

    /// <summary>Designer-set: the member's portrait on the seat.</summary>
    public Image portrait = null!;

    public bool isPlayer;

    public MapPoint? selectedMapPoint;

    public int auctionCount;

    /// <summary>Designer-set.</summary>
    public AuctionContent content = AuctionContent.Default;

    private Vector3 _seat;

    private Transform Bubble => dialogueText.Transform.Parent!;

    protected override void Awake() => _seat = thumbnail.LocalPosition;

    public void AuctionInit()
    {
        auctionCount = 0;
        dialogueText.Content = "";
        cash = SavedState.MemberCoin(GameObject.Name).Get();
        cashText.Content = SettleFigures.Money(cash);
        UpdateBidding(0);
        portrait.Sprite = HeadquartersContent.PortraitOf(GameObject.Name);
        mark.Color = MapPoint.ColorByName(GameObject.Name);
        var manager = MainManager.Instance;
        playerInfo = manager.playerInfoList.Find(row => row.GameObject.Name == GameObject.Name) ?? playerInfo;
        var auction = AuctionPanel.Instance;
        if (GameObject.Name == manager.playerName)
        {
            isPlayer = true;
            Transform.SetSiblingIndex(SavedState.Bidders - 1);
            auction.selectedPlayerAuction = this;
            mark.Sprite = greenMark;
            return;
        }
        isPlayer = false;
        if (!auction.tempList.Contains(this)) auction.tempList.Add(this);
    }

    /// <summary>One computer move: a plot at random at first, then among the free plots, then the first free plot nobody holds.</summary>
    public void RandomAuction()
    {
        auctionCount++;
        if (PickPlot() is { } plot) plot.MoveToHere(this);
    }

    public void UpdateBidding(int value)
    {
        bidding = value;
        biddingText.Content = SettleFigures.PlainMoney(value);
    }

    /// <summary>
    /// The token flies to <paramref name="target"/> (a plot's marker), following it should the window or the map
    /// move or scale meanwhile; on landing the marker and money icons show, and a bidder that has not spoken yet speaks.
    /// </summary>
    public void MoveThumbnail(Transform target)
    {
        Tween.Kill(thumbnail);
        var from = thumbnail.LocalPosition;
        var parent = thumbnail.Parent!;
        Tween.ToValue(0f, 1f, content.TokenSeconds, t => thumbnail.LocalPosition = Vector3.Lerp(from, parent.InverseTransformPoint(target.Position), t))
            .SetTarget(thumbnail).OnComplete(() =>
            {
                thumbnail.Position = target.Position;
                mark.Transform.Position = target.Position;
                mark.GameObject.SetActive(true);
                ShowMoneyByBidding(true);
            });
        Tween.Kill(Bubble);
        Bubble.DOScale(1f, content.WindowSeconds).SetTarget(Bubble).OnComplete(() =>
        {
            if (dialogueText.Content.Length > 1) return;
            BackManager.Instance.PlaySound("Confirm", 1f);
            dialogueText.Content = dialogue.RandomDialogue();
        });
    }

    /// <summary>Pushed out of its plot: the marker and money go, the token flies home and the bid is gone.</summary>
    public void BackThumbnail()
    {
        mark.GameObject.SetActive(false);
        ShowMoneyByBidding(false);
        Tween.Kill(Bubble);
        Bubble.LocalScale = new(0f, 0f, 1f);
        Tween.Kill(thumbnail);
        thumbnail.DOLocalMove(_seat, content.TokenSeconds).SetTarget(thumbnail);
        UpdateBidding(0);
        selectedMapPoint = null;
    }

    /// <summary>Puts the token and marker on the plot held at once, as the map has moved under them.</summary>
    public void FollowPlot()
    {
        if (selectedMapPoint == null) return;
        Tween.Kill(thumbnail, complete: true);
        thumbnail.Position = selectedMapPoint.Transform.Position;
        mark.Transform.Position = thumbnail.Position;
    }

    public void ShowMoneyByBidding(bool isShow)
    {
        var shown = isShow ? Math.Min(bidding / content.MoneyPerIcon, content.MoneyIcons) : 0;
        for (var i = 0; i < moneyList.Count; i++) moneyList[i].SetActive(i < shown);
    }

    /// <summary>Pays the final bid from the member's roster cash; nothing stops it going below zero.</summary>
    public void ReduceBidding()
    {
        playerInfo?.CoinCount(-bidding);
        cash -= bidding;
        cashText.Content = SettleFigures.Money(cash);
    }

    private MapPoint? PickPlot()
    {
        var auction = AuctionPanel.Instance;
        var random = Engine.Random;
        if (auctionCount == 1)
        {
            var all = auction.MapListByLevel();
            return all.Count == 0 ? null : all[random.Range(0, all.Count)];
        }
        var free = auction.tempMapList;
        if (auctionCount <= content.RandomMovesUpTo) return free.Count == 0 ? null : free[random.Range(0, free.Count)];
        return free.Find(plot => plot.playerAuction == null);
    }
}

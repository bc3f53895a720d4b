using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Services;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Rewards;

/// <summary>
/// The card flop before a level: a row of face-down cards, each hiding a profit bonus. The player picks a card (any
/// card may be picked again instead) and watches a rewarded advert; the card shakes, turns and shows its bonus,
/// which waits stored for the next level's settlement. Picking ends once the advert is earned. The panel can be
/// left at any time without a bonus; leaving goes on to the level start panel.
/// </summary>
public sealed class FlopPanel : Singleton<FlopPanel>
{
    /// <summary>Designer-set: the window.</summary>
    public GameObject win = null!;

    /// <summary>Designer-set: the advert button, usable once a card is picked; its parent holds the offer's buttons and hides when the card turns.</summary>
    public Button confirm = null!;

    /// <summary>Designer-set: the way on once the card has turned.</summary>
    public GameObject continueBtn = null!;

    public Card? selectedCard;

    /// <summary>The picked card has turned; picking is over.</summary>
    public bool isSelected;

    /// <summary>The shake.</summary>
    public Tween? tween;

    /// <summary>Designer-set: the note over the cards, which tells what the turned card's bonus is for.</summary>
    public LocalizedText? note;

    /// <summary>Designer-set: the note's label once the card has turned.</summary>
    public string wonLabel = "Flop.Won";

    /// <summary>Designer-set: the cards.</summary>
    public List<Card> cards = new();

    // The advert was earned: the card is shaking or turned, and no other can be picked.
    private bool _opening;

    public DailyContent content = DailyContent.Default;

    // The advert buttons' manager frees the button whenever an advert loads; until a card is picked it stays unusable.
    protected override void LateUpdate()
    {
        if (selectedCard == null && confirm.Interactable) confirm.Interactable = false;
    }

    public void Active()
    {
        if (GameObject.ActiveSelf && win.Transform.LocalScale.X > 0f) return;
        win.Transform.LocalScale = new(0f, 0f, 1f);
        PopUpWindow.Open(GameObject, win.Transform);
    }

    public void SelectCard(Card card)
    {
        if (isSelected || _opening) return;
        if (selectedCard != null && selectedCard != card) selectedCard.Unselect();
        selectedCard = card;
        card.select.SetActive(true);
        GetMoneyPanel.FreeAdvertButton(confirm.GameObject);
        confirm.Interactable = GoogleAdManager.Instance.AdIsLoaded();
    }

    public void ViewAd()
    {
        if (selectedCard != null && !_opening) GoogleAdManager.Instance.ShowRewardAd(AdType.Flop);
    }

    /// <summary>The advert's reward: the picked card shakes, then turns to show its bonus.</summary>
    public void OpenCard()
    {
        if (selectedCard is not { } card || _opening || isSelected) return;
        _opening = true;
        card.Transform.LocalEulerAngles = new(0f, 0f, -content.ShakeDegrees);
        BackManager.Instance.PlaySound("FlopReward", 1f);
        confirm.Transform.Parent!.GameObject.SetActive(false);
        tween = Tween.To(() => card.Transform.LocalEulerAngles.Z, z => card.Transform.LocalEulerAngles = new(0f, 0f, z), content.ShakeDegrees, content.ShakeSwingSeconds)
            .SetEase(Ease.InOutSine)
            .SetLoops(content.ShakeSwings, LoopType.Yoyo)
            .SetTarget(card)
            .OnComplete(() =>
            {
                tween = null;
                card.Transform.LocalEulerAngles = System.Numerics.Vector3.Zero;
                card.StartFront();
                continueBtn.SetActive(true);
                isSelected = true;
                if (note == null) return;
                note.label = wonLabel;
                note.Refresh();
            });
    }

    /// <summary>Leaves the flop (with its bonus, or without one before the advert) for the level start panel.</summary>
    public void UnActive()
    {
        if (!GameObject.ActiveSelf || (_opening && !isSelected)) return;
        PopUpWindow.Close(GameObject, win.Transform).OnComplete(() =>
        {
            GameObject.SetActive(false);
            MainManager.Instance.OpenGameStart();
        });
    }
}

/*
 * Builds the card flop with as many cards as the content asks for. CardNode describes a card and,
 * when its node is made, attaches the Card component and reports it back, which fills the cards
 * array while PopUpPanel.Build runs. Build then copies that array to the panel and calls Bind to
 * give each card its content, turn time, starting state and parts. Node names count from 1 and
 * array positions from 0, so cards[0] is the node Card1.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Rewards;
using Gusher.Game.Scenes.Ui;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The card flop: the title and the note, the row of face-down cards (each a button with its back, its front and
/// bonus, the picked frame and the shine of the turn), and along the foot the offer (the advert button, usable once a
/// card is picked, and leaving without a bonus) or, once the card has turned, the way on.
/// </summary>
public static class FlopPanelBuilder
{
    public static readonly Vector2 WindowSize = new(1600f, 880f);
    public static readonly Vector2 CardSize = new(230f, 320f);

    private const float CardGap = 44f;

    public static FlopPanel Build(Transform parent, DailyContent content)
    {
        // Filled by the CardNode callbacks, one slot per card; entries are null until the nodes
        // are made.
        var cards = new Card?[content.Cards];
        // Each card brings its width and a gap, less the gap after the last: five cards give 5 *
        // 274 - 44 = 1326. The cards are placed by their centres, so the stack starts half a card,
        // 115, from the row's left edge.
        var rowWidth = cards.Length * (CardSize.X + CardGap) - CardGap;
        var (panel, tree) = PopUpPanel.Build<FlopPanel>(parent, nameof(FlopPanel), WindowSize, DailySprites.FlopWindow, p =>
        [
            PanelPieces.Text("Title", "Flop.Title", Place.At(Place.Top, new(0f, -45f), new(WindowSize.X - 120f, 100f)), UiTheme.TitleSize),
            PanelPieces.Text("Note", "Flop.Note", Place.At(Place.Top, new(0f, -140f), new(WindowSize.X - 200f, 90f)), UiTheme.NoteSize),
            new UiBox
            {
                Name = "Cards", Layout = Place.Centre(0f, 10f, rowWidth, CardSize.Y),
                Stack = new UiStack(new(CardSize.X / 2f, 0f), Vector2.UnitX, CardGap),
                Children = [.. Enumerable.Range(0, cards.Length).Select(i => CardNode(i, card => cards[i] = card))],
            },
            new UiBox
            {
                Name = "Offer", Layout = Place.At(Place.Bottom, new(0f, 50f), new(2f * AdvertOffer.FootButtonSize.X + 40f, AdvertOffer.FootButtonSize.Y)),
                Stack = new UiStack(new(AdvertOffer.FootButtonSize.X / 2f, 0f), Vector2.UnitX, 40f),
                Children =
                {
                    AdvertOffer.Button("Watch advert", Place.At(Place.Left, new(0.5f), Vector2.Zero, AdvertOffer.FootButtonSize), p.ViewAd, 40f),
                    PanelPieces.Button("Skip", "Flop.Skip", Place.At(Place.Left, new(0.5f), Vector2.Zero, AdvertOffer.FootButtonSize), LevelSprites.ButtonCloseWindow, p.UnActive, 40f),
                },
            },
            PanelPieces.Button("Continue", "Settle.Continue", Place.At(Place.Bottom, new(0f, 50f), AdvertOffer.FootButtonSize), LevelSprites.ButtonBorrow, p.UnActive, 40f),
        ]);
        panel.content = content;
        panel.win = tree.Object(PopUpPanel.WindowName);
        panel.confirm = tree.Get<Button>($"Window/Offer/{AdvertOffer.ButtonName}");
        panel.confirm.Interactable = false;
        panel.note = tree.Get<LocalizedText>("Window/Note");
        panel.continueBtn = tree.Object("Window/Continue");
        // Continue stands at the same height on the foot as the Offer row, so it starts hidden and
        // the two should not be shown together.
        panel.continueBtn.SetActive(false);
        // Relies on every card's Then step having run inside PopUpPanel.Build; a slot still null
        // would pass here unnoticed and fail in Bind.
        panel.cards = [.. cards.Select(card => card!)];
        for (var i = 0; i < cards.Length; i++) Bind(cards[i]!, tree, $"Window/Cards/Card{i + 1}", content);
        return panel;
    }

    /// <summary>
    /// Describes the card at index and passes its component to made. The tap handler reads the
    /// captured card variable at the time of the tap, because the component does not exist yet when
    /// the handler is written into the node.
    /// </summary>
    private static UiButton CardNode(int index, Action<Card> made)
    {
        Card? card = null;
        return new UiButton
        {
            Name = $"Card{index + 1}", Layout = Place.At(Place.Left, new(0.5f), Vector2.Zero, CardSize), OnClick = () => card?.Select(),
            Children =
            {
                new UiPicture { Name = "Sparkle", Layout = Place.Centre(0f, 0f, 480f, 480f), Sprite = DailySprites.CardShine, Hidden = true, PassThrough = true },
                new UiPicture { Name = "Select", Layout = Place.Around(new(40f, 40f)), Sprite = DailySprites.CardPicked, Hidden = true, PassThrough = true },
                new UiPicture { Name = "Back", Sprite = DailySprites.CardBack, PassThrough = true },
                new UiPicture
                {
                    Name = "Front", Sprite = DailySprites.CardFront, PassThrough = true,
                    Children = { PanelPieces.Overlay("Multiple", Place.Centre(0f, 4f, CardSize.X - 36f, 90f), 60f, Color.FromHex("#FFD24A")) },
                },
            },
            Then = obj =>
            {
                // The card's own picture is only where it takes a tap: its faces show it.
                obj.GetComponent<Image>()!.Color = new Color(1f, 1f, 1f, 0f);
                card = obj.AddComponent<Card>();
                made(card);
            },
        };
    }

    /// <summary>
    /// Runs after the tree is complete, as it looks up the card's parts by path.
    /// </summary>
    private static void Bind(Card card, UiTree tree, string path, DailyContent content)
    {
        card.content = content;
        card.mTime = content.CardTurnSeconds;
        card.mCardState = CardState.Back;
        card.mBack = tree.Object(path + "/Back");
        card.mFront = tree.Object(path + "/Front");
        card.select = tree.Object(path + "/Select");
        card.particle = tree.Object(path + "/Sparkle");
        card.multipleText = tree.Text(path + "/Front/Multiple");
    }
}

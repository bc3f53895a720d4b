using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Scenes.Ui;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Scenes.Levels;

/// <summary>
/// The level's screen interface on a 1920 × 1080 canvas (as tall as a narrower window): the level interface root
/// (hidden until the props manager has read the upgrades) with the head-up display, the control panel whose side drawers
/// hold the prop shop, the settlement panel and, in the tutorial, the tutorial panel; the pause window and the settings
/// panel above them; the list of the advert buttons; and, on a canvas above it all, the full-screen transition cover.
/// </summary>
public sealed class LevelInterfaceBuilder
{
    public const int CanvasOrder = 10;
    public const int TransitionOrder = 100;

    /// <summary>The shop's kinds, left to right.</summary>
    public static readonly IReadOnlyList<PropsType> ShopOrder =
        [PropsType.OilMachine, PropsType.OilTank, PropsType.Car, PropsType.Explorer, PropsType.Moles, PropsType.Radar];

    /// <summary>The tutorial's own shop buttons, in the order it shows them: explorer, rig, truck.</summary>
    public static readonly IReadOnlyList<PropsType> GuideOrder = [PropsType.Explorer, PropsType.OilMachine, PropsType.Car];

    private static readonly Vector2 ButtonSize = new(140f, 140f);

    private readonly LevelSceneDefinition _definition;
    private readonly LevelContent _content;
    private readonly ShopGhosts _ghosts;

    public LevelInterfaceBuilder(LevelSceneDefinition definition, LevelContent content, ShopGhosts ghosts)
    {
        _definition = definition;
        _content = content;
        _ghosts = ghosts;
    }

    public static string IconOf(PropsType type) => type switch
    {
        PropsType.OilMachine => LevelSprites.IconRig,
        PropsType.OilTank => LevelSprites.IconTank,
        PropsType.Car => LevelSprites.IconTruck,
        PropsType.Explorer => LevelSprites.IconExplorer,
        PropsType.Moles => LevelSprites.IconMoles,
        _ => LevelSprites.IconRadar,
    };

    public LevelInterface Build(DragAids aids)
    {
        var canvas = UiBuilder.Canvas("LevelCanvas", CanvasOrder);
        // A window narrower than the canvas keeps the HUD at its top edge; the drawers stay by the ground line.
        canvas.ExpandsVertically = true;
        var uiMain = UiBuilder.Element(canvas.Transform, "UIMain", UiLayout.Stretch()).GameObject;
        uiMain.SetActive(false);
        var ui = uiMain.Transform;

        var mainPanel = UIMainPanelBuilder.Build(ui, canvas.Transform);
        canvas.GameObject.AddComponent<LevelKeyboard>().main = mainPanel;
        canvas.GameObject.AddComponent<KeyboardNavigator>().closeOnEscape = false;
        var hud = UiTree.Fill(mainPanel.GameObject, [CoinBar(), LoanTips(), MarkTips()]);

        var control = UIControlPanelBuilder.Build(ui, aids);
        var buttons = ShopOrder.Select((type, i) => ShopButton(control.ShopSlots[i], type.ToString() + "Button", type, Vector2.Zero)).ToList();
        var rigButton = buttons[ShopOrder.ToList().IndexOf(PropsType.OilMachine)];
        var carButton = buttons[ShopOrder.ToList().IndexOf(PropsType.Car)];
        mainPanel.machineAdBtn = AdvertLock(rigButton.Transform, "MachineAdLock");
        mainPanel.carAdBtn = AdvertLock(carButton.Transform, "CarAdLock");
        var carCount = UiTree.Build(carButton.Transform, Caption("CarCount", "", Place.Centre(52f, 52f, 50f, 40f), 30f, Color.Yellow)).Root.GetComponent<Text>()!;
        _ghosts.Radar.propBtn = buttons[ShopOrder.ToList().IndexOf(PropsType.Radar)].GetComponent<Button>()!;
        var upgradeCar = UpgradeOffer(control.UpgradeSlot);

        mainPanel.loanPanel = UILoanPanelBuilder.Build(ui);
        UIUnlockForwardPanelBuilder.Build(ui);
        UIUnlockPropsPanelBuilder.Build(ui);
        GetMoneyPanelBuilder.Build(ui);
        var settlePanel = UISettlePanelBuilder.Build(ui);
        var guidePanel = _definition.IsGuide ? GuidePanel(ui, control.ShopSlots) : null;
        AdBtnManager.Gather(canvas.Transform);
        if (guidePanel != null && !SavedState.GameGuide.IsSet)
        {
            foreach (var button in buttons) button.GameObject.SetActive(false);
        }

        return new LevelInterface(canvas.RectTransform, uiMain, mainPanel, control.Panel, settlePanel, guidePanel, hud.Text("CoinBar/TotalCoin"),
            hud.Object("LoanTips"), hud.Object("MarkTips"), hud.Text("LoanTips/LoanText"), control.Props, buttons, carButton, carCount, upgradeCar, Transition());
    }

    private static UiPicture CoinBar() =>
        new()
        {
            Name = "CoinBar", Layout = Place.At(Place.TopLeft, new(30f, -30f), new(340f, 90f)), Sprite = LevelSprites.CoinBar,
            Children =
            {
                new UiPicture { Name = "Coin", Layout = Place.Centre(-120f, 0f, 70f, 70f), Sprite = LevelSprites.Coin, PassThrough = true },
                Caption("TotalCoin", LevelCashContent.Default.OpeningCash.ToString(CultureInfo.InvariantCulture), Place.Centre(40f, 0f, 230f, 80f), 52f, Color.White,
                    TextAlignment.MiddleLeft),
            },
        };

    // Under the coin bar, its tail at the bar's right end; well right of the left buyer's sign (which reaches some 230
    // units in from the left edge), left of the date bar and its notice, and above the drawers. Presses go through it.
    private static UiPicture LoanTips() =>
        new()
        {
            Name = "LoanTips", Layout = Place.At(Place.TopLeft, new(300f, -122f), new(420f, 120f)), Sprite = LevelSprites.LoanBubble, PassThrough = true,
            Closed = true, Hidden = true,
            Children = { new UiLabel { Name = "LoanText", Layout = Place.Fill(new Vector2(32f, 32f), new Vector2(0f, -12f)), FontSize = 28f, Color = UiTheme.NoteInk } },
        };

    private static UiPicture MarkTips() =>
        new() { Name = "MarkTips", Layout = Place.At(Place.TopLeft, new(400f, -40f), new(70f, 70f)), Sprite = LevelSprites.LoanMarker, Hidden = true };

    private DragSpawn ShopButton(Transform parent, string name, PropsType type, Vector2 position)
    {
        var price = _content.PriceOf(type);
        var button = UiTree.Build(parent, new UiButton
        {
            Name = name, Layout = Place.Centre(position, ButtonSize), Sprite = IconOf(type), Styled = false,
            Children = { Caption("Price", "$" + price.ToString(CultureInfo.InvariantCulture), Place.Centre(0f, -52f, 140f, 40f), 34f, _content.ShopTextColor) },
        });
        var spawn = button.Root.AddComponent<DragSpawn>();
        spawn.propsType = type;
        spawn.priceText = button.Text("Price");
        spawn.price = price;
        spawn.isCanTouch = true;
        spawn.textColor = _content.ShopTextColor;
        spawn._objDragSpawning = _ghosts.For(type);
        spawn.isRadar = type == PropsType.Radar;
        return spawn;
    }

    private static GameObject AdvertLock(Transform button, string name) =>
        UiTree.Build(button, new UiPicture { Name = name, Sprite = LevelSprites.AdvertLock, PassThrough = true, Hidden = true }).Root;

    private static UpgradeCar UpgradeOffer(Transform slot)
    {
        var button = UiTree.Build(slot, new UiButton
        {
            Name = "UpgradeCar", Layout = Place.Centre(0f, 0f, 150f, 140f), Sprite = LevelSprites.TruckUpgradeOffer, Styled = false, Hidden = true,
            Children = { Caption("Price", "", Place.Centre(0f, -50f, 150f, 40f), 34f, Color.White) },
        });
        var offer = button.Root.AddComponent<UpgradeCar>();
        offer.upgradeCarPriceText = button.Text("Price");
        button.Get<Button>("").OnClick.AddListener(offer.UpgradeAllCar);
        return offer;
    }

    private UIGuidePanel GuidePanel(Transform parent, IReadOnlyList<Transform> shopSlots) =>
        GuidePanelBuilder.Build(parent,
            type => ShopButton(shopSlots[ShopOrder.ToList().IndexOf(type)], "Guide" + type.ToString() + "Button", type, Vector2.Zero));

    private static GameObject Transition()
    {
        var canvas = UiBuilder.Canvas("TransitionCanvas", TransitionOrder);
        canvas.ExpandsVertically = true;
        var cover = UiBuilder.Panel(canvas.Transform, "Transition", Color.FromHex("#1E2430"), LevelSprites.Transition);
        cover.RaycastTarget = false;
        return cover.GameObject;
    }

    private static UiLabel Caption(string name, string content, UiLayout layout, float fontSize, Color color,
        TextAlignment alignment = TextAlignment.MiddleCenter) =>
        new() { Name = name, Content = content, Layout = layout, FontSize = fontSize, Color = color, Alignment = alignment, ThinOutline = true };
}

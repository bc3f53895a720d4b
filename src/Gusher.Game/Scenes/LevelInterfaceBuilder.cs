using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Scenes;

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
        var coinText = CoinBar(mainPanel.Transform);
        var (loanTips, loanText) = LoanTips(mainPanel.Transform);
        var markTips = UiBuilder.Image(mainPanel.Transform, "MarkTips", UiLayout.Anchored(new Vector2(0f, 1f), new Vector2(400f, -40f), new Vector2(70f, 70f)),
            LevelSprites.LoanMarker).GameObject;
        markTips.SetActive(false);

        var control = UIControlPanelBuilder.Build(ui, aids);
        var buttons = ShopOrder.Select((type, i) => ShopButton(control.ShopSlots[i], type.ToString() + "Button", type, Vector2.Zero)).ToList();
        var rigButton = buttons[ShopOrder.ToList().IndexOf(PropsType.OilMachine)];
        var carButton = buttons[ShopOrder.ToList().IndexOf(PropsType.Car)];
        mainPanel.machineAdBtn = AdvertLock(rigButton.Transform, "MachineAdLock");
        mainPanel.carAdBtn = AdvertLock(carButton.Transform, "CarAdLock");
        var carCount = Caption(carButton.Transform, "CarCount", "", new Vector2(52f, 52f), new Vector2(50f, 40f), 30f, Color.Yellow);
        _ghosts.Radar.propBtn = buttons[ShopOrder.ToList().IndexOf(PropsType.Radar)].GetComponent<Button>()!;
        var upgradeCar = UpgradeOffer(control.UpgradeSlot);

        mainPanel.loanPanel = UILoanPanelBuilder.Build(ui);
        UIUnlockForwardPanelBuilder.Build(ui);
        UIUnlockPropsPanelBuilder.Build(ui);
        GetMoneyPanelBuilder.Build(ui);
        var settlePanel = UISettlePanelBuilder.Build(ui);
        var guidePanel = _definition.IsGuide ? GuidePanel(ui, control.ShopSlots) : null;
        AdvertButtons(canvas.Transform);
        if (guidePanel != null && !SavedState.GameGuide.IsSet)
        {
            foreach (var button in buttons) button.GameObject.SetActive(false);
        }

        return new LevelInterface(canvas.RectTransform, uiMain, mainPanel, control.Panel, settlePanel, guidePanel, coinText, loanTips, markTips,
            loanText, control.Props, buttons, carButton, carCount, upgradeCar, Transition());
    }

    // Every rewarded-advert button of the interface, found by the spinner it waits behind.
    private static void AdvertButtons(Transform canvas)
    {
        var buttons = canvas.GameObject.GetComponentsInChildren<FailWait>(includeInactive: true)
            .Select(spinner => spinner.Transform.Parent!.GameObject.GetComponent<Button>()!);
        SceneParts.Child(null, nameof(AdBtnManager)).AddComponent<AdBtnManager>().BtnList = buttons.ToList();
    }

    private static Text CoinBar(Transform parent)
    {
        var bar = UiBuilder.Image(parent, "CoinBar", UiLayout.Anchored(new Vector2(0f, 1f), new Vector2(30f, -30f), new Vector2(340f, 90f)), LevelSprites.CoinBar);
        UiBuilder.Image(bar.Transform, "Coin", UiLayout.Center(new Vector2(-120f, 0f), new Vector2(70f, 70f)), LevelSprites.Coin).RaycastTarget = false;
        var text = Caption(bar.Transform, "TotalCoin", LevelCashContent.Default.OpeningCash.ToString(CultureInfo.InvariantCulture), new Vector2(40f, 0f),
            new Vector2(230f, 80f), 52f, Color.White);
        text.Alignment = TextAlignment.MiddleLeft;
        return text;
    }

    private static (GameObject Tips, Text Text) LoanTips(Transform parent)
    {
        // Under the coin bar, its tail at the bar's right end; well right of the left buyer's sign (which reaches some 230
        // units in from the left edge), left of the date bar and its notice, and above the drawers. Presses go through it.
        var bubble = UiBuilder.Image(parent, "LoanTips", UiLayout.Anchored(new Vector2(0f, 1f), new Vector2(300f, -122f), new Vector2(420f, 120f)),
            LevelSprites.LoanBubble);
        bubble.RaycastTarget = false;
        var onCard = new UiLayout(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0f, -12f), new Vector2(-32f, -32f));
        var text = UiBuilder.Text(bubble.Transform, "LoanText", "", onCard, 28f, color: Color.FromHex("#2B3A55"));
        bubble.Transform.LocalScale = Vector3.Zero;
        bubble.GameObject.SetActive(false);
        return (bubble.GameObject, text);
    }

    private DragSpawn ShopButton(Transform parent, string name, PropsType type, Vector2 position)
    {
        var price = _content.PriceOf(type);
        var button = UiBuilder.Button(parent, name, UiLayout.Center(position, ButtonSize), sprite: IconOf(type));
        var label = Caption(button.Transform, "Price", "$" + price.ToString(CultureInfo.InvariantCulture), new Vector2(0f, -52f),
            new Vector2(140f, 40f), 34f, _content.ShopTextColor);
        var spawn = button.GameObject.AddComponent<DragSpawn>();
        spawn.propsType = type;
        spawn.priceText = label;
        spawn.price = price;
        spawn.isCanTouch = true;
        spawn.textColor = _content.ShopTextColor;
        spawn._objDragSpawning = _ghosts.For(type);
        spawn.isRadar = type == PropsType.Radar;
        return spawn;
    }

    private static GameObject AdvertLock(Transform button, string name)
    {
        var image = UiBuilder.Image(button, name, UiLayout.Stretch(), LevelSprites.AdvertLock);
        image.RaycastTarget = false;
        image.GameObject.SetActive(false);
        return image.GameObject;
    }

    private static UpgradeCar UpgradeOffer(Transform slot)
    {
        var button = UiBuilder.Button(slot, "UpgradeCar", UiLayout.Center(Vector2.Zero, new Vector2(150f, 140f)), sprite: LevelSprites.TruckUpgradeOffer);
        var offer = button.GameObject.AddComponent<UpgradeCar>();
        offer.upgradeCarPriceText = Caption(button.Transform, "Price", "", new Vector2(0f, -50f), new Vector2(150f, 40f), 34f, Color.White);
        button.OnClick.AddListener(offer.UpgradeAllCar);
        button.GameObject.SetActive(false);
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

    private static Text Caption(Transform parent, string name, string content, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var text = UiBuilder.Text(parent, name, content, UiLayout.Center(position, size), fontSize, color: color);
        text.OutlineColor = Color.Black;
        text.OutlineWidth = 2f;
        return text;
    }
}

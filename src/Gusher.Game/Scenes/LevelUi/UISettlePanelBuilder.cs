using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// Builds the settlement panel on a 1920 × 1080 canvas: a dim backdrop, a window with the title, four tabs down its
/// left edge (total, earnings, spending, market), one page per tab, the mayor and the leave button. The panel starts
/// hidden on its total page; the level manager opens it. The scene gets a <see cref="Localization"/> when it has none.
/// </summary>
public static class UISettlePanelBuilder
{
    public const string RootName = "UISettlePanel";

    /// <summary>The tabs' labels, in page order.</summary>
    public static readonly IReadOnlyList<string> TabLabels = ["Settle.TabTotal", "Settle.TabEarnings", "Settle.TabSpending", "Market.Tab"];

    /// <summary>The spending rows' labels, one per category of <see cref="UISettlePanel.Categories"/>, in that order.</summary>
    public static readonly IReadOnlyList<string> CategoryLabels =
    [
        "Settle.Pipeline", "Settle.Car", "Settle.CarUpgrade", "Settle.OilMachine", "Settle.Explorer", "Settle.Moles", "Settle.Radar",
        "Settle.OilTank", "Settle.OilTankUpgrade", "Settle.Spillage",
    ];

    public static readonly Vector2 FrameSize = new(1460f, 900f);

    private static readonly Vector2 FramePosition = new(90f, -20f);
    private static readonly Vector2 TabSize = new(250f, 130f);
    private const float FirstTabY = -170f;
    private const float TabStep = 150f;
    private const float RowHeight = 54f;
    private const float LineHeight = 46f;
    private const float HeadingHeight = 58f;
    private const float CaptionShare = 0.62f;

    private static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);
    private static readonly Color Ink = Color.FromHex("#3B3438");
    private static readonly Color Divider = Color.FromHex("#B9AE95");

    /// <summary>Builds the panel under <paramref name="parent"/> (the level interface root) and gives its component.</summary>
    public static UISettlePanel Build(Transform parent)
    {
        if (!Localization.Exists) new GameObject("Localization").AddComponent<Localization>();
        var root = UiBuilder.Element(parent, RootName, UiLayout.Stretch()).GameObject;
        root.SetActive(false);
        var panel = root.AddComponent<UISettlePanel>();
        UiBuilder.Panel(root.Transform, "Backdrop", Backdrop);

        var frame = UiBuilder.Element(root.Transform, "Frame", UiLayout.Center(FramePosition, FrameSize)).Transform;
        panel.tabUncheckList = TabLabels.Select(_ => LevelSprites.SettleTabOff).ToList();
        panel.tabCheckList = TabLabels.Select(_ => LevelSprites.SettleTabOn).ToList();
        for (var i = 0; i < TabLabels.Count; i++) panel.tabList.Add(Tab(frame, panel, i));

        var window = UiBuilder.Image(frame, "Window", UiLayout.Stretch(), LevelSprites.SettleWindow).Transform;
        Label(window, "Title", "Settle.Title", UiLayout.Anchored(new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(1000f, 80f)), 60f,
            TextAlignment.MiddleCenter, UISettlePanel.TabUncheckedColor);

        var pages = UiBuilder.Element(window, "Pages", new UiLayout(new(0f, 1f), new(0f, 1f), new(0f, 1f), new(60f, -130f), new(920f, 720f))).Transform;
        panel.pageList.Add(TotalPage(pages, panel));
        panel.pageList.Add(EarningsPage(pages, panel));
        panel.pageList.Add(SpendingPage(pages, panel));
        panel.pageList.Add(MarketPageBuilder.Build(pages));
        for (var i = 1; i < panel.pageList.Count; i++) panel.pageList[i].SetActive(false);

        panel.mayorAni = Mayor(window);
        PanelParts.Button(window, "Leave", "Settle.Continue", UiLayout.Anchored(new Vector2(1f, 0f), new Vector2(-60f, 60f), new Vector2(340f, 110f)),
            LevelSprites.SettleLeave, panel.BackMain);

        return panel;
    }

    /// <summary>The mayor's poses by "Animator_Int": 0 waiting, 1 presenting the accounts.</summary>
    public static AnimatorController MayorAnimation()
    {
        var controller = new AnimatorController("Mayor")
            .AddInteger(UISettlePanel.MayorParameter)
            .AddState("Wait", 1f, loop: true, LevelSprites.SettleMayor)
            .AddState("Present", 1.2f, loop: true, LevelSprites.SettleMayorCheer, LevelSprites.SettleMayor);
        controller.AddAnyStateTransition("Wait").WhenInteger(UISettlePanel.MayorParameter, 0);
        controller.AddAnyStateTransition("Present").WhenInteger(UISettlePanel.MayorParameter, 1);
        return controller;
    }

    // A tab hangs out of the window's left edge: checked at x 0, unchecked tucked 50 units under the window.
    private static RectTransform Tab(Transform frame, UISettlePanel panel, int index)
    {
        var isChecked = index == 0;
        var layout = new UiLayout(new(0f, 1f), new(0f, 1f), new(1f, 0.5f),
            new(isChecked ? UISettlePanel.TabCheckedX : UISettlePanel.TabUncheckedX, FirstTabY - index * TabStep), TabSize);
        var button = UiLook.Styled(UiBuilder.Button(frame, "Tab" + index, layout, sprite: isChecked ? LevelSprites.SettleTabOn : LevelSprites.SettleTabOff));
        button.OnClick.AddListener(() => panel.ChangeTab(index));
        var visible = new UiLayout(Vector2.Zero, Vector2.One, new(0.5f), new(-UISettlePanel.TabUncheckedX / 2f, 0f), new(-UISettlePanel.TabUncheckedX, 0f));
        Label(button.Transform, "Text", TabLabels[index], visible, 40f, TextAlignment.MiddleCenter,
            isChecked ? UISettlePanel.TabCheckedColor : UISettlePanel.TabUncheckedColor);
        return button.GetComponent<RectTransform>()!;
    }

    private static GameObject TotalPage(Transform pages, UISettlePanel panel)
    {
        var page = Page(pages, "TotalPage");
        var rows = Stack(page, "Rows");
        panel.earnText = Row(rows, "Earn", "Settle.Income");
        panel.spendText = Row(rows, "Spend", "Settle.Spending");
        panel.bankText = Row(rows, "Bank", "Settle.LoanRepaid");
        panel.interestText = Row(rows, "Interest", "Settle.Interest");
        panel.spillageText = Row(rows, "Spillage", "Settle.Spillage");
        panel.adRewardText = Row(rows, "AdReward", "Settle.AdReward");
        panel.flopRewardText = Row(rows, "FlopReward", "Settle.FlopReward");
        panel.depletedText = Row(rows, "Depleted", "Settle.Depleted");
        panel.soldText = Row(rows, "Sold", "Settle.Sold");
        panel.withdrawalText = Row(rows, "Withdrawal", "Settle.Withdrawal");
        var note = TopRow(rows, "PayBack", LineHeight);
        panel.payBackText = Label(note, "Text", "Settle.PayBack", UiLayout.Stretch(), 28f, TextAlignment.MiddleLeft, Ink).GetComponent<Text>()!;

        UiBuilder.Image(page.Transform, "Divider", Top(-604f, 4f), color: Divider).RaycastTarget = false;
        var profitRow = UiBuilder.Element(page.Transform, "ProfitRow", Top(-620f, 80f)).Transform;
        Label(profitRow, "Caption", "Settle.Profit", Caption(), 52f, TextAlignment.MiddleLeft, Ink);
        panel.profitText = Value(profitRow, 52f);
        return page;
    }

    private static GameObject EarningsPage(Transform pages, UISettlePanel panel)
    {
        var page = Page(pages, "EarningsPage");
        var rows = Stack(page, "Rows");
        (panel.leftIncOilText, panel.leftIncEarnText, panel.leftIncAverageText) = Buyer(rows, "Left", "Settle.LeftBuyer");
        (panel.rightIncOilText, panel.rightIncEarnText, panel.rightIncAverageText) = Buyer(rows, "Right", "Settle.RightBuyer");
        (panel.totalIncOilText, panel.totalIncEarnText, panel.totalIncAverageText) = Buyer(rows, "Total", "Settle.AllBuyers");
        return page;
    }

    private static GameObject SpendingPage(Transform pages, UISettlePanel panel)
    {
        var page = Page(pages, "SpendingPage");
        var rows = Stack(page, "Rows");
        var labels = UISettlePanel.Categories.Zip(CategoryLabels).Select(pair => Row(rows, pair.First, pair.Second)).ToList();
        panel.pipelinesSellText = labels[0];
        panel.carSellText = labels[1];
        panel.carUpgradeText = labels[2];
        panel.oilMachineSellText = labels[3];
        panel.explorerSellText = labels[4];
        panel.molesSellText = labels[5];
        panel.radarSellText = labels[6];
        panel.tankSellText = labels[7];
        panel.tankUpgradeSellText = labels[8];
        panel.spillageSpendText = labels[9];
        return page;
    }

    private static (Text Oil, Text Earn, Text Average) Buyer(Transform rows, string name, string heading)
    {
        var title = TopRow(rows, name + "Heading", HeadingHeight);
        Label(title, "Text", heading, UiLayout.Stretch(), 40f, TextAlignment.MiddleLeft, UISettlePanel.TabUncheckedColor);
        var oil = Sentence(rows, name + "Oil");
        var earn = Sentence(rows, name + "Earn");
        var average = TopRow(rows, name + "Average", LineHeight);
        Label(average, "Caption", "Settle.AveragePrice", Indented(Caption()), 32f, TextAlignment.MiddleLeft, Ink);
        return (oil, earn, Value(average, 32f));
    }

    private static Text Sentence(Transform rows, string name)
    {
        var row = TopRow(rows, name, LineHeight);
        return UiBuilder.Text(row, "Text", "", Indented(UiLayout.Stretch()), 32f, TextAlignment.MiddleLeft, Ink);
    }

    private static Animator Mayor(Transform window)
    {
        var image = UiBuilder.Image(window, "Mayor", UiLayout.Anchored(new Vector2(1f, 0.5f), new Vector2(-70f, 90f), new Vector2(320f, 460f)),
            LevelSprites.SettleMayor);
        image.RaycastTarget = false;
        var animator = image.GameObject.AddComponent<Animator>();
        animator.UnscaledTime = true;
        animator.Controller = MayorAnimation();
        var frames = image.GameObject.AddComponent<AnimatedImage>();
        frames.animator = animator;
        frames.image = image;
        return animator;
    }

    private static GameObject Page(Transform pages, string name) => UiBuilder.Element(pages, name, UiLayout.Stretch()).GameObject;

    private static Transform Stack(GameObject page, string name)
    {
        var rows = UiBuilder.Element(page.Transform, name, UiLayout.Stretch()).GameObject;
        rows.AddComponent<RowStack>();
        return rows.Transform;
    }

    // A caption on the left and its amount on the right; the amount's text is the row's value label.
    private static Text Row(Transform rows, string name, string caption)
    {
        var row = TopRow(rows, name + "Row", RowHeight);
        Label(row, "Caption", caption, Caption(), 36f, TextAlignment.MiddleLeft, Ink);
        return Value(row, 36f);
    }

    private static Transform TopRow(Transform parent, string name, float height) => UiBuilder.Element(parent, name, Top(0f, height)).Transform;

    private static Text Value(Transform row, float fontSize) =>
        UiBuilder.Text(row, "Value", "", new UiLayout(new(CaptionShare, 0f), Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero), fontSize,
            TextAlignment.MiddleRight, Ink);

    private static UiLayout Top(float y, float height) => new(new(0f, 1f), Vector2.One, new(0.5f, 1f), new(0f, y), new(0f, height));

    private static UiLayout Caption() => new(Vector2.Zero, new(CaptionShare, 1f), new(0.5f), Vector2.Zero, Vector2.Zero);

    private static UiLayout Indented(UiLayout layout) => layout with { Position = layout.Position + new Vector2(15f, 0f), Size = layout.Size - new Vector2(30f, 0f) };

    private static LocalizedText Label(Transform parent, string name, string label, UiLayout layout, float fontSize, TextAlignment alignment, Color color)
    {
        var text = UiBuilder.Text(parent, name, label, layout, fontSize, alignment, color);
        var localized = text.GameObject.AddComponent<LocalizedText>();
        localized.label = label;
        return localized;
    }
}

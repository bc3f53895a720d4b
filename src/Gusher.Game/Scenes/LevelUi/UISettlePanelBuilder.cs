/*
 * Declares the settlement screen as a tree of UI nodes and hands the parts that change at run time
 * to its UISettlePanel component. Build makes sure localization is present, passes Declare to
 * UiPanel.Build to describe the tree, then has Bind look up the finished nodes by path and store
 * them in the component's fields. Declaring and binding are tied together only by node names and
 * list order, so a rename or reorder has to be made on both sides. The page methods share small
 * row, caption and value helpers, which keep those names uniform. Amount labels are created empty;
 * no figures are written here.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Ui;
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

    /// <summary>
    /// These paths repeat the node names given in Declare and by the tabbed window; Bind prefixes
    /// nearly every lookup with them.
    /// </summary>
    private const string WindowPath = "Frame/Window/";
    private const string PagesPath = WindowPath + "Pages/";
    /// <summary>
    /// Shifted right of the canvas centre to leave room for the tabs: on a 1920-wide canvas the
    /// frame runs from 320 to 1780, so 320 units stay free on the left and 140 on the right.
    /// </summary>
    private static readonly Vector2 FramePosition = new(90f, -20f);
    private const float RowHeight = 54f;
    private const float LineHeight = 46f;
    private const float HeadingHeight = 58f;
    /// <summary>
    /// The part of a row's width given to the caption, the rest going to the amount: on the
    /// 920-wide page about 570 and 350.
    /// </summary>
    private const float CaptionShare = 0.62f;

    /// <summary>
    /// Each name plus "Row" becomes a node name, and Bind reads the resulting texts by position.
    /// Inserting a name anywhere but at the end shifts the indexes used there.
    /// </summary>
    private static readonly string[] TotalRows = ["Earn", "Spend", "Bank", "Interest", "Spillage", "AdReward", "FlopReward", "Depleted", "Sold", "Withdrawal"];

    /// <summary>
    /// Paired with TotalRows by position. Zip stops at the shorter list, so a row without a caption
    /// would not be built although Bind still looks it up.
    /// </summary>
    private static readonly string[] TotalCaptions =
    [
        "Settle.Income", "Settle.Spending", "Settle.LoanRepaid", "Settle.Interest", "Settle.Spillage", "Settle.AdReward", "Settle.FlopReward",
        "Settle.Depleted", "Settle.Sold", "Settle.Withdrawal",
    ];

    /// <summary>
    /// Prefixes of the earnings nodes, which must match the names EarningsPage passes to Buyer;
    /// Bind assigns the three results by position.
    /// </summary>
    private static readonly string[] Buyers = ["Left", "Right", "Total"];

    /// <summary>Builds the panel under <paramref name="parent"/> (the level interface root) and gives its component.</summary>
    public static UISettlePanel Build(Transform parent)
    {
        // Done before the tree is built, so the component is there before any label naming a text
        // key is created. An existing one is kept rather than doubled.
        if (!Localization.Exists) new GameObject("Localization").AddComponent<Localization>();
        var (panel, tree) = UiPanel.Build<UISettlePanel>(parent, RootName, hidden: true, Declare);
        Bind(panel, tree);
        return panel;
    }

    /// <summary>The mayor's poses by "Animator_Int": 0 waiting, 1 presenting the accounts.</summary>
    public static AnimatorController MayorAnimation()
    {
        var controller = new AnimatorController("Mayor")
            .AddInteger(UISettlePanel.MayorParameter)
            .AddState("Wait", 1f, loop: true, LevelSprites.SettleMayor)
            .AddState("Present", 1.2f, loop: true, LevelSprites.SettleMayorCheer, LevelSprites.SettleMayor);
        // Transitions from any state let the parameter alone pick the pose, whichever one is
        // playing. A value other than 0 or 1 matches neither transition.
        controller.AddAnyStateTransition("Wait").WhenInteger(UISettlePanel.MayorParameter, 0);
        controller.AddAnyStateTransition("Present").WhenInteger(UISettlePanel.MayorParameter, 1);
        return controller;
    }

    /// <summary>
    /// Receives the component before its fields are bound, so only its methods are used here, as
    /// click handlers; reading a bound text or list at this point would be too early.
    /// </summary>
    private static IEnumerable<UiNode> Declare(UISettlePanel panel)
    {
        // Positions and inks come from UISettlePanel's own constants, so the look built here and
        // the one the panel applies on a tab change share one source.
        var tabs = new TabbedWindow
        {
            Labels = TabLabels, TabSize = new(250f, 130f), FirstTabY = -170f, TabGap = 20f,
            CheckedX = UISettlePanel.TabCheckedX, UncheckedX = UISettlePanel.TabUncheckedX,
            CheckedSprite = LevelSprites.SettleTabOn, UncheckedSprite = LevelSprites.SettleTabOff,
            CheckedInk = UISettlePanel.TabCheckedColor, UncheckedInk = UISettlePanel.TabUncheckedColor, FontSize = 40f,
            Select = panel.ChangeTab,
        };
        var window = new UiPicture
        {
            Name = "Window", Sprite = LevelSprites.SettleWindow, OutOfStack = true,
            Children =
            {
                Ledger("Title", "Settle.Title", Place.At(Place.Top, new(0f, -40f), new(1000f, 80f)), 60f, TextAlignment.MiddleCenter,
                    UISettlePanel.TabUncheckedColor),
                TabbedWindow.Pages(Place.At(Place.TopLeft, new(60f, -130f), new(920f, 720f)),
                    [TotalPage(), EarningsPage(), SpendingPage(), MarketPageBuilder.Declare()]),
                Mayor(),
                PanelPieces.Button("Leave", "Settle.Continue", Place.At(Place.BottomRight, new(-60f, 60f), new(340f, 110f)), LevelSprites.SettleLeave,
                    panel.BackMain),
            },
        };
        return [PanelPieces.Backdrop(UiTheme.HaltBackdrop), tabs.Declare("Frame", Place.Centre(FramePosition, FrameSize), window)];
    }

    /// <summary>
    /// Run once per panel: the sprite lists are replaced, but tabs and pages are appended to lists
    /// the component already holds, so a second call would enter them twice.
    /// </summary>
    private static void Bind(UISettlePanel panel, UiTree tree)
    {
        panel.tabUncheckList = TabLabels.Select(_ => LevelSprites.SettleTabOff).ToList();
        panel.tabCheckList = TabLabels.Select(_ => LevelSprites.SettleTabOn).ToList();
        for (var i = 0; i < TabLabels.Count; i++) panel.tabList.Add(tree.Get<RectTransform>("Frame/Tab" + i));
        // Same order as TabLabels and as the pages in Declare, so that tab i and page i belong
        // together; index 2, for instance, is spending in all three.
        foreach (var page in new[] { "TotalPage", "EarningsPage", "SpendingPage", MarketPageBuilder.PageName }) panel.pageList.Add(tree.Object(PagesPath + page));

        var total = PagesPath + "TotalPage/Rows/";
        // For example, "Earn" resolves to Frame/Window/Pages/TotalPage/Rows/EarnRow/Value and
        // lands at index 0.
        var totals = TotalRows.Select(row => tree.Text(total + row + "Row/Value")).ToList();
        (panel.earnText, panel.spendText, panel.bankText, panel.interestText, panel.spillageText) = (totals[0], totals[1], totals[2], totals[3], totals[4]);
        (panel.adRewardText, panel.flopRewardText, panel.depletedText, panel.soldText, panel.withdrawalText) = (totals[5], totals[6], totals[7], totals[8], totals[9]);
        panel.payBackText = tree.Text(total + "PayBack/Text");
        panel.profitText = tree.Text(PagesPath + "TotalPage/ProfitRow/Value");

        var buyers = Buyers.Select(buyer => BuyerTexts(tree, buyer)).ToList();
        (panel.leftIncOilText, panel.leftIncEarnText, panel.leftIncAverageText) = buyers[0];
        (panel.rightIncOilText, panel.rightIncEarnText, panel.rightIncAverageText) = buyers[1];
        (panel.totalIncOilText, panel.totalIncEarnText, panel.totalIncAverageText) = buyers[2];

        // Follows the order of Categories, so the assignments below rely on it: index 0 is the
        // pipelines' amount and index 9 the spillage. Reordering the categories would put amounts
        // in the wrong rows without any error.
        var spending = UISettlePanel.Categories.Select(category => tree.Text(PagesPath + "SpendingPage/Rows/" + category + "Row/Value")).ToList();
        (panel.pipelinesSellText, panel.carSellText, panel.carUpgradeText, panel.oilMachineSellText, panel.explorerSellText) =
            (spending[0], spending[1], spending[2], spending[3], spending[4]);
        (panel.molesSellText, panel.radarSellText, panel.tankSellText, panel.tankUpgradeSellText, panel.spillageSpendText) =
            (spending[5], spending[6], spending[7], spending[8], spending[9]);
        panel.mayorAni = tree.Get<Animator>(WindowPath + "Mayor");
    }

    /// <summary>
    /// Oil and earnings are whole sentences in a single "Text" label, while the average has a fixed
    /// caption and a separate "Value" label; hence the differing path endings.
    /// </summary>
    private static (Text Oil, Text Earn, Text Average) BuyerTexts(UiTree tree, string buyer)
    {
        var rows = PagesPath + "EarningsPage/Rows/" + buyer;
        return (tree.Text(rows + "Oil/Text"), tree.Text(rows + "Earn/Text"), tree.Text(rows + "Average/Value"));
    }

    /// <summary>
    /// With every row shown, ten rows of 54 and the repayment line of 46 take 586 units, just clear
    /// of the divider at 604. The divider and profit row have fixed places outside the stack, so
    /// they stay put when rows are hidden; another full row would run into them.
    /// </summary>
    private static UiBox TotalPage() =>
        Page("TotalPage", false,
            Rows([
                .. TotalRows.Zip(TotalCaptions, Row),
                new UiBox
                {
                    Name = "PayBack", Layout = Place.Band(0f, LineHeight),
                    Children = { Ledger("Text", "Settle.PayBack", Place.Fill(), UiTheme.NoteSize, TextAlignment.MiddleLeft, UiTheme.LedgerInk) },
                },
            ]),
            new UiPicture { Name = "Divider", Layout = Place.Band(-604f, 4f), Color = UiTheme.Divider, PassThrough = true },
            new UiBox
            {
                Name = "ProfitRow", Layout = Place.Band(-620f, 80f),
                Children = { Ledger("Caption", "Settle.Profit", Caption(), 52f, TextAlignment.MiddleLeft, UiTheme.LedgerInk), Value(52f) },
            });

    /// <summary>
    /// Each buyer takes a heading of 58 and three lines of 46, 196 in all, so the three blocks fill
    /// 588 of the page's 720 units.
    /// </summary>
    private static UiBox EarningsPage() =>
        Page("EarningsPage", true, Rows([.. Buyer("Left", "Settle.LeftBuyer"), .. Buyer("Right", "Settle.RightBuyer"), .. Buyer("Total", "Settle.AllBuyers")]));

    private static UiBox SpendingPage() => Page("SpendingPage", true, Rows([.. UISettlePanel.Categories.Zip(CategoryLabels, Row)]));

    private static IEnumerable<UiNode> Buyer(string name, string heading) =>
    [
        new UiBox
        {
            Name = name + "Heading", Layout = Place.Band(0f, HeadingHeight),
            Children = { Ledger("Text", heading, Place.Fill(), 40f, TextAlignment.MiddleLeft, UISettlePanel.TabUncheckedColor) },
        },
        Sentence(name + "Oil"),
        Sentence(name + "Earn"),
        new UiBox
        {
            Name = name + "Average", Layout = Place.Band(0f, LineHeight),
            Children = { Ledger("Caption", "Settle.AveragePrice", Indented(Caption()), 32f, TextAlignment.MiddleLeft, UiTheme.LedgerInk), Value(32f) },
        },
    ];

    /// <summary>
    /// Has no label key, unlike the captions: the panel supplies the complete sentence through the
    /// text that BuyerTexts finds.
    /// </summary>
    private static UiBox Sentence(string name) =>
        new()
        {
            Name = name, Layout = Place.Band(0f, LineHeight),
            Children = { new UiLabel { Name = "Text", Layout = Indented(Place.Fill()), FontSize = 32f, Alignment = TextAlignment.MiddleLeft, Color = UiTheme.LedgerInk } },
        };

    private static UiPicture Mayor() =>
        new()
        {
            Name = "Mayor", Layout = Place.At(Place.Right, new(-70f, 90f), new(320f, 460f)), Sprite = LevelSprites.SettleMayor, PassThrough = true,
            Then = mayor =>
            {
                var animator = mayor.AddComponent<Animator>();
                // Keeps the mayor moving when game time is slowed or stopped.
                animator.UnscaledTime = true;
                animator.Controller = MayorAnimation();
                // Links the animator to the picture, so the controller's sprite frames reach the
                // Image that the picture node created.
                var frames = mayor.AddComponent<AnimatedImage>();
                frames.animator = animator;
                frames.image = mayor.GetComponent<Image>()!;
            },
        };

    private static UiBox Page(string name, bool hidden, params UiNode[] children) => new() { Name = name, Hidden = hidden, Children = [.. children] };

    // The rows stand one under another as far as each is shown.
    private static UiBox Rows(IEnumerable<UiNode> rows) => new() { Name = "Rows", Children = [.. rows], Then = box => box.AddComponent<RowStack>() };

    // A caption on the left and its amount on the right; the amount's text is the row's value label.
    private static UiBox Row(string name, string caption) =>
        new()
        {
            Name = name + "Row", Layout = Place.Band(0f, RowHeight),
            Children = { Ledger("Caption", caption, Caption(), UiTheme.BodySize, TextAlignment.MiddleLeft, UiTheme.LedgerInk), Value(UiTheme.BodySize) },
        };

    /// <summary>
    /// The fixed name "Value" is what Bind's paths end in, so each row may hold just one of these.
    /// </summary>
    private static UiLabel Value(float fontSize) =>
        new() { Name = "Value", Layout = Place.Columns(CaptionShare, 1f), FontSize = fontSize, Alignment = TextAlignment.MiddleRight, Color = UiTheme.LedgerInk };

    private static UiLayout Caption() => Place.Columns(0f, CaptionShare);

    /// <summary>
    /// Moving by 15 and narrowing by 30 insets a centre-pivoted box by 30 on the left and leaves
    /// its right edge in place, so indented captions still meet their value column.
    /// </summary>
    private static UiLayout Indented(UiLayout layout) => layout with { Position = layout.Position + new Vector2(15f, 0f), Size = layout.Size - new Vector2(30f, 0f) };

    private static UiLabel Ledger(string name, string label, UiLayout layout, float fontSize, TextAlignment alignment, Color color) =>
        new() { Name = name, Label = label, Layout = layout, FontSize = fontSize, Alignment = alignment, Color = color };
}

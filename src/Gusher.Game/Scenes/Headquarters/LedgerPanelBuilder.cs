/*
 * Declares the ledger's UI as trees of nodes, has the UI library turn them into objects, then
 * wires a LedgerPanel to what was made. Build runs in a fixed order: the panel with its tabs and
 * pages, then the button that opens it, then Bind, which looks the finished objects up by path.
 * Page, ChartBox, LegendItem and Label are the shared parts that the three page methods assemble.
 * Node names are the contract between the declaring half and Bind, so a renamed node needs its
 * path changed as well. No figures are put in the charts here; the panel receives references to
 * them and the content.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;
using Gusher.Game.Headquarters.Ledger;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The company ledger: its button at the foot of the screen's left edge, under the roster, and its panel in the city
/// panel's style: three tabs down the window's left edge (cash, profits, plots), in the window the title, the close
/// button and the tabs' pages, each a heading, a legend and its chart, with a note in place of the history before any
/// settlement.
/// </summary>
public static class LedgerPanelBuilder
{
    public static readonly Vector2 WindowSize = new(1500f, 900f);
    public static readonly Vector2 ButtonSize = new(380f, 130f);
    public const string PagesPath = "Frame/Window/Pages/";

    private static readonly Vector2 PagesSize = new(1400f, 700f);
    /// <summary>
    /// Parallel to Pages: the tab at index i opens the page at index i, and Bind walks both arrays
    /// with one counter. Add, remove or reorder entries in both, and keep the page list handed to
    /// TabbedWindow.Pages in the same order.
    /// </summary>
    private static readonly string[] Tabs = ["Ledger.TabCash", "Ledger.TabProfit", "Ledger.TabPlots"];
    private static readonly string[] Pages = ["CashPage", "ProfitPage", "PlotsPage"];
    private static readonly Color Ink = UiTheme.LedgerInk;
    private static readonly Color PlotColor = new(1f, 1f, 1f, 0.55f);

    /// <summary>
    /// The two tab positions go both to the TabbedWindow that lays the tabs out and, in Bind, to
    /// the panel, so the tabs' first layout and the panel's later changes use the same numbers.
    /// </summary>
    private const float TabCheckedX = 30f;
    private const float TabUncheckedX = 60f;
    private const float PlotLeft = 190f;
    private const float PlotRight = 40f;
    /// <summary>
    /// Leaves room for what stands above the plot: the heading takes the first 50 units and the
    /// legend runs from 60 to 104, so the plot begins 20 below the legend.
    /// </summary>
    private const float PlotTop = 124f;
    private const float LegendSlot = 300f;
    private const float LabelSize = 24f;

    /// <summary>Builds the button on <paramref name="canvas"/> and the panel, hidden, under <paramref name="panels"/>.</summary>
    public static LedgerPanel Build(Transform canvas, Transform panels, HeadquartersContent content)
    {
        // The callback receives the panel component before its tree exists, which lets the tabs
        // and the close button take the panel's own methods as handlers. The panel's references
        // are still unset at that point and are filled by Bind below.
        var (panel, tree) = UiPanel.Build<LedgerPanel>(panels, nameof(LedgerPanel), hidden: true, panel =>
        {
            var tabs = new TabbedWindow
            {
                Labels = Tabs, TabSize = new(300f, 130f), FirstTabY = -110f, TabGap = 16f, CheckedX = TabCheckedX, UncheckedX = TabUncheckedX,
                CheckedSprite = CitySprites.TabOn, UncheckedSprite = CitySprites.TabOff, CheckedInk = BuildTab.SelectedTitle, UncheckedInk = BuildTab.UnselectedTitle,
                FontSize = 38f, Select = panel.ChangeTab,
            };
            // The title is moved left and narrowed to stay clear of the close button: 1080 wide
            // and centred 130 left of the middle, it ends at 1160 of 1500, while the button starts
            // at 1220. The pages start 150 down and are 700 high, which leaves 50 of the window's
            // 900 beneath them.
            var window = new UiPicture
            {
                Name = "Window", Sprite = CitySprites.Window, OutOfStack = true,
                Children =
                {
                    PanelPieces.Text("Title", "Ledger.Title", Place.At(Place.Top, new(-130f, -40f), new(WindowSize.X - 420f, 90f)), 56f),
                    PanelPieces.Button("Close", "Close", Place.At(Place.TopRight, new(-30f, -30f), new(250f, 90f)), LevelSprites.ButtonCloseWindow, panel.UnActive, 34f),
                    TabbedWindow.Pages(Place.At(Place.Top, new(0f, -150f), PagesSize), [CashPage(content), ProfitPage(), PlotsPage()]),
                },
            };
            return [PanelPieces.Backdrop(UiTheme.Backdrop), tabs.Declare("Frame", Place.Centre(new(120f, -20f), WindowSize), window)];
        });
        // The button goes on the main canvas and not under the panels, so it is no part of the
        // hidden panel. It comes after the panel because its click handler is a method of that
        // instance.
        UiTree.Build(canvas, PanelPieces.PictureButton("LedgerBtn", "Ledger.Button", Place.At(Vector2.Zero, new(30f, 30f), ButtonSize), LevelSprites.ButtonBorrow,
            InsightSprites.LedgerButton, panel.Active, 44f));
        Bind(panel, tree);
        return panel;
    }

    /// <summary>
    /// One legend entry per member, in roster order and coloured by name. The plot is 700 - 124 -
    /// 90 = 486 high, so the axis title below it runs from 650 to 690 and just fits the page.
    /// </summary>
    private static UiBox CashPage(HeadquartersContent content) =>
        Page(Pages[0], "Ledger.CashTitle", "Ledger.Settlements", [.. content.Members.Select(m => (HeadquartersContent.NameLabel(m), MapPoint.ColorByName(m), false))],
            obj => obj.AddComponent<LineChart>(), PagesSize.Y - PlotTop - 90f);

    private static UiBox ProfitPage()
    {
        var ledger = LedgerContent.Default;
        // The plot is 60 lower in height than the cash page's, 426, to make room for the Best
        // line: the axis title ends at 630 and Best fills the bottom 54 units, from 646. Best has
        // no label because its text comes later through panel.bestText. Being passed as an extra,
        // it sits inside Body and is shown or hidden with it.
        return Page(Pages[1], "Ledger.ProfitTitle", "Ledger.Levels",
            [("Ledger.Gain", ledger.GainColor, false), ("Ledger.Loss", ledger.LossColor, false), ("Ledger.Challenge", ledger.ChallengeColor, true)],
            obj => obj.AddComponent<BarChart>(), PagesSize.Y - PlotTop - 150f,
            Label("Best", null, Place.At(Vector2.Zero, new(PlotLeft, 0f), new(PagesSize.X - PlotLeft - PlotRight, 54f)), 34f, TextAlignment.MiddleLeft));
    }

    private static UiBox PlotsPage()
    {
        // Half of the 1400 page width, so the two maps stand side by side without overlap; change
        // it together with PagesSize.
        const float half = 700f;
        // The name serves three ways: as the node's name, as the end of the heading's "Map." text
        // key and as a step in the paths Bind uses. The chart stretches with its box: 700 - 150
        // gives 550 wide, with 110 free on the left and 40 on the right, and its height of 490
        // leaves 70 below.
        UiBox Map(string name, float x) => new()
        {
            Name = name, Layout = Place.At(Place.TopLeft, new(x, -60f), new(half, PagesSize.Y - 60f)),
            Children =
            {
                Label("Heading", "Map." + name, Place.Band(0f, 50f), 36f, TextAlignment.MiddleCenter),
                ChartBox(new UiLayout(Place.TopLeft, Vector2.One, Place.TopLeft, new(110f, -80f), new(-150f, PagesSize.Y - 60f - 80f - 70f)),
                    obj => obj.AddComponent<BarChart>()),
            },
        };
        return new UiBox
        {
            Name = Pages[2], Hidden = true,
            Children = { Label("Heading", "Ledger.PlotsTitle", Place.Band(0f, 50f), 36f, TextAlignment.MiddleLeft), Map("Desert", 0f), Map("Sea", half) },
        };
    }

    // A page: its body (a heading, a legend, a chart with its axis title, and what else the page shows) and the note
    // shown instead before any settlement.
    private static UiBox Page(string name, string heading, string axis, (string Label, Color Color, bool Dotted)[] legend,
        Func<GameObject, Chart> addChart, float plotHeight, params UiNode[] more) =>
        new()
        {
            Name = name, Hidden = true,
            Children =
            {
                new UiBox
                {
                    // Body and Empty are siblings so that one can be shown in place of the other
                    // while the page itself stays active. Whatever should vanish with the history
                    // belongs inside Body.
                    Name = "Body",
                    Children =
                    [
                        Label("Heading", heading, Place.Band(0f, 50f), 36f, TextAlignment.MiddleLeft),
                        new UiBox { Name = "Legend", Layout = Place.Band(-60f, 44f), Children = [.. legend.SelectMany(LegendItem)] },
                        ChartBox(new UiLayout(Place.TopLeft, Vector2.One, Place.TopLeft, new(PlotLeft, -PlotTop), new(-PlotLeft - PlotRight, plotHeight)),
                            addChart),
                        Label("Axis", axis, new UiLayout(Place.TopLeft, Vector2.One, Vector2.One, new(-PlotRight, -PlotTop - plotHeight - 40f), new(-PlotRight, 40f)),
                            26f, TextAlignment.MiddleRight),
                        .. more,
                    ],
                },
                Label("Empty", "Ledger.Empty", Place.Fill(80f), UiTheme.BodySize, TextAlignment.MiddleCenter, hidden: true),
            },
        };

    // The chart's element, with the chart that addChart puts on it in the ledger's look.
    private static UiBox ChartBox(UiLayout layout, Func<GameObject, Chart> addChart) =>
        new()
        {
            Name = "Chart", Layout = layout,
            Then = obj =>
            {
                // The chart component can only be added once the object exists, hence the
                // callback. Grid and axis reuse the text ink at lower opacity, so a change of ink
                // carries over to them.
                var chart = addChart(obj);
                chart.BackgroundColor = PlotColor;
                chart.GridColor = Ink.WithAlpha(0.14f);
                chart.AxisColor = Ink.WithAlpha(0.6f);
            },
        };

    private static IEnumerable<UiNode> LegendItem((string Label, Color Color, bool Dotted) item, int index)
    {
        // Entries sit in 300-wide slots from the plot's left edge: index 0 at 190, 1 at 490, 2 at
        // 790. Four end at 1390 of the page's 1400; a fifth would run past the right edge. The key
        // starts 52 in, past the 40-wide swatch, and its width of 240 stops 8 short of the next
        // slot.
        var left = PlotLeft + index * LegendSlot;
        var swatch = new UiPicture { Name = "Swatch" + index, Layout = Place.At(Place.Left, new(left, 0f), new(40f, 14f)), Color = item.Color, PassThrough = true };
        if (item.Dotted) swatch.Children.Add(new UiPicture { Name = "Dot", Layout = Place.Centre(0f, 0f, 12f, 12f), Sprite = InsightSprites.Dot, PassThrough = true });
        return
        [
            swatch,
            Label("Key" + index, item.Label, new UiLayout(Vector2.Zero, Place.TopLeft, Place.Left, new(left + 52f, 0f), new(LegendSlot - 60f, 0f)), 28f,
                TextAlignment.MiddleLeft),
        ];
    }

    private static UiLabel Label(string name, string? label, UiLayout layout, float fontSize, TextAlignment alignment, bool hidden = false) =>
        new() { Name = name, Label = label, Layout = layout, FontSize = fontSize, Color = Ink, Alignment = alignment, Hidden = hidden };

    /// <summary>
    /// Needs the finished tree, and the paths repeat the names given in the declarations above.
    /// </summary>
    private static void Bind(LedgerPanel panel, UiTree tree)
    {
        panel.win = tree.Object("Frame");
        // The lists are filled in tab order, so one index finds a tab's picture, its caption and
        // its page.
        for (var i = 0; i < Tabs.Length; i++)
        {
            panel.tabList.Add(tree.Get<Image>("Frame/Tab" + i));
            panel.tabTextList.Add(tree.Text($"Frame/Tab{i}/Text"));
            panel.pageList.Add(tree.Object(PagesPath + Pages[i]));
        }
        (panel.tabOnSprite, panel.tabOffSprite) = (CitySprites.TabOn, CitySprites.TabOff);
        (panel.checkedX, panel.uncheckedX) = (TabCheckedX, TabUncheckedX);
        (panel.checkedInk, panel.uncheckedInk) = (BuildTab.SelectedTitle, BuildTab.UnselectedTitle);
        panel.cashBody = tree.Object(PagesPath + "CashPage/Body");
        panel.profitBody = tree.Object(PagesPath + "ProfitPage/Body");
        // Only the cash and profit pages are made by Page and so have a note; the plots page has
        // neither Body nor Empty.
        panel.emptyNoteList = [tree.Object(PagesPath + "CashPage/Empty"), tree.Object(PagesPath + "ProfitPage/Empty")];
        panel.cashChart = tree.Get<LineChart>(PagesPath + "CashPage/Body/Chart");
        panel.profitChart = tree.Get<BarChart>(PagesPath + "ProfitPage/Body/Chart");
        panel.bestText = tree.Text(PagesPath + "ProfitPage/Body/Best");
        panel.desertChart = tree.Get<BarChart>(PagesPath + "PlotsPage/Desert/Chart");
        panel.seaChart = tree.Get<BarChart>(PagesPath + "PlotsPage/Sea/Chart");
        panel.labelColor = Ink;
        // The with expression makes a copy, so the shared default content keeps its own label
        // size.
        panel.content = LedgerContent.Default with { LabelSize = LabelSize };
    }
}

using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// Declares the settlement's market page for its 920 × 720 page area: the price chart of both buyers over the level's
/// days and the cash chart below it, each under a heading and a legend, the days' axis title, and the note shown
/// when no day was recorded. Each buyer's line takes the colour of its company's building.
/// </summary>
public static class MarketPageBuilder
{
    public const string PageName = "MarketPage";

    public static readonly Color LeftColor = Color.FromHex("#D64541");
    public static readonly Color RightColor = Color.FromHex("#2F80C8");
    public static readonly Color CashColor = Color.FromHex("#2E9B5F");

    private static readonly Color Ink = UiTheme.LedgerInk;
    private static readonly Color PlotColor = new(1f, 1f, 1f, 0.55f);

    // Room left of each plot for the value labels, and under it for the day labels.
    private const float PlotLeft = 150f;
    private const float PlotRight = 30f;
    private const float PlotHeight = 180f;
    private const float HeadingHeight = 46f;
    private const float LegendHeight = 36f;
    private const float LegendSlot = 330f;
    private const float ChartBlock = 345f;
    private const float LabelSize = 24f;

    /// <summary>The page, hidden, with its <see cref="UIMarketPage"/>.</summary>
    public static UiBox Declare() =>
        new()
        {
            Name = PageName,
            Hidden = true,
            Children =
            {
                new UiBox
                {
                    Name = "Charts",
                    Children =
                    {
                        Chart("Prices", 0f, "Market.Prices", [("Settle.LeftBuyer", LeftColor), ("Settle.RightBuyer", RightColor)]),
                        Chart("Cash", -ChartBlock, "Market.CashTitle", [("Market.Cash", CashColor)]),
                        Label("DaysAxis", "Market.Days", new UiLayout(Place.TopLeft, Vector2.One, Vector2.One, new(-PlotRight, -2f * ChartBlock + 10f),
                            new(-PlotRight, 40f)), 26f, Ink, TextAlignment.MiddleRight),
                    },
                },
                Label("NoData", "Market.NoData", Place.Fill(40f), 34f, Ink, TextAlignment.MiddleCenter, hidden: true),
            },
            Then = Bind,
        };

    private static void Bind(GameObject page)
    {
        var market = page.AddComponent<UIMarketPage>();
        market.leftColor = LeftColor;
        market.rightColor = RightColor;
        market.cashColor = CashColor;
        market.labelColor = Ink;
        market.labelSize = LabelSize;
        market.charts = UiTree.Part<RectTransform>(page, "Charts").GameObject;
        market.priceChart = UiTree.Part<LineChart>(page, "Charts/Prices/Chart");
        market.cashChart = UiTree.Part<LineChart>(page, "Charts/Cash/Chart");
        market.noDataNote = UiTree.Part<RectTransform>(page, "NoData").GameObject;
    }

    // A heading, a legend row, then the plot, all within one block that starts at y (from the page's top).
    private static UiBox Chart(string name, float y, string heading, (string Label, Color Color)[] legend)
    {
        var top = HeadingHeight + LegendHeight + 14f;
        var plot = new UiLayout(Place.TopLeft, Vector2.One, Place.TopLeft, new(PlotLeft, -top), new(-PlotLeft - PlotRight, PlotHeight));
        return new UiBox
        {
            Name = name,
            Layout = Place.Band(y, ChartBlock),
            Children =
            {
                Label("Heading", heading, Place.Band(0f, HeadingHeight), 34f, UISettlePanel.TabUncheckedColor, TextAlignment.MiddleLeft),
                new UiBox { Name = "Legend", Layout = Place.Band(-HeadingHeight, LegendHeight), Children = [.. legend.SelectMany(LegendItem)] },
                new UiBox
                {
                    Name = "Chart", Layout = plot,
                    Then = obj =>
                    {
                        var chart = obj.AddComponent<LineChart>();
                        chart.BackgroundColor = PlotColor;
                        chart.GridColor = Ink.WithAlpha(0.14f);
                        chart.AxisColor = Ink.WithAlpha(0.6f);
                    },
                },
            },
        };
    }

    private static IEnumerable<UiNode> LegendItem((string Label, Color Color) item, int index)
    {
        var left = PlotLeft + index * LegendSlot;
        return
        [
            new UiPicture { Name = "Swatch" + index, Layout = Place.At(Place.Left, new(left, 0f), new(40f, 10f)), Color = item.Color, PassThrough = true },
            Label("Key" + index, item.Label, new UiLayout(Vector2.Zero, Place.TopLeft, Place.Left, new(left + 52f, 0f), new(LegendSlot - 60f, 0f)), 26f, Ink,
                TextAlignment.MiddleLeft),
        ];
    }

    private static UiLabel Label(string name, string label, UiLayout layout, float fontSize, Color color, TextAlignment alignment, bool hidden = false) =>
        new() { Name = name, Label = label, Layout = layout, FontSize = fontSize, Color = color, Alignment = alignment, Hidden = hidden };
}

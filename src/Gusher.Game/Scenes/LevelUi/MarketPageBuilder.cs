using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// Builds the settlement's market page into its 920 × 720 page area: the price chart of both buyers over the level's
/// days and the cash chart below it, each under a heading and a legend, the days' axis title, and the note shown
/// when no day was recorded. Each buyer's line takes the colour of its company's building.
/// </summary>
public static class MarketPageBuilder
{
    public const string PageName = "MarketPage";

    public static readonly Color LeftColor = Color.FromHex("#D64541");
    public static readonly Color RightColor = Color.FromHex("#2F80C8");
    public static readonly Color CashColor = Color.FromHex("#2E9B5F");

    private static readonly Color Ink = Color.FromHex("#3B3438");
    private static readonly Color PlotColor = new(1f, 1f, 1f, 0.55f);
    private static readonly Color Heading = UISettlePanel.TabUncheckedColor;

    // Room left of each plot for the value labels, and under it for the day labels.
    private const float PlotLeft = 150f;
    private const float PlotRight = 30f;
    private const float PlotHeight = 180f;
    private const float HeadingHeight = 46f;
    private const float LegendHeight = 36f;
    private const float LegendSlot = 330f;
    private const float ChartBlock = 345f;
    private const float LabelSize = 24f;

    /// <summary>Builds the page, hidden, under <paramref name="pages"/>.</summary>
    public static GameObject Build(Transform pages)
    {
        var page = UiBuilder.Element(pages, PageName, UiLayout.Stretch()).GameObject;
        page.SetActive(false);
        var market = page.AddComponent<UIMarketPage>();
        market.leftColor = LeftColor;
        market.rightColor = RightColor;
        market.cashColor = CashColor;
        market.labelColor = Ink;
        market.labelSize = LabelSize;

        var charts = UiBuilder.Element(page.Transform, "Charts", UiLayout.Stretch()).Transform;
        market.charts = charts.GameObject;
        market.priceChart = Chart(charts, "Prices", 0f, "Market.Prices", [("Settle.LeftBuyer", LeftColor), ("Settle.RightBuyer", RightColor)]);
        market.cashChart = Chart(charts, "Cash", -ChartBlock, "Market.CashTitle", [("Market.Cash", CashColor)]);
        var axis = new UiLayout(new(0f, 1f), Vector2.One, Vector2.One, new(-PlotRight, -2f * ChartBlock + 10f), new(-PlotRight, 40f));
        Label(charts, "DaysAxis", "Market.Days", axis, 26f, Ink, TextAlignment.MiddleRight);

        var note = Label(page.Transform, "NoData", "Market.NoData", UiLayout.Stretch(40f), 34f, Ink, TextAlignment.MiddleCenter);
        market.noDataNote = note.GameObject;
        note.GameObject.SetActive(false);
        return page;
    }

    // A heading, a legend row, then the plot, all within one block that starts at y (from the page's top).
    private static LineChart Chart(Transform parent, string name, float y, string heading, (string Label, Color Color)[] legend)
    {
        var block = UiBuilder.Element(parent, name, Top(y, ChartBlock)).Transform;
        Label(block, "Heading", heading, Top(0f, HeadingHeight), 34f, Heading, TextAlignment.MiddleLeft);
        var legendRow = UiBuilder.Element(block, "Legend", Top(-HeadingHeight, LegendHeight)).Transform;
        for (var i = 0; i < legend.Length; i++) LegendItem(legendRow, i, legend[i].Label, legend[i].Color);

        var top = HeadingHeight + LegendHeight + 14f;
        var plot = new UiLayout(new(0f, 1f), Vector2.One, new(0f, 1f), new(PlotLeft, -top), new(-PlotLeft - PlotRight, PlotHeight));
        var chart = UiBuilder.Element(block, "Chart", plot).GameObject.AddComponent<LineChart>();
        chart.BackgroundColor = PlotColor;
        chart.GridColor = Ink.WithAlpha(0.14f);
        chart.AxisColor = Ink.WithAlpha(0.6f);
        return chart;
    }

    private static void LegendItem(Transform row, int index, string label, Color color)
    {
        var left = PlotLeft + index * LegendSlot;
        UiBuilder.Image(row, "Swatch" + index, new UiLayout(new(0f, 0.5f), new(0f, 0.5f), new(0f, 0.5f), new(left, 0f), new(40f, 10f)), color: color)
            .RaycastTarget = false;
        Label(row, "Key" + index, label, new UiLayout(new(0f, 0f), new(0f, 1f), new(0f, 0.5f), new(left + 52f, 0f), new(LegendSlot - 60f, 0f)), 26f, Ink,
            TextAlignment.MiddleLeft);
    }

    private static UiLayout Top(float y, float height) => new(new(0f, 1f), Vector2.One, new(0.5f, 1f), new(0f, y), new(0f, height));

    private static Text Label(Transform parent, string name, string label, UiLayout layout, float fontSize, Color color, TextAlignment alignment)
    {
        var text = PanelParts.Label(parent, name, label, layout, fontSize, color);
        text.Alignment = alignment;
        return text;
    }
}

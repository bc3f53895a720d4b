/*
 * Tests the market page of the settlement window: its tab, its price and cash charts, its axis
 * labels and its translated texts. The chart tests build a MarketLevel, set prices, run days and
 * then settle, which opens the page and draws the recorded samples. The tab and empty-page tests
 * use SettleLevel instead. Prices and cash have to be changed before the day turns, since the
 * sample is taken then.
 */
using System.Globalization;
using System.Numerics;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.LevelUi.Settle;

public sealed class MarketPageTests : IDisposable
{
    /// <summary>
    /// The language is static and would carry over into later tests, so it goes back to English
    /// after each one.
    /// </summary>
    public void Dispose() => Localization.currentLanguage = LanguageType.English;

    [Fact]
    public void The_market_tab_shows_its_page_like_the_other_tabs_and_the_total_tab_brings_the_accounts_back()
    {
        var level = new SettleLevel().SettleAndCount();
        var panel = level.Panel;
        var audio = (RecordingAudio)level.Engine.Services.Audio;

        level.Driver.Click(VisiblePartOf(panel.tabList[MarketLevel.MarketTab]));
        level.Driver.Step(30);

        Assert.Equal(1, audio.OneShots.Count(shot => shot.Clip == "Audio/" + UISettlePanel.TabSound));
        // One page is on at a time, and the market page is the fourth, at index 3.
        Assert.Equal([false, false, false, true], panel.pageList.Select(page => page.ActiveSelf));
        Assert.Equal(LevelSprites.SettleTabOn, panel.tabList[MarketLevel.MarketTab].GetComponent<Image>()!.Sprite);
        Assert.Equal(UISettlePanel.TabCheckedColor, TabText(panel, MarketLevel.MarketTab).Color);
        Assert.Equal(UISettlePanel.TabCheckedX, panel.tabList[MarketLevel.MarketTab].AnchoredPosition.X);
        Assert.Equal(UISettlePanel.TabUncheckedX, panel.tabList[0].AnchoredPosition.X);

        level.Driver.Click(VisiblePartOf(panel.tabList[0]));
        level.Driver.Step(30);

        Assert.Equal([true, false, false, false], panel.pageList.Select(page => page.ActiveSelf));
        Assert.Equal(LevelSprites.SettleTabOff, panel.tabList[MarketLevel.MarketTab].GetComponent<Image>()!.Sprite);
        Assert.Equal(UISettlePanel.TabUncheckedColor, TabText(panel, MarketLevel.MarketTab).Color);
        Assert.Equal(UISettlePanel.TabUncheckedX, panel.tabList[MarketLevel.MarketTab].AnchoredPosition.X);
        Assert.Equal(UISettlePanel.TabCheckedX, panel.tabList[0].AnchoredPosition.X);
    }

    [Fact]
    public void A_level_settled_before_its_calendar_ran_shows_the_note_instead_of_the_charts()
    {
        // The calendar has not run here, so the history is empty and the page must choose the note
        // over blank charts.
        var level = new SettleLevel().Settle();

        level.Panel.ChangeTab(MarketLevel.MarketTab);
        level.Driver.Step();

        var page = level.Panel.pageList[MarketLevel.MarketTab].GetComponent<UIMarketPage>()!;
        Assert.False(page.charts.ActiveSelf);
        Assert.True(page.noDataNote.ActiveSelf);
        Assert.Equal("No day of this level was recorded, so there is nothing to chart.", page.noDataNote.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_charts_show_both_buyers_prices_and_the_cash_over_the_days_with_labelled_axes()
    {
        // The cash sampled on the four days is 2000, 2000, 2000 - 3300 = -1300 and -1300 + 1800 =
        // 500.
        using var level = new MarketLevel().Prices(80, 140).Start();
        level.Prices(90, 130).NextDay();
        LevelWallet.Adjust(-3300);
        level.Prices(100, 120).NextDay();
        LevelWallet.Adjust(1800);
        level.Prices(110, 110).NextDay();

        var page = level.SettleOnMarket();

        Assert.True(page.charts.ActiveSelf);
        Assert.False(page.noDataNote.ActiveSelf);
        var prices = page.priceChart;
        Assert.Equal([MarketPageBuilder.LeftColor, MarketPageBuilder.RightColor], prices.Series.Select(s => s.Color));
        Assert.Equal(new[] { 80f, 90f, 100f, 110f }, prices.Series[0].Points.Select(p => p.Y));
        Assert.Equal(new[] { 140f, 130f, 120f, 110f }, prices.Series[1].Points.Select(p => p.Y));
        Assert.Equal(new[] { 0f, 1f, 2f, 3f }, prices.Series[0].Points.Select(p => p.X));
        Assert.Equal(["0", "1", "2", "3"], prices.XLabels.Select(label => label.Content));
        // Prices are held in cents, so 80 reads $0.80, with ticks 20 cents apart.
        Assert.Equal(["$0.80", "$1.00", "$1.20", "$1.40"], prices.YLabels.Select(label => label.Content));
        // The lowest and highest prices must sit inside the axis, clear of both its ends.
        Assert.InRange(prices.YScale.Normalize(80f), 0.01f, 0.2f);
        Assert.InRange(prices.YScale.Normalize(140f), 0.8f, 0.99f);

        var cash = page.cashChart;
        var line = Assert.Single(cash.Series);
        Assert.Equal(MarketPageBuilder.CashColor, line.Color);
        Assert.Equal(new[] { 2000f, 2000f, -1300f, 500f }, line.Points.Select(p => p.Y));
        // Ticks fall on round thousands, so the lowest label is -$1,000 although the cash went
        // down to -1300.
        Assert.Equal(["-$1,000", "$0", "$1,000", "$2,000"], cash.YLabels.Select(label => label.Content));
        // Equal day scales keep a day at the same horizontal place in both charts.
        Assert.Equal(cash.XScale, prices.XScale);
    }

    // Days run after the opening one: none leaves a single sample at the start of the days axis.
    [Theory]
    [InlineData(0, new[] { "0", "1" })]
    [InlineData(4, new[] { "0", "1", "2", "3", "4" })]
    public void Flat_lines_and_a_single_day_sit_mid_height_on_finite_axes(int days, string[] dayLabels)
    {
        // With 0 days run there is one sample, and the axis still reaches day 1 so that it has a
        // length.
        using var level = new MarketLevel().Prices(100, 100).Start().Days(days);

        var page = level.SettleOnMarket();

        Assert.Equal(dayLabels, page.priceChart.XLabels.Select(label => label.Content));
        foreach (var chart in new[] { page.priceChart, page.cashChart })
        {
            // Equal values span a range of zero, so the scale must be widened around them before a
            // point's height can be worked out.
            Assert.True(chart.YScale.Max > chart.YScale.Min && float.IsFinite(chart.YScale.Min) && float.IsFinite(chart.YScale.Max));
            var drawn = new List<Vector2>();
            foreach (var series in chart.Series)
            {
                // One list serves each series in turn, so DrawnPoints has to replace its contents:
                // the count is days + 1 for the second series too.
                chart.DrawnPoints(series, drawn);
                Assert.Equal(days + 1, drawn.Count);
                // Half the height, to four decimals, as the flat value lies in the middle of the
                // widened range.
                Assert.All(drawn, point => Assert.Equal(0.5f, point.Y, 4));
                Assert.Equal(0f, drawn[0].X);
            }
            Assert.NotEmpty(chart.YLabels);
        }
        Assert.Contains("$1.00", page.priceChart.YLabels.Select(label => label.Content));
        Assert.Contains("$2,000", page.cashChart.YLabels.Select(label => label.Content));
    }

    [Fact]
    public void Switching_away_and_back_redraws_the_charts_without_piling_up_labels()
    {
        using var level = new MarketLevel().Prices(70, 90).Start().Days(2);
        var page = level.SettleOnMarket();
        // Counted after the first drawing with hidden texts included, so labels left behind by the
        // redraw would raise the number.
        var texts = page.GameObject.GetComponentsInChildren<Text>(includeInactive: true).Count;

        level.Panel.ChangeTab(0);
        level.Panel.ChangeTab(MarketLevel.MarketTab);
        level.Scene.Driver.Step();

        Assert.Equal(2, page.priceChart.Series.Count);
        Assert.All(page.priceChart.Series.Concat(page.cashChart.Series), series => Assert.Equal(3, series.Points.Count));
        Assert.Equal(texts, page.GameObject.GetComponentsInChildren<Text>(includeInactive: true).Count);
    }

    /// <summary>
    /// Cents are divided by 100, dollars get grouped thousands with the minus before the dollar
    /// sign, and days are rounded: 49.9 reads 50.
    /// </summary>
    [Theory]
    [InlineData(75f, 12500f, 180f, "$0.75", "$12,500", "180")]
    [InlineData(150f, -300f, 0f, "$1.50", "-$300", "0")]
    [InlineData(100f, 0f, 49.9f, "$1.00", "$0", "50")]
    [InlineData(5f, 1234567f, 1f, "$0.05", "$1,234,567", "1")]
    public void Axis_labels_are_written_the_same_way_whatever_the_machines_culture(float cents, float dollars, float day, string price, string cash, string dayText)
    {
        var culture = CultureInfo.CurrentCulture;
        // German formatting writes 0,75 and 12.500, so a label that used the current culture would
        // differ from the expected text.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal((price, cash, dayText), (UIMarketPage.PriceLabel(cents), UIMarketPage.CashLabel(dollars), UIMarketPage.DayLabel(day)));
        }
        finally
        {
            // Restored even when the assertion throws, so that the German culture does not reach
            // code that runs later.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData(LanguageNames.Chinese, "行情", "每升油价", "左侧买家")]
    [InlineData(LanguageNames.Arabic, "السوق", "سعر لتر النفط", "المشتري الأيسر")]
    [InlineData(LanguageNames.Russian, "Рынок", "Цена нефти за литр", "Левый покупатель")]
    public void The_tab_headings_and_legends_follow_the_language(string language, string tab, string heading, string legend)
    {
        using var level = new MarketLevel().Start();
        // Changed before settling, so the page must come up in the new language when it is opened.
        Localization.Instance.ChangeLanguage(language);

        var page = level.SettleOnMarket();

        Assert.Equal(tab, TabText(level.Panel, MarketLevel.MarketTab).Content);
        Assert.Equal(heading, LabelOf(page, "Prices/Heading"));
        Assert.Equal(legend, LabelOf(page, "Prices/Legend/Key0"));
    }

    private static string LabelOf(UIMarketPage page, string path) => page.charts.Transform.Find(path)!.GameObject.GetComponent<Text>()!.Content;

    private static Text TabText(UISettlePanel panel, int index) => panel.tabList[index].Transform.Find("Text")!.GameObject.GetComponent<Text>()!;

    // A tab tucked in hides its right-hand part under the window.
    private static Vector2 VisiblePartOf(RectTransform tab)
    {
        // A tab 200 wide and 80 high at (100, 40) gives the point (150, 80), a quarter of its
        // width in and at half its height.
        var rect = tab.GetScreenRect();
        return new Vector2(rect.X + rect.Width * 0.25f, rect.Y + rect.Height * 0.5f);
    }
}

/*
 * Checks what the pages of the settlement panel show: sales and average prices per buyer,
 * sentences in each language, and the tabs that switch between pages. The tests settle a
 * SettleLevel and let the figures finish counting before they read labels, except where a sentence
 * is asked for directly. Tabs and pages are matched by index, so tabList[2] belongs to
 * pageList[2]. The current language is static and outlives a test, which is why the class is
 * disposable.
 */
using System.Numerics;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.LevelUi.Settle;

public sealed class SettlePageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case and disposes it afterwards, so a case that
    /// switched the language cannot leave it to the next one.
    /// </summary>
    public void Dispose() => Localization.currentLanguage = LanguageType.English;

    // Left money and litres, right money and litres, then the three average prices.
    [Theory]
    [InlineData(1250, 1000, 0, 0, "$1.25", "$0", "$1.25")]
    [InlineData(1000, 300, 2000, 700, "$3.33", "$2.86", "$3.00")]
    [InlineData(0, 0, 0, 0, "$0", "$0", "$0")]
    public void The_earnings_page_shows_each_buyers_sales_and_average_price_and_their_totals(
        int leftMoney, int leftLitres, int rightMoney, int rightLitres, string leftAverage, string rightAverage, string totalAverage)
    {
        // An average is money over litres to two decimals: 1000 / 300 gives $3.33 and 2000 / 700
        // gives $2.86. The total divides the sums, 3000 / 1000 = $3.00, and is not the mean of the
        // two averages. With no litres sold the text is a plain $0.
        var level = new SettleLevel().Sold(true, leftMoney, leftLitres).Sold(false, rightMoney, rightLitres).SettleAndCount();

        var panel = level.Panel;
        Assert.Equal(
            [
                $"Sold {leftLitres} litres of oil.", $"Total Earnings ${leftMoney}", leftAverage,
                $"Sold {rightLitres} litres of oil.", $"Total Earnings ${rightMoney}", rightAverage,
                $"Sold {leftLitres + rightLitres} litres of oil.", $"Total Earnings ${leftMoney + rightMoney}", totalAverage,
            ],
            new[]
            {
                panel.leftIncOilText, panel.leftIncEarnText, panel.leftIncAverageText, panel.rightIncOilText, panel.rightIncEarnText,
                panel.rightIncAverageText, panel.totalIncOilText, panel.totalIncEarnText, panel.totalIncAverageText,
            }.Select(label => label.Content));
    }

    /// <summary>
    /// The last case casts 42, which is expected to read as English, so an unknown language still
    /// gives a full sentence. The amounts carry no thousands separator, unlike the figures on the
    /// total page.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, "Total Earnings $1250", "Sold 300 litres of oil.")]
    [InlineData(LanguageType.Arabic, "دولار1250إجمالي الأرباح", "لتر من الزيت.300بيع")]
    [InlineData(LanguageType.Chinese, "总收入$1250", "卖了 300 升石油.")]
    [InlineData(LanguageType.ChineseTraditional, "總收入$1250", "賣了 300 昇石油.")]
    [InlineData(LanguageType.Indonesia, "Total pendapatan 1250", "Dijual 300 liter minyak.")]
    [InlineData(LanguageType.Portuguese, "Renda total 1250", "Vendeu 300 litros de óleo.")]
    [InlineData(LanguageType.Russian, "Общий доход $1250", "Продано 300 литров масла.")]
    [InlineData((LanguageType)42, "Total Earnings $1250", "Sold 300 litres of oil.")]
    public void The_sales_sentences_are_assembled_in_the_current_language(LanguageType language, string earnings, string litres)
    {
        var level = new SettleLevel();
        // The language is set both in the game's static field and in the engine's localization
        // service, so the two agree when the sentences are built. No settlement is needed, as the
        // two methods take their number as an argument.
        Localization.currentLanguage = language;
        level.Engine.Services.Localization.CurrentLanguage = language.ToString();

        Assert.Equal(earnings, level.Panel.SellEarnText(1250));
        Assert.Equal(litres, level.Panel.SellOilText(300));
    }

    [Fact]
    public void A_level_played_in_russian_shows_its_labels_and_sentences_in_russian()
    {
        var level = new SettleLevel().Sold(true, 700, 350);
        // The language changes before the panel opens, so this covers both the fixed labels and
        // the sentences put together during settling.
        Localization.Instance.ChangeLanguage(LanguageNames.Russian);

        level.SettleAndCount();

        Assert.Equal("Продано 350 литров масла.", level.Panel.totalIncOilText.Content);
        Assert.Equal("Прибыль", level.Panel.profitText.Transform.Parent!.Find("Caption")!.GameObject.GetComponent<Text>()!.Content);
        Assert.Equal("Доходы", TabText(level.Panel, 1).Content);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void A_tab_shows_its_page_and_slides_out_over_half_a_second_of_real_time_while_the_others_slide_back(float timeScale)
    {
        var level = new SettleLevel().SettleAndCount();
        // The speed changes only after the count-up. At three times the speed, a slide driven by
        // game time would be over long before the 28 frames below, and the check on the moving
        // tabs would fail.
        level.Engine.Time.TimeScale = timeScale;
        var panel = level.Panel;
        var audio = (RecordingAudio)level.Engine.Services.Audio;

        level.Host.Click(VisiblePartOf(panel.tabList[2]));
        level.Host.Step(28);
        // Positions are copied one frame before the slide ends, so the checks can tell a tab still
        // on its way from one that has arrived.
        var early = panel.tabList.Select(tab => tab.AnchoredPosition.X).ToList();
        level.Host.Step();

        Assert.Contains(("Audio/" + UISettlePanel.TabSound, 1f), audio.OneShots);
        Assert.Equal([false, false, true, false], panel.pageList.Select(page => page.ActiveSelf));
        Assert.Equal([LevelSprites.SettleTabOff, LevelSprites.SettleTabOff, LevelSprites.SettleTabOn, LevelSprites.SettleTabOff],
            panel.tabList.Select(tab => tab.GetComponent<Image>()!.Sprite));
        Assert.Equal([UISettlePanel.TabUncheckedColor, UISettlePanel.TabUncheckedColor, UISettlePanel.TabCheckedColor, UISettlePanel.TabUncheckedColor],
            panel.tabList.Select((_, i) => TabText(panel, i).Color));
        // A checked tab has the smaller X. Tab 0 therefore moves up towards the unchecked position
        // while tab 2 moves down towards the checked one.
        Assert.True(early[0] < UISettlePanel.TabUncheckedX && early[2] > UISettlePanel.TabCheckedX, "the tabs are still moving before half a second");
        // Tab 1 was tucked in before the click, so it has nowhere to go and is already in place.
        Assert.Equal(UISettlePanel.TabUncheckedX, early[1], 3);
        Assert.Equal([UISettlePanel.TabUncheckedX, UISettlePanel.TabUncheckedX, UISettlePanel.TabCheckedX, UISettlePanel.TabUncheckedX],
            panel.tabList.Select(tab => tab.AnchoredPosition.X));
    }

    [Fact]
    public void The_panel_opens_on_its_total_page_with_the_first_tab_out()
    {
        var level = new SettleLevel().SettleAndCount();

        var panel = level.Panel;
        Assert.Equal([true, false, false, false], panel.pageList.Select(page => page.ActiveSelf));
        // The profit label sits in a row and the row sits in the page, so two parents up is the
        // total page.
        Assert.Same(panel.profitText.GameObject.Transform.Parent!.Parent!.GameObject, panel.pageList[0]);
        Assert.Equal([UISettlePanel.TabCheckedX, UISettlePanel.TabUncheckedX, UISettlePanel.TabUncheckedX, UISettlePanel.TabUncheckedX],
            panel.tabList.Select(tab => tab.AnchoredPosition.X));
        Assert.Equal([UISettlePanel.TabCheckedColor, UISettlePanel.TabUncheckedColor, UISettlePanel.TabUncheckedColor, UISettlePanel.TabUncheckedColor],
            panel.tabList.Select((_, i) => TabText(panel, i).Color));
    }

    private static Text TabText(UISettlePanel panel, int index) => panel.tabList[index].Transform.Find("Text")!.GameObject.GetComponent<Text>()!;

    // A tab tucked in hides its right-hand part under the window.
    private static Vector2 VisiblePartOf(RectTransform tab)
    {
        // The point lies a quarter of the way across and halfway down, so a tab 200 wide is
        // clicked 50 from its left edge.
        var rect = tab.GetScreenRect();
        return new Vector2(rect.X + rect.Width * 0.25f, rect.Y + rect.Height * 0.5f);
    }
}

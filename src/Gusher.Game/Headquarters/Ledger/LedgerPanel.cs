using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Loading;
using Gusher.Game.Services;

namespace Gusher.Game.Headquarters.Ledger;

/// <summary>
/// The company ledger, one tab per view of the company's history: every member's cash after each settlement as a line
/// per member in the member's colour; the player's profit level by level as bars, challenge runs marked, with the best
/// result named; and the plots each member owns on each map. It reads the save's ledger each time it opens.
/// </summary>
public sealed class LedgerPanel : Singleton<LedgerPanel>
{
    public const string ClickSound = "Click";

    public const string BestLevelLabel = "Ledger.BestLevel";
    public const string BestChallengeLabel = "Ledger.BestChallenge";

    /// <summary>Designer-set: the tabs and the window, scaled in and out together.</summary>
    public GameObject win = null!;

    /// <summary>Designer-set: the tabs' pictures, captions and pages, in tab order.</summary>
    public List<Image> tabList = new();

    public List<Text> tabTextList = new();

    public List<GameObject> pageList = new();

    /// <summary>Designer-set: the checked and unchecked tab, its picture, its x and its caption's ink.</summary>
    public string tabOnSprite = "";

    public string tabOffSprite = "";

    public float checkedX;

    public float uncheckedX;

    public Color checkedInk = Color.Black;

    public Color uncheckedInk = Color.Black;

    /// <summary>Designer-set: the cash and profit views, and the note shown instead of them before any settlement.</summary>
    public GameObject cashBody = null!;

    public GameObject profitBody = null!;

    public List<GameObject> emptyNoteList = new();

    public LineChart cashChart = null!;

    public BarChart profitChart = null!;

    public Text bestText = null!;

    /// <summary>Designer-set: the plots owned per member, the Desert's and the Sea's.</summary>
    public BarChart desertChart = null!;

    public BarChart seaChart = null!;

    public Color labelColor = Color.Black;

    public LedgerContent content = LedgerContent.Default;

    public HeadquartersContent members = HeadquartersContent.Default;

    /// <summary>The tab shown.</summary>
    public int tabIndex;

    public void Active()
    {
        win.Transform.LocalScale = new(0f, 0f, 1f);
        PopUpWindow.Open(GameObject, win.Transform);
        ShowLedger();
        ChangeTab(tabIndex);
    }

    public void UnActive() => PopUpWindow.Close(GameObject, win.Transform);

    /// <summary>Shows page <paramref name="index"/>, its tab pulled out and lit; the other tabs tuck back.</summary>
    public void ChangeTab(int index)
    {
        if (index < 0 || index >= pageList.Count) return;
        if (index != tabIndex) BackManager.Instance.PlaySound(ClickSound, 1f);
        tabIndex = index;
        for (var i = 0; i < pageList.Count; i++)
        {
            var isChecked = i == index;
            pageList[i].SetActive(isChecked);
            tabList[i].Sprite = isChecked ? tabOnSprite : tabOffSprite;
            tabTextList[i].Color = isChecked ? checkedInk : uncheckedInk;
            var rect = tabList[i].RectTransform;
            rect.AnchoredPosition = rect.AnchoredPosition with { X = isChecked ? checkedX : uncheckedX };
        }
    }

    /// <summary>Draws every view from the save's ledger and the maps' owners.</summary>
    public void ShowLedger()
    {
        var history = new LedgerHistory(Engine.Services.Store.Ledger);
        cashBody.SetActive(!history.IsEmpty);
        profitBody.SetActive(!history.IsEmpty);
        foreach (var note in emptyNoteList) note.SetActive(history.IsEmpty);
        if (!history.IsEmpty)
        {
            ShowCash(history);
            ShowProfits(history, SavedState.Player.Get());
        }
        ShowPlots(desertChart, Map.DesertOf(Engine));
        ShowPlots(seaChart, Map.SeaOf(Engine));
    }

    /// <summary>A count's label: the whole number.</summary>
    public static string CountLabel(float count) => ((int)MathF.Round(count)).ToString(CultureInfo.InvariantCulture);

    private void ShowCash(LedgerHistory history)
    {
        cashChart.Series.Clear();
        var values = new List<float>();
        foreach (var member in members.Members)
        {
            var series = new LineChartSeries(MapPoint.ColorByName(member));
            foreach (var point in history.CashOf(member))
            {
                series.Points.Add(point);
                values.Add(point.Y);
            }
            cashChart.Series.Add(series);
        }
        cashChart.XScale = ChartScale.Fit(1f, Math.Max(history.LastSettlement, 1), content.CountIntervals, minStep: 1f);
        cashChart.YScale = ChartScale.Fit(values.Min(), values.Max(), content.ValueIntervals, minStep: 1f, margin: content.ValueMargin);
        cashChart.LabelAxes(CountLabel, UIMarketPage.CashLabel, content.LabelSize, labelColor);
    }

    private void ShowProfits(LedgerHistory history, string player)
    {
        var results = history.ResultsOf(player);
        profitChart.Bars.Clear();
        for (var i = 0; i < results.Count; i++)
        {
            var entry = results[i];
            var color = entry.Challenge ? content.ChallengeColor : entry.Profit > 0 ? content.GainColor : content.LossColor;
            profitChart.Bars.Add(new BarChartBar(i + 1, entry.Profit, color, Marked: entry.Challenge));
        }
        profitChart.XScale = Slots(Math.Max(results.Count, 1));
        var profits = results.Select(entry => (float)entry.Profit).Append(0f).ToList();
        profitChart.YScale = ChartScale.Fit(profits.Min(), profits.Max(), content.ValueIntervals, minStep: 1f, margin: content.ValueMargin);
        profitChart.LabelAxes(CountLabel, UIMarketPage.CashLabel, content.LabelSize, labelColor);
        bestText.Content = history.BestOf(player) is { } best ? BestLine(best.Number, best.Entry) : "";
    }

    // "Best: level 7 · Desert · $12,345", or the challenge in place of the level.
    private string BestLine(int number, LedgerEntry entry)
    {
        var package = Engine.Services.Localization;
        var what = entry.Challenge ? package.Translate(BestChallengeLabel) : CountedText.Translate(package, BestLevelLabel, number);
        return $"{what} · {package.Translate("Map." + entry.Map)} · {UIMarketPage.CashLabel(entry.Profit)}";
    }

    private void ShowPlots(BarChart chart, Map map)
    {
        chart.Bars.Clear();
        var counts = members.Members.Select(member => map.mapList.Count(plot => plot.master == member)).ToList();
        for (var i = 0; i < counts.Count; i++) chart.Bars.Add(new BarChartBar(i + 1, counts[i], MapPoint.ColorByName(members.Members[i])));
        chart.XScale = Slots(counts.Count);
        chart.YScale = ChartScale.Fit(0f, Math.Max(counts.Max(), 1) * content.BarHeadroom, 4, minStep: 1f);
        var package = Engine.Services.Localization;
        chart.LabelAxes(x => SlotAt(x, counts.Count) is { } i ? $"{package.Translate(HeadquartersContent.NameLabel(members.Members[i]))} ({counts[i]})" : "",
            CountLabel, content.LabelSize, labelColor);
    }

    private static int? SlotAt(float x, int count)
    {
        var index = (int)MathF.Round(x) - 1;
        return index >= 0 && index < count ? index : null;
    }

    // One slot a unit wide per bar, the ticks on the bars.
    private ChartScale Slots(int count) => ChartScale.Fit(1f, count, content.CountIntervals, minStep: 1f) with { Min = 0.5f, Max = count + 0.5f };
}

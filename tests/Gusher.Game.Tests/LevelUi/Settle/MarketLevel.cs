using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Tests.LevelUi.Hud;

namespace Gusher.Game.Tests.LevelUi.Settle;

/// <summary>
/// A real level scene, past its first frame, in which the test sets the buyers' prices (which then hold still), runs
/// the calendar day by day and ends the level on the settlement's market page.
/// </summary>
internal sealed class MarketLevel : IDisposable
{
    public const int MarketTab = 3;

    public MarketLevel(Action? stored = null, DateTime? today = null)
    {
        Scene = new HudScene(stored: stored, today: today);
        Scene.Driver.Step();
    }

    public HudScene Scene { get; }

    public UIMainPanel Main => Scene.Main;

    public List<Inc> Buyers => GameManager.Instance.Incs;

    public IReadOnlyList<MarketSample> Samples => MarketHistory.Instance.Samples;

    public UISettlePanel Panel => GameManager.Instance.settlePanel;

    public UIMarketPage Page => Panel.pageList[MarketTab].GetComponent<UIMarketPage>()!;

    public MarketLevel Prices(int left, int right)
    {
        foreach (var buyer in Buyers) buyer.isStart = false;
        Buyers[0].unitPrice = left;
        Buyers[1].unitPrice = right;
        return this;
    }

    public MarketLevel Start()
    {
        Scene.StartCalendar();
        return this;
    }

    public MarketLevel NextDay()
    {
        var next = Main.nowDate.AddDays(1);
        if (!Scene.Driver.RunUntil(() => Main.nowDate == next, maxSeconds: 400 * Scene.Host.FrameTime)) throw new InvalidOperationException("The calendar did not turn.");
        return this;
    }

    public MarketLevel Days(int count)
    {
        for (var i = 0; i < count; i++) NextDay();
        return this;
    }

    /// <summary>Ends the level early, opens the market tab and runs the frame that shows it.</summary>
    public UIMarketPage SettleOnMarket()
    {
        GameManager.Instance.OpenSellte(true);
        Scene.Driver.Step();
        Panel.ChangeTab(MarketTab);
        Scene.Driver.Step();
        return Page;
    }

    public void Dispose() => Scene.Dispose();
}

using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.LevelUi.Settle;

/// <summary>
/// A real level scene with the shipped language tables and a scripted advert SDK, run for its first frame so that its
/// records are cleared; the test then fills the records and the stored keys the settlement reads, and ends the level.
/// </summary>
internal sealed class SettleLevel
{
    /// <summary>Frames of the count-up of a shown figure, the first being the frame the panel starts in.</summary>
    public const int CountFrames = 60;

    public SettleLevel(string scene = LevelScenes.DesertName, int endMonth = 6)
    {
        Host = LevelLaunch.Open(TestServices.Create(adverts: Sdk, localization: GameTexts.Read(GameTexts.DefaultFolder).CreatePackage()), scene);
        Driver = new SceneDriver(Host);
        Driver.Step();
        Manager.endMonth = endMonth;
    }

    public HeadlessHost Host { get; }

    public GameEngine Engine => Host.Engine;

    public SceneDriver Driver { get; }

    public FakeAdvertSdk Sdk { get; } = new();

    public GameManager Manager => GameManager.Instance;

    public UISettlePanel Panel => Manager.settlePanel;

    public SpendManager Spending => SpendManager.Instance;

    public SettleLevel Sold(bool isLeft, int money, int litres)
    {
        LevelWallet.Sell(isLeft ? Spending.leftSpend : Spending.rightSpend, money, litres);
        return this;
    }

    public SettleLevel Spent(string category, int amount)
    {
        Spending.PropsSpendRecord(category, amount);
        return this;
    }

    public SettleLevel Stored(IntKey key, int value)
    {
        key.Set(value);
        return this;
    }

    /// <summary>Ends the level and runs the frame in which the panel starts.</summary>
    public SettleLevel Settle(bool isWithdrawal = false)
    {
        Manager.OpenSellte(isWithdrawal);
        Driver.Step();
        return this;
    }

    /// <summary>Ends the level and lets every shown figure finish counting.</summary>
    public SettleLevel SettleAndCount(bool isWithdrawal = false)
    {
        Settle(isWithdrawal);
        Driver.Step(CountFrames - 1);
        return this;
    }

    public static bool RowShown(Text label) => label.Transform.Parent!.GameObject.ActiveSelf;

    public int TaskProgress(string task) => SavedState.TaskProgress(task, Engine.Clock.Now).Get();
}

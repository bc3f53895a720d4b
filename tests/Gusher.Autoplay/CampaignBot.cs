using System.Diagnostics;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;

namespace Gusher.Autoplay;

/// <summary>
/// A headless campaign from the headquarters, by the pointer: loops of an auction, a level played by the level bot and
/// the headquarters' settlement, until the Desert map is completed; then the Sea map opened by the auction's advert.
/// </summary>
public sealed class CampaignBot
{
    private readonly SceneDriver _driver;

    private readonly FakeAdvertSdk _adverts;

    private readonly LevelBotOptions _options;

    private readonly long _seed;

    /// <summary>A campaign in <paramref name="host"/>, whose game is in the headquarters with the tutorial done.</summary>
    public CampaignBot(HeadlessHost host, FakeAdvertSdk adverts, long seed, LevelBotOptions? options = null)
    {
        Host = host;
        _driver = new SceneDriver(host);
        _adverts = adverts;
        _seed = seed;
        _options = options ?? new LevelBotOptions { Strategy = GoodStrategy.Standard };
    }

    public HeadlessHost Host { get; }

    /// <summary>The headquarters loops played so far.</summary>
    public int Loops { get; private set; }

    /// <summary>The upgrades bought between levels, in order: the loop after which each was bought, its key, price and the level reached.</summary>
    public List<(int Loop, string Key, int Price, int Level)> Purchases { get; } = new();

    /// <summary>The wall time the loops took, and the game time they covered.</summary>
    public TimeSpan WallTime { get; private set; }

    public double GameSeconds => Host.Engine.Time.FrameCount * (double)Host.FrameTime;

    /// <summary>
    /// Plays loops until the Desert map is completed, or <paramref name="stopAfter"/> loops; throws when it is not
    /// completed within <paramref name="maxLoops"/>.
    /// </summary>
    public void PlayDesert(int maxLoops = 12, int? stopAfter = null)
    {
        var clock = Stopwatch.StartNew();
        if (!HeadquartersRoute.Reach(_driver)) throw new InvalidOperationException("the campaign does not start in the headquarters.");
        while (!MainManager.Instance.desertMap.isCompleted && Loops != stopAfter)
        {
            if (Loops == maxLoops) throw new InvalidOperationException($"the Desert is not completed after {maxLoops} loops.");
            PlayLoop();
        }
        WallTime = clock.Elapsed;
    }

    /// <summary>From the headquarters, the city hall's world map and its Sea offer, the advert watched to its end.</summary>
    public void UnlockSea()
    {
        var manager = MainManager.Instance;
        var auction = manager.auctionPanel;
        CloseSettlement(manager);
        OpenCity(manager);
        Press(_driver.Element("SelectPanel/Frame/Window/Pages/CityHallPage/Auction"));
        if (!_driver.RunUntil(() => auction.unlockMapPanel.ActiveInHierarchy, 3f)) throw new InvalidOperationException("the world map offers no Sea map.");
        _driver.Seconds(0.6f);
        _adverts.Interstitials.Where(advert => advert.State == AdvertState.Showing).ToList().ForEach(advert => advert.Close());
        Press(auction.unlockMapPanel.Transform.Find("Offer/ViewAd")!.GameObject);
        (_adverts.LastRewarded ?? throw new InvalidOperationException("no advert was shown.")).WatchToEnd();
        _driver.Seconds(1.2f);
    }

    private void PlayLoop()
    {
        var headquarters = Host.Engine.SceneManager.ActiveScene;
        if (Loops > 0) BuyUpgrade(MainManager.Instance);
        HeadquartersRoute.SetOut(_driver);
        var bot = new LevelBot(_options, LevelSession.Entered(Host, headquarters, _seed + Loops));
        bot.Run();
        if (!bot.IsSettled) throw new InvalidOperationException($"level {Loops + 1} did not end.");
        if (!bot.Pointer.Press(bot.Manager.settlePanel.Transform.Find("Frame/Window/Leave")!.GameObject)) throw new InvalidOperationException("the level's way out cannot be reached.");
        if (!HeadquartersRoute.Reach(_driver)) throw new InvalidOperationException($"the headquarters did not open after level {Loops + 1}.");
        _driver.Seconds(2.5f);
        HomeVisit.Make(_driver);
        Loops++;
    }

    /// <summary>
    /// The cheapest upgrade the player can pay while keeping <see cref="AuctionReserve"/> for the next auction, at the
    /// price its stored level asks, bought in the city panel opened from the city hall; nothing when none is affordable.
    /// </summary>
    private void BuyUpgrade(MainManager manager)
    {
        CloseSettlement(manager);
        var cash = manager.selectedPlayerInfo!.coin;
        var choice = CityUpgradeContent.Default.Buildings
            .SelectMany(building => building.Entries.Select(entry => (building.Type, entry, Level: entry.Key.Get())))
            .Where(upgrade => upgrade.Level < upgrade.entry.MaxLevel && cash - upgrade.entry.PriceFrom(upgrade.Level) >= AuctionReserve)
            .OrderBy(upgrade => upgrade.entry.PriceFrom(upgrade.Level))
            .FirstOrDefault();
        if (choice.entry == null) return;
        var key = choice.entry.Key;
        var price = choice.entry.PriceFrom(choice.Level);
        OpenCity(manager);
        Press(_driver.Element("SelectPanel/Frame/Tab" + (int)choice.Type));
        var props = manager.selectPanel.propsInfoList.First(props => props.GameObject.Name == key.Name && props.GameObject.ActiveInHierarchy);
        Press(props.upgradeSpendText.Transform.Parent!.Find("Upgrade")!.GameObject);
        Press(_driver.Element("SelectPanel/Frame/Window/Close"));
        _driver.Seconds(1.2f);
        if (manager.selectedPlayerInfo.coin != cash - price || key.Get() != choice.Level + 1)
            throw new InvalidOperationException($"\"{key.Name}\" was not bought for {price}.");
        Purchases.Add((Loops, key.Name, price, choice.Level + 1));
    }

    /// <summary>Cash the campaign keeps for the auction's bids.</summary>
    public const int AuctionReserve = 5000;

    private void OpenCity(MainManager manager)
    {
        var cityHall = manager.gameStartPanel.cityhall;
        _driver.Click(_driver.ScreenOf(cityHall.Transform.Position + new System.Numerics.Vector3(0f, 0.5f, 0f)));
        if (!_driver.RunUntil(() => manager.selectPanel.GameObject.ActiveSelf, 10f)) throw new InvalidOperationException("the city panel did not open.");
        _driver.Seconds(0.6f);
    }

    private void CloseSettlement(MainManager manager)
    {
        if (!manager.gameSettle.GameObject.ActiveSelf) return;
        Press(manager.gameSettle.Transform.Find("Window/Buttons/Close")!.GameObject);
        _driver.Seconds(0.6f);
    }

    private void Press(Engine.Core.GameObject element)
    {
        if (!_driver.Press(element)) throw new InvalidOperationException($"\"{element.Name}\" cannot be reached in the headquarters.");
        _driver.Step(SceneDriver.RestFrames);
    }
}

using System.Diagnostics;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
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

    /// <summary>The wall time the loops took, and the game time they covered.</summary>
    public TimeSpan WallTime { get; private set; }

    public double GameSeconds => Host.Engine.Time.FrameCount * (double)Host.FrameTime;

    /// <summary>Plays loops until the Desert map is completed; throws when it is not within <paramref name="maxLoops"/>.</summary>
    public void PlayDesert(int maxLoops = 12)
    {
        var clock = Stopwatch.StartNew();
        if (!HeadquartersRoute.Reach(_driver)) throw new InvalidOperationException("the campaign does not start in the headquarters.");
        while (!MainManager.Instance.desertMap.isCompleted)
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
        var cityHall = manager.gameStartPanel.cityhall;
        _driver.Click(_driver.ScreenOf(cityHall.Transform.Position + new System.Numerics.Vector3(0f, 0.5f, 0f)));
        HeadquartersRoute.OpenCityHallAuction(_driver, manager);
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

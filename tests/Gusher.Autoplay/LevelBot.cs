using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Physics;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Levels;

namespace Gusher.Autoplay;

/// <summary>
/// Plays a real level scene through the pointer, as a player does: it drags props from the shop, draws pipes from the
/// rigs' nodes down to pockets, presses the buyers' + and − and the upgrade offers, and waits. It may know where the
/// pockets are (it is a test harness), but it changes the level only through pointer input. A strategy makes the
/// choices, every <see cref="DecisionInterval"/> seconds of real time; the bot offers it the skills and the view of
/// the level. Adverts are the player's too: the bot watches a rewarded advert to its end, or closes it early.
/// </summary>
public sealed class LevelBot
{
    /// <summary>Seconds of real time between two decisions (more level time at a higher game speed).</summary>
    public const float DecisionInterval = 0.5f;

    /// <summary>Seconds given to a level that has opened to settle in before the first decision (its cover shrinks away).</summary>
    public const float OpeningTime = 1.2f;

    /// <summary>Seconds the level's end (clearing and fade) may take before the bot stops waiting for the settlement.</summary>
    public const float EndingTimeout = 30f;

    /// <summary>The HUD's button that opens the loan window.</summary>
    public const string LoanButtonName = "LoanBtn";

    /// <summary>The button of an unlock window that shows its advert, and the one that closes the window.</summary>
    public const string AdvertButtonName = "ViewAd";
    public const string CloseButtonName = "Close";

    /// <summary>
    /// Room kept between a new rig or tank and the footprints beside it, in world units: small enough that a tank and
    /// ten rigs fit side by side between the shop's limits.
    /// </summary>
    public const float FootprintGap = 0.1f;

    /// <summary>How far inside either edge of the view the shop keeps a prop's centre.</summary>
    public const float ShopEdgeMargin = 2f;

    private readonly List<OilMachine> _rigs = new();
    private readonly List<Car> _trucks = new();
    private readonly List<OilTank> _tanks = new();
    private readonly List<OilTank> _unreachableTanks = new();
    private int _explorers;
    private int _moles;
    private int _radars;
    private int _tankUpgrades;
    private readonly SettlementWitness _witness;

    public LevelBot(LevelBotOptions options)
        : this(options, new LevelSession(options.Scene, options.Seed, options.Upgrades, options.TutorialDone, options.YearLong,
            options.ScreenWidth, options.ScreenHeight))
    {
    }

    /// <summary>A bot that plays the level <paramref name="session"/> has opened (the options' scene and set-up are not used).</summary>
    public LevelBot(LevelBotOptions options, LevelSession session)
    {
        Options = options;
        Session = session;
        // Added after the panel, so it starts right after the panel has settled the accounts.
        _witness = Manager.settlePanel.GameObject.AddComponent<SettlementWitness>();
        _witness.FlopPercent = SavedState.Multiple.Exists ? SavedState.Multiple.Get() : null;
        Calendar = options.Calendar(Session);
        Session.Seconds(OpeningTime);
    }

    public LevelBotOptions Options { get; }

    /// <summary>A bot for the level the game goes on to once this one has been left, in the same engine.</summary>
    public LevelBot Next(LevelStrategy strategy) => new(Options with { Strategy = strategy }, Session.Next());

    public LevelSession Session { get; }

    public ILevelCalendar Calendar { get; }

    public PlayerPointer Pointer => Session.Pointer;

    public GameManager Manager => Session.Manager;

    /// <summary>The level's cash, as its display shows it.</summary>
    public static int Cash => GameManager.totalCoin;

    /// <summary>The settlement has opened (the shop bar hides when it does).</summary>
    public bool IsSettled => !Manager.props.ActiveSelf;

    /// <summary>The level's pockets; the bot knows where they are.</summary>
    public IReadOnlyList<Oil> Pockets => Manager.oilManager.oilList;

    /// <summary>The rigs this bot placed, in placement order.</summary>
    public IReadOnlyList<OilMachine> Rigs => _rigs;

    public IReadOnlyList<Car> Trucks => _trucks;

    public IReadOnlyList<OilTank> Tanks => _tanks;

    public int Explorers => _explorers;

    public int MolesPlaced => _moles;

    public int RadarUses => _radars;

    public Inc Left => Manager.Incs[0];

    public Inc Right => Manager.Incs[1];

    /// <summary>Trucks the shop still sells: the city's allowance less those placed.</summary>
    public int TruckAllowance => PropsManager.Instance.carMaxCount - Manager.carList.Count;

    /// <summary>The HUD's game speed, 1 to 3: level time runs that many times faster than real time.</summary>
    public static int GameSpeed => UIMainPanel.Instance.gameSpeed;

    /// <summary>The speed button has replaced its advert lock.</summary>
    public static bool IsSpeedUnlocked => UIMainPanel.Instance.forwardBtn.ActiveSelf;

    /// <summary>
    /// Plays to the settlement (or to <see cref="LevelBotOptions.StopAfterDays"/>) and reports. At the settlement the
    /// bot waits for the profit to be counted up and closes the interstitial advert shown over it.
    /// </summary>
    public LevelRunReport Run()
    {
        var wall = Stopwatch.StartNew();
        double? endedAt = null;
        while (!IsSettled && !IsSliceDone())
        {
            if (Calendar.HasEnded)
            {
                endedAt ??= Session.Engine.Time.ElapsedTime;
                if (Session.Engine.Time.ElapsedTime - endedAt > EndingTimeout) break;
            }
            Decide();
        }
        if (IsSettled)
        {
            Session.Seconds(UISettlePanel.CountSeconds + DecisionInterval);
            Session.FinishAdvert();
        }
        return Report(wall.Elapsed);
    }

    /// <summary>Plays <paramref name="seconds"/> of level time, deciding as it goes.</summary>
    public void Play(float seconds)
    {
        var until = Session.Engine.Time.ElapsedTime + seconds;
        while (Session.Engine.Time.ElapsedTime < until && !IsSettled) Decide();
    }

    /// <summary>The level as it stands, reported; once settled, with the accounts as they stood when the settlement drew them up.</summary>
    public LevelRunReport Report(TimeSpan wallTime) => new(
        Options.Scene,
        Options.Seed,
        Options.Strategy.Name,
        _witness.Accounts ?? LevelAccounts.OfRunningLevel(_witness.FlopPercent),
        SettledProfit(),
        ShownProfit(),
        Cash,
        new LevelFleet(_rigs.Count, _rigs.Sum(r => r.pipelineList.Count), _trucks.Count, _tanks.Count, _explorers, _moles, _radars,
            GameManager.isUpgradeCar, _tankUpgrades),
        Calendar.DaysPlayed,
        IsSettled,
        GameSpeed,
        Session.AdvertsWatched,
        Session.Frames,
        wallTime);

    /// <summary>A pocket that a rig drains or that a pipe is being laid towards.</summary>
    public bool IsClaimed(Oil pocket) => Claims(pocket) > 0;

    /// <summary>The rigs that drain a pocket, whose pipe is being laid into it, or whose unfinished chain of pipes aims at it.</summary>
    public int Claims(Oil pocket)
    {
        var at = Flat(pocket.Transform.Position);
        var radius = RadiusOf(pocket);
        var heading = _rigs.Where(rig => rig.pipelineList.Any(pipe => Vector2.Distance(Flat(pipe.targetPosition), at) < radius) || AimOf(rig) == pocket);
        return pocket.oilMachineList.Union(heading).Count();
    }

    /// <summary>
    /// The pocket holding oil that a rig's chain of pipes, drawn part of the way, points at: the first that its last pipe,
    /// carried on beyond its tip, runs into; null when there is none or the chain has reached a pocket.
    /// </summary>
    public Oil? AimOf(OilMachine rig)
    {
        if (rig.isTransport || rig.pipelineList.Count == 0) return null;
        var last = rig.pipelineList[^1];
        var tip = Flat(last.targetPosition);
        var along = tip - Flat(last.Transform.Position);
        // A chain whose tip lies in a pocket, full or dry, has reached its pocket.
        if (along.LengthSquared() < 1e-6f || Pockets.Any(p => Vector2.Distance(Flat(p.Transform.Position), tip) < RadiusOf(p))) return null;
        var direction = Vector2.Normalize(along);
        Oil? aimed = null;
        var nearest = float.MaxValue;
        foreach (var pocket in Pockets.Where(p => !p.isExhaustion && p.capacity > 0f))
        {
            var offset = Flat(pocket.Transform.Position) - tip;
            var ahead = Vector2.Dot(offset, direction);
            var aside = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            if (ahead <= 0f || aside >= RadiusOf(pocket) || ahead >= nearest) continue;
            aimed = pocket;
            nearest = ahead;
        }
        return aimed;
    }

    /// <summary>Pockets holding oil that no rig has claimed.</summary>
    public IEnumerable<Oil> FreePockets() => OpenPockets(1);

    /// <summary>Pockets holding oil that fewer than <paramref name="rigsPerPocket"/> rigs have claimed.</summary>
    public IEnumerable<Oil> OpenPockets(int rigsPerPocket) => Pockets.Where(p => !p.isExhaustion && p.capacity > 0f && Claims(p) < rigsPerPocket);

    /// <summary>The radius of a pocket's area.</summary>
    public static float RadiusOf(Oil pocket) => pocket.GetComponent<CircleCollider2D>()?.Radius ?? PocketTemplates.SmallRadius;

    /// <summary>The lowest x at which the shop puts a prop down: 2 units inside the left edge of the view.</summary>
    public float GroundStart => Manager.StartPos.X + ShopEdgeMargin;

    /// <summary>The highest x at which the shop puts a prop down.</summary>
    public float GroundEnd => Manager.EndPos.X - ShopEdgeMargin;

    /// <summary>
    /// The free place on the ground nearest to <paramref name="x"/> for a footprint <paramref name="width"/> wide, clear of
    /// every rig and tank and inside the shop's limits; null when the ground is full.
    /// </summary>
    public float? FreeSpot(float x, float width)
    {
        var low = GroundStart;
        var high = GroundEnd;
        var wanted = Math.Clamp(x, low, high);
        const float step = 0.1f;
        for (var k = 0; k * step <= high - low; k++)
        {
            foreach (var candidate in new[] { wanted - k * step, wanted + k * step })
            {
                if (candidate >= low && candidate <= high && IsClear(candidate, width)) return candidate;
            }
        }
        return null;
    }

    /// <summary>Buys a rig at the free spot nearest to <paramref name="x"/>; null when the shop or the ground refused.</summary>
    public OilMachine? BuyRig(float x) => Buy(PropsType.OilMachine, x, RigTemplate.Footprint.X, _rigs);

    /// <summary>Buys a rig at the free spot nearest above a pocket and draws its pipe down to it.</summary>
    public OilMachine? BuildRigOver(Oil pocket)
    {
        var rig = BuyRig(pocket.Transform.Position.X);
        if (rig == null) return null;
        Session.Step(2);
        Drill(rig, pocket);
        return rig;
    }

    /// <summary>
    /// Draws a pipe from the rig's free node (its own "+" at first, then the tip of its last pipe) to the pocket's
    /// centre; true when it was laid.
    /// </summary>
    public bool Drill(OilMachine rig, Oil pocket)
    {
        var node = FreeNode(rig);
        if (node == null) return false;
        return Pointer.DrawPipe(node, Flat(pocket.Transform.Position));
    }

    /// <summary>The node a rig's next pipe starts from, when one is ready: no pipe growing, the node shown and unspent.</summary>
    public static Node? FreeNode(OilMachine rig)
    {
        if (rig.pipelineList.Any(pipe => pipe.isStretch)) return null;
        var node = rig.pipelineList.Count == 0
            ? rig.GameObject.GetComponentsInChildren<Node>().FirstOrDefault(n => n.Transform.Parent?.Name == "Nodes")
            : rig.pipelineList[^1].node.GetComponent<Node>();
        return node is { GameObject.ActiveInHierarchy: true, isStretch: false, branchCount: > 0 } && node.nodeTouch.Enabled ? node : null;
    }

    /// <summary>What a pipe from the rig's free node to the pocket would cost, rounded up as the node prices it.</summary>
    public static int PipePrice(OilMachine rig, Oil pocket)
    {
        var start = FreeNode(rig)?.Transform.Position ?? rig.Transform.Position with { Y = 0f };
        return PipePrice(Flat(start), Flat(pocket.Transform.Position));
    }

    /// <summary>What a pipe between two points costs.</summary>
    public static int PipePrice(Vector2 from, Vector2 to) => (int)MathF.Ceiling(Vector2.Distance(from, to) * LevelContent.Default.PipePricePerUnit);

    public Car? BuyTruck(float x) => Buy(PropsType.Car, x, 0f, _trucks);

    public OilTank? BuyTank(float x) => Buy(PropsType.OilTank, x, TankTemplate.Footprint.X, _tanks);

    public bool BuyExplorer(float x)
    {
        if (Pointer.DragProp(PropsType.Explorer, x) == null) return false;
        _explorers++;
        return true;
    }

    public bool BuyMoles(float x)
    {
        if (Pointer.DragProp(PropsType.Moles, x) == null) return false;
        _moles++;
        return true;
    }

    /// <summary>Uses the radar at a point underground; true when it worked and was paid.</summary>
    public bool UseRadar(Vector2 at)
    {
        if (!Pointer.DragRadar(at)) return false;
        _radars++;
        return true;
    }

    /// <summary>
    /// True when the shop button of <paramref name="type"/> is shown and lets the prop be dragged: affordable, working,
    /// and for rigs and trucks not behind the advert lock.
    /// </summary>
    public bool CanBuy(PropsType type) => IsOffered(type) && !IsLocked(type);

    /// <summary>The shop button of <paramref name="type"/> is shown, working and affordable (whatever its advert lock says).</summary>
    public bool IsOffered(PropsType type) => Pointer.ShopButton(type) is { isCanTouch: true, Enabled: true };

    /// <summary>
    /// True when rigs or trucks (<paramref name="type"/>) are held back by their advert lock: it is up over the shop
    /// button and, the tutorial having been finished, it applies.
    /// </summary>
    public static bool IsLocked(PropsType type)
    {
        var main = UIMainPanel.Instance;
        var advertLock = type switch
        {
            PropsType.Car => main.carAdBtn,
            PropsType.OilMachine => main.machineAdBtn,
            _ => null,
        };
        return GameManager.isGameGuide && advertLock is { ActiveInHierarchy: true };
    }

    /// <summary>
    /// Lifts the advert lock on rigs or trucks as a player does: drags the prop towards <paramref name="x"/>, which the
    /// lock refuses by opening the unlock window, presses the window's advert button and watches the advert to its end
    /// (or closes it early and then the window). True when the lock is gone.
    /// </summary>
    public bool UnlockProp(PropsType type, float x, bool watchToEnd = true)
    {
        if (!IsLocked(type)) return true;
        if (!IsOffered(type) || Pointer.DragProp(type, x) != null || !UIUnlockPropsPanel.Exists) return false;
        var panel = UIUnlockPropsPanel.Instance;
        if (!panel.GameObject.ActiveInHierarchy) return false;
        WatchOffer(panel.GameObject, panel.win, watchToEnd);
        return !IsLocked(type);
    }

    /// <summary>
    /// Unlocks the speed button as a player does: presses the HUD's locked speed button, which opens the unlock window,
    /// presses the window's advert button and watches the advert to its end (or closes it early and then the window).
    /// True when the speed button is shown.
    /// </summary>
    public bool UnlockSpeed(bool watchToEnd = true)
    {
        if (IsSpeedUnlocked) return true;
        if (!Pointer.Press(UIMainPanel.Instance.forwardLock)) return false;
        var panel = UIUnlockForwardPanel.Instance;
        if (!panel.GameObject.ActiveInHierarchy) return false;
        WatchOffer(panel.GameObject, panel.win, watchToEnd);
        return IsSpeedUnlocked;
    }

    /// <summary>Presses the speed button (x1, x2, x3, x1 ...) until the game runs at <paramref name="speed"/>; true when it does.</summary>
    public bool SetGameSpeed(int speed)
    {
        var button = UIMainPanel.Instance.forwardBtn;
        PressWhile(() => GameSpeed != speed, () => Pointer.Press(button), UIMainPanel.MaxGameSpeed);
        return GameSpeed == speed;
    }

    /// <summary>Presses the all-trucks upgrade when it is offered and affordable; true when it was bought.</summary>
    public bool UpgradeTrucks()
    {
        var offer = PropsManager.Instance.upgradeCarBtn;
        if (GameManager.isUpgradeCar || !offer.GameObject.ActiveInHierarchy || Cash < offer.upgradeCarPrice) return false;
        Pointer.PressReaching(offer.GameObject);
        return GameManager.isUpgradeCar;
    }

    /// <summary>
    /// Opens a tank's upgrade window and confirms; true when the tank grew. When something covers the window's confirm
    /// button the window is closed again by a press on the ground, and that tank is not tried again.
    /// </summary>
    public bool UpgradeTank(OilTank tank)
    {
        if (_unreachableTanks.Contains(tank) || !tank.upgradeBtn.ActiveInHierarchy || Cash < tank.upgradePrice) return false;
        var level = tank.level;
        if (!Pointer.Press(tank.upgradeBtn)) return false;
        Session.RunUntil(() => tank.upgradeWin.Transform.LocalScale.X >= 0.99f, 1f);
        var confirm = tank.upgradeWin.GetComponentsInChildren<Button>().FirstOrDefault();
        if (confirm == null || !Pointer.Press(confirm.GameObject))
        {
            _unreachableTanks.Add(tank);
            Session.Click(Pointer.ScreenOf(tank.Transform.Position with { Y = -0.5f }));
            return false;
        }
        if (tank.level == level) return false;
        _tankUpgrades++;
        return true;
    }

    /// <summary>
    /// Borrows through the HUD's loan window: opens it, presses "Borrow" <paramref name="steps"/> times (500 each) and
    /// closes it, which grants the money; true when the loan grew.
    /// </summary>
    public bool Borrow(int steps)
    {
        var main = UIMainPanel.Instance;
        var opener = main.GameObject.GetComponentsInChildren<Button>().FirstOrDefault(b => b.GameObject.Name == LoanButtonName);
        var before = SavedState.LoanCoin.Get();
        if (opener == null || !Pointer.Press(opener.GameObject)) return false;
        var panel = main.loanPanel;
        Session.RunUntil(() => panel.win.Transform.LocalScale.X >= 0.99f, 1f);
        var borrowed = 0;
        PressWhile(() => borrowed++ < steps, () => Pointer.Press(panel.addBtn.GameObject), steps);
        var close = panel.win.GetComponentsInChildren<Button>().FirstOrDefault(b => b.GameObject.Name == "Close");
        if (close != null) Pointer.Press(close.GameObject);
        Session.RunUntil(() => !panel.GameObject.ActiveInHierarchy, 1f);
        return SavedState.LoanCoin.Get() > before;
    }

    /// <summary>The trucks assigned to a buyer, as its counter shows.</summary>
    public int AssignedTo(Inc buyer) => buyer.isLeft ? Manager.leftIncCount : Manager.rightIncCount;

    /// <summary>Trucks without a buyer.</summary>
    public int Unassigned => Manager.carList.Count - Manager.leftIncCount - Manager.rightIncCount;

    /// <summary>
    /// Assigns every truck to <paramref name="buyer"/> but <paramref name="keepFree"/>, by pressing − on the other buyer
    /// and + on this one (and − on this one when too few are free). When something covers this buyer's +, the trucks
    /// stay with the other buyer instead of being left without one.
    /// </summary>
    public void AssignAll(Inc buyer, int keepFree = 0)
    {
        var other = buyer == Left ? Right : Left;
        if (AssignedTo(other) == 0 && Unassigned == keepFree) return;
        if (Pointer.VisiblePointOf(buyer.addBtn.GameObject) == null) (buyer, other) = (other, buyer);
        var presses = Manager.carList.Count * 3 + 3;
        presses = PressWhile(() => AssignedTo(other) > 0, () => Pointer.PressReduce(other), presses);
        presses = PressWhile(() => Unassigned < keepFree && AssignedTo(buyer) > 0, () => Pointer.PressReduce(buyer), presses);
        PressWhile(() => Unassigned > keepFree, () => Pointer.PressAdd(buyer), presses);
    }

    // An unlock window that has opened: once it has grown, its advert is asked for and watched or closed early. A
    // watched advert closes the window with its reward; a window still open after that is closed by its own button.
    private void WatchOffer(GameObject panel, GameObject window, bool watchToEnd)
    {
        Session.RunUntil(() => window.Transform.LocalScale.X >= 0.99f, 1f);
        var watched = WindowButton(window, AdvertButtonName) is { } advert && Pointer.Press(advert.GameObject) && Session.FinishAdvert(watchToEnd)
            && watchToEnd;
        if (watched) Session.RunUntil(() => !panel.ActiveInHierarchy, 1f);
        if (!panel.ActiveInHierarchy || WindowButton(window, CloseButtonName) is not { } close) return;
        Pointer.Press(close.GameObject);
        Session.RunUntil(() => !panel.ActiveInHierarchy, 1f);
    }

    private static Button? WindowButton(GameObject window, string name) =>
        window.GetComponentsInChildren<Button>().FirstOrDefault(b => b.GameObject.Name == name);

    // Presses while needed, the press lands and presses are left; the presses left.
    private static int PressWhile(Func<bool> needed, Func<bool> press, int presses)
    {
        while (presses > 0 && needed() && press()) presses--;
        return presses;
    }

    private T? Buy<T>(PropsType type, float x, float width, List<T> placed) where T : Component
    {
        if (!CanBuy(type)) return null;
        float spot = x;
        if (width > 0f)
        {
            if (FreeSpot(x, width) is not { } free) return null;
            spot = free;
        }
        var prop = Pointer.DragProp(type, spot)?.GetComponent<T>();
        if (prop != null) placed.Add(prop);
        else Pointer.CloseUnlockOffer();
        return prop;
    }

    /// <summary>A footprint <paramref name="width"/> wide centred at <paramref name="x"/> keeps its gap to every rig and tank.</summary>
    public bool IsClear(float x, float width)
    {
        foreach (var rig in _rigs)
        {
            if (MathF.Abs(rig.Transform.Position.X - x) < (width + RigTemplate.Footprint.X) / 2f + FootprintGap) return false;
        }
        foreach (var tank in _tanks)
        {
            if (MathF.Abs(tank.Transform.Position.X - x) < (width + TankTemplate.Footprint.X) / 2f + FootprintGap) return false;
        }
        return true;
    }

    // The profit the settlement stored for the headquarters, once it has opened.
    private int? SettledProfit()
    {
        if (!IsSettled) return null;
        var key = Options.Scene.Contains("Challenge", StringComparison.Ordinal) ? SavedState.Challenge(Options.Scene) : SavedState.TotalProfit;
        return key.Exists ? key.Get() : null;
    }

    // The profit the settlement's total page shows once it has been counted up.
    private int? ShownProfit()
    {
        if (!IsSettled) return null;
        var text = Manager.settlePanel.profitText.Content;
        return text.StartsWith('$') && int.TryParse(text.AsSpan(1), NumberStyles.AllowLeadingSign | NumberStyles.AllowThousands,
            CultureInfo.InvariantCulture, out var shown) ? shown : null;
    }

    private void Decide()
    {
        if (!Calendar.HasEnded) Options.Strategy.Act(this);
        Session.Seconds(DecisionInterval);
    }

    private bool IsSliceDone() => Options.StopAfterDays is { } days && Calendar.DaysPlayed >= days;

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}

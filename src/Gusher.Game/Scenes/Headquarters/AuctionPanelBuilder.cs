/*
 * Builds the auction window in two passes. The first declares a tree of named nodes whose buttons
 * call methods of the AuctionPanel handed to the callback; the second looks nodes up by path in
 * the finished tree and stores them in that panel's fields. Bind and Seat also add a MapPoint to
 * each plot and a PlayerAuction to each seat. Names and lookup paths are separate strings, so they
 * must change together. The loops that make nodes and the loops that bind them take their counts
 * from the same sources: PlotLayouts, SavedState.Bidders and MoneyIcons.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The auction window: the world map (the Desert's and the Sea's pictures with their plot markers, the Sea under its
/// lock until it is opened) with the bidders' markers over it, two tabs to change maps, the four seats along the foot
/// (portrait, cash, bid, money icons, token and speech bubble), the mayor with his message window on the right, the
/// start and back buttons below him, the close button, and the Sea map's offer for an advert.
/// </summary>
public static class AuctionPanelBuilder
{
    /// <summary>
    /// The foot of the window is tight at this width: the seat row runs from 40 to 1288 and the
    /// Start button begins at 1700 - 40 - 340 = 1320, which leaves 32 between them. Check both
    /// before narrowing the window or widening a seat.
    /// </summary>
    public static readonly Vector2 WindowSize = new(1700f, 1040f);

    private static readonly Vector2 SeatSize = new(300f, 200f);

    private const float SeatGap = 16f;

    /// <summary>
    /// The offer's texts take their widths from this: 1000 - 100 = 900 for the title and 1000 - 160
    /// = 840 for the note.
    /// </summary>
    private static readonly Vector2 UnlockSize = new(1000f, 620f);

    /// <summary>
    /// Path from the root of the tree to the box that MapHolder declares; plots, lock and bidders'
    /// marks are looked up below it.
    /// </summary>
    private const string Map = "Window/MapHolder";

    private const string Seats = "Window/Seats";

    /// <summary>
    /// Returns the panel with its fields filled. Nothing here starts an auction or picks a map;
    /// that is left to the panel's own methods, which the buttons call.
    /// </summary>
    public static AuctionPanel Build(Transform parent)
    {
        var content = AuctionContent.Default;
        // The callback receives the panel component before its nodes exist, so the buttons can be
        // tied to its methods while they are declared. Start and Back take the same rectangle,
        // with Back hidden at first, so whoever shows one has to hide the other. The Sea tab and
        // the NoCoin note also start hidden.
        var (auction, tree) = PopUpPanel.Build<AuctionPanel>(parent, "AuctionPanel", WindowSize, HeadquartersSprites.StartWindow, panel =>
        [
            PanelPieces.Text("Title", "Auction.Title", Place.At(Place.Top, new(0f, -30f), new(800f, 90f)), UiTheme.TitleSize),
            PanelPieces.Button("DesertTab", "Map.Desert", Place.At(Place.TopLeft, new(60f, -40f), new(240f, 80f)), LevelSprites.SettleTabOn, () => panel.ShowMap(1), 36f),
            HiddenButton("SeaTab", "Map.Sea", Place.At(Place.TopLeft, new(320f, -40f), new(240f, 80f)), LevelSprites.SettleTabOn, () => panel.ShowMap(2), 36f),
            PanelPieces.Button("Close", "Close", Place.At(Place.TopRight, new(-40f, -30f), new(240f, 90f)), LevelSprites.ButtonCloseWindow, panel.UnActive, 36f),
            Mayor(),
            Talk(panel),
            PanelPieces.Button("Start", "Auction.Bid", Place.At(Place.BottomRight, new(-40f, 40f), new(340f, 110f)), LevelSprites.ButtonBorrow, panel.AuctionStart, 40f),
            HiddenButton("Back", "Auction.Back", Place.At(Place.BottomRight, new(-40f, 40f), new(340f, 110f)), LevelSprites.ButtonBorrow, panel.UnActive, 40f),
            new UiLabel { Name = "NoCoin", Label = AuctionPanel.NoCoinLabel, Layout = Place.At(Place.BottomRight, new(-40f, 30f), new(340f, 150f)), FontSize = 26f, Color = UiTheme.NoteInk, Hidden = true },
            MapHolder(content),
            SeatRow(),
            UnlockOffer(panel),
        ]);
        // From here on the fields are filled by path, which works only once the tree is built. A
        // node renamed or moved above needs its path changed here too.
        auction.win = tree.Object(PopUpPanel.WindowName);
        auction.mapHolder = tree.Get<RectTransform>(Map);
        auction.desertMapObject = tree.Object(Map + "/DesertMap");
        auction.seaMapObject = tree.Object(Map + "/SeaMap");
        // This node exists only while SavedState.LastMapLevel is 2, since MapPicture adds the lock
        // to the map of that level alone.
        auction.seaLock = tree.Get<Image>(Map + "/SeaMap/SeaLock");
        // Despite its name, seatMap holds the Sea map's tab button and has nothing to do with the
        // four seats.
        auction.seatMap = tree.Object("Window/SeaTab");
        auction.start = tree.Object("Window/Start");
        auction.back = tree.Object("Window/Back");
        auction.close = tree.Object("Window/Close");
        auction.noCoinText = tree.Text("Window/NoCoin");
        auction.mayorAni = tree.Get<Animator>("Window/Mayor");
        auction.msgWin = tree.Object("Window/Talk/MsgWin");
        auction.mayorDialogueText = tree.Text("Window/Talk/MsgWin/Line");
        auction.unlockMapPanel = tree.Object("Window/UnlockMap");
        // The count comes from the same list MapPicture made the markers from, so Plot0 up to
        // Count - 1 exist. An entry's index in the list is also its index in PlotLayouts.Desert.
        auction.desertMapList = Bind(tree, Map + "/DesertMap", PlotLayouts.Desert.Count, level: 1);
        auction.seaMapList = Bind(tree, Map + "/SeaMap", PlotLayouts.Sea.Count, level: 2);
        // Seats are kept in index order, and the same index picks the seat's mark on the map, so
        // entry 2 goes with Seat2 and Mark2.
        auction.playerAuctionList = [.. Enumerable.Range(0, SavedState.Bidders).Select(i => Seat(tree, i))];
        return auction;
    }

    // A captioned button that waits hidden until the panel shows it.
    private static UiButton HiddenButton(string name, string label, UiLayout layout, string sprite, Action onClick, float fontSize) =>
        new()
        {
            Name = name, Layout = layout, Sprite = sprite, OnClick = onClick, Hidden = true,
            Children = { PanelPieces.Caption("Text", label, PanelPieces.OnFace, fontSize) },
        };

    /// <summary>
    /// Maps and marks share one scaled parent, so plot positions stay in the unscaled units of
    /// PlotLayouts and a mark can be put on a plot without converting for MapScale. The Marks box
    /// is declared after both maps because the rings belong over them.
    /// </summary>
    private static UiBox MapHolder(AuctionContent content) =>
        new()
        {
            Name = "MapHolder", Layout = Place.Centre(content.MapAt, PlotLayouts.MapSize),
            Then = holder => holder.Transform.LocalScale = new(content.MapScale, content.MapScale, 1f),
            Children =
            {
                MapPicture("DesertMap", HeadquartersSprites.MapDesert, PlotLayouts.Desert, level: 1),
                MapPicture("SeaMap", HeadquartersSprites.MapSea, PlotLayouts.Sea, level: 2),
                new UiBox { Name = "Marks", Children = [.. Enumerable.Range(0, SavedState.Bidders).Select(i => Mark(i))] },
            },
        };

    /// <summary>
    /// Level 1 starts visible and any other level hidden, which matches the tabs' calls to
    /// ShowMap(1) and ShowMap(2). Markers are named by their index in the list of plots, and Bind
    /// relies on that numbering.
    /// </summary>
    private static UiPicture MapPicture(string name, string sprite, IReadOnlyList<Vector2> plots, int level)
    {
        var map = new UiPicture
        {
            Name = name, Sprite = sprite, Hidden = level != 1,
            Children = [.. plots.Select((at, i) => Marker(i, at))],
        };
        // The lock is added after the markers so that it comes later among the map's children and
        // lies over them. It is centred on the map and passes taps through.
        if (level == SavedState.LastMapLevel) map.Children.Add(new UiPicture { Name = "SeaLock", Layout = Place.Centre(Vector2.Zero, new(320f, 320f)), Sprite = LevelSprites.AdvertLock, PassThrough = true });
        return map;
    }

    /// <summary>
    /// Declared without a click handler, because the MapPoint that answers the tap does not exist
    /// yet; Bind adds it and connects the button afterwards.
    /// </summary>
    private static UiNode Marker(int index, Vector2 at) =>
        new UiButton
        {
            Name = "Plot" + index, Layout = Place.Centre(at, PlotLayouts.MarkerSize), Sprite = HeadquartersSprites.PlotMarker,
            Children =
            {
                new UiPicture
                {
                    // The initial is a child of the mask, so showing or hiding the mask takes the
                    // letter with it. The capacity is a sibling declared after the mask, so it
                    // does not depend on the mask's state.
                    Name = "Mask", Sprite = HeadquartersSprites.PlotMask, Hidden = true, PassThrough = true,
                    Children = { PanelPieces.Overlay("Initial", PlotLayouts.InitialBadge, 26f, Color.White) },
                },
                PanelPieces.Overlay("Capacity", Place.Fill(6f), 34f, Color.White, content: "0"),
            },
        };

    // A bidder's marker on the plot it holds: a ring in the bidder's colour, a little wider than the token on it.
    private static UiPicture Mark(int seat) =>
        new() { Name = "Mark" + seat, Layout = Place.Centre(Vector2.Zero, new(116f, 116f)), Sprite = HeadquartersSprites.PlotMask, Hidden = true, PassThrough = true };

    /// <summary>
    /// Turns markers that are already built into working plots and returns them in plot order. The
    /// map argument is the full path of one map picture, and plots must not exceed the number of
    /// markers under it.
    /// </summary>
    private static List<MapPoint> Bind(UiTree tree, string map, int plots, int level)
    {
        var points = new List<MapPoint>(plots);
        for (var i = 0; i < plots; i++)
        {
            var path = $"{map}/Plot{i}";
            // The component sits on the marker's own object, beside its Button, and is local to
            // this pass of the loop, so the listener added below moves the player to this plot and
            // not to the last one.
            var point = tree.Object(path).AddComponent<MapPoint>();
            point.mask = tree.Get<Image>(path + "/Mask");
            point.capacityText = tree.Text(path + "/Capacity");
            point.initialText = tree.Text(path + "/Mask/Initial");
            point.level = level;
            tree.Get<Button>(path).OnClick.AddListener(point.PlayerMove);
            points.Add(point);
        }
        return points;
    }

    /// <summary>
    /// The animation parts are added in Then, once the object exists. AnimatedImage joins two
    /// components of that object: the Animator that holds the current pose and the Image that shows
    /// it, which is there because the node is a UiPicture.
    /// </summary>
    private static UiPicture Mayor() =>
        new()
        {
            Name = "Mayor", Layout = Place.At(Place.BottomRight, new(-60f, 180f), new(280f, 420f)), Sprite = LevelSprites.MayorIdle, PassThrough = true,
            Then = mayor =>
            {
                var animator = mayor.AddComponent<Animator>();
                animator.Controller = MayorPoses();
                var frames = mayor.AddComponent<AnimatedImage>();
                frames.animator = animator;
                frames.image = mayor.GetComponent<Image>()!;
            },
        };

    /// <summary>The mayor's poses by "Animator_Int": 1 talking while his window is up, 2 standing while it is down.</summary>
    public static AnimatorController MayorPoses()
    {
        // The parameter starts at 1 and the default state is "Talk", so the two agree before
        // anything sets a pose. If one changes, change the other. Each call makes a new
        // controller.
        var controller = new AnimatorController("AuctionMayor")
            .AddInteger(AuctionPanel.MayorParameter, 1)
            .AddState("Talk", 0.6f, loop: true, LevelSprites.MayorTalk1, LevelSprites.MayorTalk2)
            .AddState("Idle", 1f, loop: true, LevelSprites.MayorIdle)
            .SetDefaultState("Talk");
        // Transitions from any state mean the panel only has to set the number, whatever pose is
        // playing. Setting 2 while he talks leads to "Idle"; a value other than 1 or 2 matches
        // neither transition.
        controller.AddAnyStateTransition("Talk").WhenInteger(AuctionPanel.MayorParameter, 1);
        controller.AddAnyStateTransition("Idle").WhenInteger(AuctionPanel.MayorParameter, 2);
        return controller;
    }

    // The mayor's message window above him; its parent is shown and hidden with it.
    private static UiBox Talk(AuctionPanel panel) =>
        new()
        {
            Name = "Talk", Layout = Place.At(Place.TopRight, new(-20f, -140f), new(440f, 330f)), Hidden = true,
            Children =
            {
                new UiPicture
                {
                    // The window starts at zero width and height inside a hidden parent, so it
                    // takes both showing Talk and scaling MsgWin up to make the message visible. Z
                    // stays at 1 because only the flat size is animated.
                    Name = "MsgWin", Sprite = HeadquartersSprites.WelcomeBubble, Then = window => window.Transform.LocalScale = new(0f, 0f, 1f),
                    Children =
                    {
                        new UiLabel { Name = "Line", Layout = Place.Fill(new Vector2(70f, 60f), new(0f, 10f)), FontSize = 32f },
                        new UiButton { Name = "Hide", Layout = Place.At(Place.TopRight, new(0f, 0f), new(70f, 70f)), Sprite = HeadquartersSprites.ButtonCloseRound, OnClick = panel.CloseMSGWindow },
                    },
                },
            },
        };

    /// <summary>
    /// The width is written out for four seats: 4 * 300 + 3 * 16 = 1248. The seats themselves are
    /// counted by SavedState.Bidders, so a change there needs this width changed as well.
    /// </summary>
    private static UiBox SeatRow() =>
        new()
        {
            Name = "Seats", Layout = Place.At(Vector2.Zero, new(40f, 30f), new(4 * SeatSize.X + 3 * SeatGap, SeatSize.Y)),
            Stack = new UiStack(Vector2.Zero, Vector2.UnitX, SeatGap),
            Children = [.. Enumerable.Range(0, SavedState.Bidders).Select(i => SeatNode("Seat" + i))],
        };

    /// <summary>
    /// The portrait and the "$0" texts are the same starting values for each seat, to be replaced
    /// through the fields that Seat fills. The money strip is 5 * 40 + 4 * 8 = 232 wide, room for
    /// five icons, while their number comes from MoneyIcons. The bubble starts scaled to nothing.
    /// The token is placed by its centre at (110, -110), so it overlaps the portrait's lower right
    /// corner at (124, -124).
    /// </summary>
    private static UiPicture SeatNode(string name) =>
        new()
        {
            Name = name, Layout = Place.At(Place.Left, Vector2.Zero, SeatSize), Sprite = HeadquartersSprites.SettleRow,
            Children =
            {
                new UiPicture { Name = "Portrait", Layout = Place.At(Place.TopLeft, new(14f, -14f), new(110f, 110f)), Sprite = HeadquartersSprites.PortraitCharles, PassThrough = true },
                PanelPieces.Overlay("Cash", Place.At(Place.TopRight, new(-12f, -14f), new(170f, 50f)), 34f, Color.White, content: "$0"),
                PanelPieces.Overlay("Bid", Place.At(Place.TopRight, new(-12f, -70f), new(170f, 56f)), 42f, Color.FromHex("#FFD54A"), content: "$0"),
                new UiBox
                {
                    Name = "Money", Layout = Place.At(Place.Bottom, new(0f, 14f), new(5 * 40f + 4 * 8f, 40f)), Stack = new UiStack(Vector2.Zero, Vector2.UnitX, 8f),
                    Children = [.. Enumerable.Range(0, AuctionContent.Default.MoneyIcons).Select(i => new UiPicture { Name = "Money" + i, Layout = Place.At(Place.Left, Vector2.Zero, new(40f, 40f)), Sprite = LevelSprites.Coin, Hidden = true, PassThrough = true })],
                },
                new UiBox
                {
                    Name = "Bubble", Layout = Place.At(Place.Top, new(0f, 96f), new(300f, 96f)),
                    Then = bubble => bubble.Transform.LocalScale = new(0f, 0f, 1f),
                    Children =
                    {
                        new UiPicture { Name = "Plate", Sprite = LevelSprites.TextPlate, PassThrough = true },
                        new UiLabel { Name = "Speech", Layout = Place.Fill(new Vector2(20f, 8f)), FontSize = 28f, PassThrough = true },
                    },
                },
                new UiPicture { Name = "Token", Layout = Place.At(Place.TopLeft, new(0.5f), new(110f, -110f), new(72f, 72f)), Sprite = HeadquartersSprites.BidToken, PassThrough = true },
            },
        };

    /// <summary>
    /// Adds the PlayerAuction to a built seat and connects it to its nodes. The index must be below
    /// SavedState.Bidders, as both the seat and its mark are made up to that count.
    /// </summary>
    private static PlayerAuction Seat(UiTree tree, int index)
    {
        var path = $"{Seats}/Seat{index}";
        var seat = tree.Object(path).AddComponent<PlayerAuction>();
        // The thumbnail is the bid token's transform, not the portrait, which has its own field
        // below.
        seat.thumbnail = tree.Object(path + "/Token").Transform;
        seat.biddingText = tree.Text(path + "/Bid");
        seat.cashText = tree.Text(path + "/Cash");
        seat.dialogueText = tree.Text(path + "/Bubble/Speech");
        seat.portrait = tree.Get<Image>(path + "/Portrait");
        // The mark is the one part that lives outside the seat: it lies in the map holder, so it
        // moves and scales with the map.
        seat.mark = tree.Get<Image>($"{Map}/Marks/Mark{index}");
        seat.greenMark = HeadquartersSprites.PlotMask;
        // Uses the same count as SeatNode, so each path has an icon. The icons start hidden and
        // are listed from left to right.
        seat.moneyList = [.. Enumerable.Range(0, AuctionContent.Default.MoneyIcons).Select(i => tree.Object($"{path}/Money/Money{i}"))];
        return seat;
    }

    // The Sea map's offer: over the map, a window with its note, the advert button and the close button.
    private static UiBox UnlockOffer(AuctionPanel panel) =>
        new()
        {
            Name = "UnlockMap", Hidden = true,
            Children =
            {
                PanelPieces.Backdrop(UiTheme.Backdrop),
                new UiPicture
                {
                    Name = "Offer", Layout = Place.Centre(Vector2.Zero, UnlockSize), Sprite = LevelSprites.UnlockWindow,
                    Children =
                    [
                        PanelPieces.Text("Title", "Auction.UnlockTitle", Place.Centre(0f, 220f, UnlockSize.X - 100f, 100f), UiTheme.TitleSize),
                        PanelPieces.Text("Note", "Auction.UnlockNote", Place.Centre(0f, 40f, UnlockSize.X - 160f, 220f), UiTheme.BodySize),
                        .. AdvertOffer.Foot(panel.ViewAdToUnlock, panel.CloseUnlockMap),
                    ],
                },
            },
        };
}

namespace Gusher.Game.Content;

/// <summary>
/// Every picture the loading screen and the headquarters show, by name. The art is drawn per name; the headquarters'
/// scenes name no sprite that is not listed here or in <see cref="LevelSprites"/> (the mayor, windows and buttons
/// the levels already have are shared).
/// </summary>
public static class HeadquartersSprites
{
    // The loading screen.
    public const string LoadingBackground = "loading_background";
    public const string LoadingLogo = "loading_logo";
    public const string LoadingBarTrack = "loading_bar_track";
    public const string LoadingBarFill = "loading_bar_fill";

    // The city: sky, skyline, street and the five buildings (city hall, factory, workshop, bank, auto shop).
    public const string CitySky = "city_sky";
    public const string CitySkyline = "city_skyline";
    public const string CityStreet = "city_street";
    public const string BuildingCityHall = "building_city_hall";
    public const string BuildingFactory = "building_factory";
    public const string BuildingWorkShop = "building_workshop";
    public const string BuildingBank = "building_bank";
    public const string BuildingAutoShop = "building_auto_shop";
    public const string BuildingHighlight = "building_highlight";
    public const string Sedan = "sedan";
    public const string ProsperityBadge = "prosperity_badge";

    // The roster panel on the left: the panel, a row, the played member's row, the portraits, the slide buttons.
    public const string RosterPanel = "roster_panel";
    public const string RosterRow = "roster_row";
    public const string RosterRowSelected = "roster_row_selected";
    public const string PortraitCharles = "portrait_charles";
    public const string PortraitEliza = "portrait_eliza";
    public const string PortraitHassan = "portrait_hassan";
    public const string PortraitMunir = "portrait_munir";
    public const string RosterShow = "roster_show";
    public const string RosterHide = "roster_hide";

    // The role choice: a card per member, the chosen one's frame, the member's speech bubble.
    public const string RoleCard = "role_card";
    public const string RoleCardChosen = "role_card_chosen";
    public const string RoleTalk = "role_talk";

    // The world maps and their plots: the map pictures, a plot marker, the owner mask (white, tinted in the owner's
    // colour), a bidder's token, the challenge entry.
    public const string MapDesert = "map_desert";
    public const string MapSea = "map_sea";
    public const string PlotMarker = "plot_marker";
    public const string PlotMask = "plot_mask";
    public const string BidToken = "bid_token";
    public const string ChallengeEntry = "challenge_entry";

    // The headquarters' buttons along the top and bottom edges.
    public const string ButtonSignIn = "button_sign_in";
    public const string ButtonTasks = "button_tasks";
    public const string ButtonStart = "button_start";
    public const string ButtonChallenge = "button_challenge";
    public const string TaskTips = "task_tips";

    /// <summary>A small round close button with a cross, for bubbles and corners.</summary>
    public const string ButtonCloseRound = "button_close_round";

    // The headquarters' windows: the level start window, the settlement's rows and its profit bar, the talk bubble.
    public const string StartWindow = "start_window";
    public const string SettleRow = "settle_row";
    public const string SettleBarTrack = "settle_bar_track";
    public const string SettleBarFill = "settle_bar_fill";
    public const string WelcomeBubble = "welcome_bubble";
    public const string ComingWindow = "coming_window";

    /// <summary>Every sprite name of this list.</summary>
    public static IReadOnlySet<string> Sprites { get; } = new HashSet<string>(StringComparer.Ordinal)
    {
        LoadingBackground, LoadingLogo, LoadingBarTrack, LoadingBarFill,
        CitySky, CitySkyline, CityStreet, BuildingCityHall, BuildingFactory, BuildingWorkShop, BuildingBank, BuildingAutoShop,
        BuildingHighlight, Sedan, ProsperityBadge,
        RosterPanel, RosterRow, RosterRowSelected, PortraitCharles, PortraitEliza, PortraitHassan, PortraitMunir, RosterShow, RosterHide,
        RoleCard, RoleCardChosen, RoleTalk,
        MapDesert, MapSea, PlotMarker, PlotMask, BidToken, ChallengeEntry,
        ButtonSignIn, ButtonTasks, ButtonStart, ButtonChallenge, TaskTips, ButtonCloseRound,
        StartWindow, SettleRow, SettleBarTrack, SettleBarFill, WelcomeBubble, ComingWindow,
    };
}

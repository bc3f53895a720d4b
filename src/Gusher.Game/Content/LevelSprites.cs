/*
 * Names the pictures and particle effects of a level as compile-time strings, and gathers them
 * into two sets and a swap library that are built when the type initialises. LevelScenes puts the
 * backdrop names into a LevelLook, and the cover name among them then leads PocketsUnder to the
 * matching pair of oil pockets. Sprites and Particles compare names character by character, case
 * included; Sprites also takes in names declared in InsightSprites and SettingPanelBuilder.
 * Library ties a category and a label to a truck or explorer head picture. A new name must be
 * declared and also entered in its set, since neither is derived from the other.
 */
using Gusher.Engine.Rendering;
using Gusher.Game.Scenes.Prefabs;

namespace Gusher.Game.Content;

/// <summary>
/// Every picture a drilling level shows, by name, and the particle kinds of its effects. The art is drawn per name;
/// nothing in a level may name a sprite that is not listed here.
/// </summary>
public static class LevelSprites
{
    /// <summary>
    /// LevelScenes passes the backdrop names to LevelLook by position: sky, horizon, surface,
    /// strata, cover. All five are plain strings, so two swapped there still compile and only show
    /// as a wrong picture in a layer.
    /// </summary>
    public const string SkyDesert = "sky_desert";
    public const string SkySea = "sky_sea";
    /// <summary>
    /// Fills the Horizon slot of the desert look, so its counterpart at sea is HorizonSea.
    /// </summary>
    public const string MountainsDesert = "mountains_desert";
    public const string HorizonSea = "horizon_sea";
    public const string SurfaceDesert = "surface_desert";
    public const string SurfaceSea = "surface_sea";
    public const string StrataDesert = "strata_desert";
    public const string StrataSea = "strata_sea";
    /// <summary>
    /// Carried by the desert, desert challenge and tutorial scenes, which share DesertLook.
    /// PocketsUnder does not test for this name: whatever is not CoverSea, null included, gets the
    /// land pockets.
    /// </summary>
    public const string CoverDesert = "cover_desert";
    /// <summary>
    /// Doubles as the key by which PocketsUnder recognises a sea level. The Sea and SeaChallenge
    /// scenes both carry it through SeaLook, so both get the sea pockets. A second sea cover under
    /// another name would fall through to the land pair unless that comparison is extended too.
    /// </summary>
    public const string CoverSea = "cover_sea";
    /// <summary>
    /// LevelLook has no slot for this picture, so a scene definition cannot choose another one.
    /// </summary>
    public const string Cloud = "cloud";

    public const string OilPocketSmall = "oil_pocket_small";
    public const string OilPocketBig = "oil_pocket_big";
    /// <summary>
    /// PocketsUnder hands out small and big together, so one call never mixes land and sea:
    /// "cover_sea" gives "oil_pocket_small_sea" and "oil_pocket_big_sea", while "cover_desert" or
    /// null gives "oil_pocket_small" and "oil_pocket_big".
    /// </summary>
    public const string OilPocketSmallSea = "oil_pocket_small_sea";
    public const string OilPocketBigSea = "oil_pocket_big_sea";

    public const string RigBase = "rig_base";
    /// <summary>
    /// Numbered frames are separate names, not built from a pattern, so a third frame needs its own
    /// constant and its own entry in Sprites.
    /// </summary>
    public const string RigPump1 = "rig_pump_1";
    public const string RigPump2 = "rig_pump_2";
    public const string OilBlob = "oil_blob";
    public const string NodeReady = "node_ready";
    public const string NodePressed = "node_pressed";
    public const string Pipe = "pipe";
    public const string PipeOil = "pipe_oil";
    public const string DrillBit = "drill_bit";
    public const string EndMarker = "end_marker";
    public const string SpillSign = "spill_sign";

    /// <summary>The spill tip's bubble standing right of its rig, its tail on its left.</summary>
    public const string SpillTipTailLeft = "spill_tip_tail_left";

    /// <summary>The spill tip's bubble standing left of its rig, its tail on its right.</summary>
    public const string SpillTipTailRight = "spill_tip_tail_right";

    public const string Tank = "tank";
    public const string TankUpgradeButton = "tank_upgrade_button";
    public const string UpgradeWindow = "upgrade_window";
    /// <summary>
    /// Here the words of the constant and of its value are in opposite order. The art goes by the
    /// value, so search for "button_confirm" to match the picture.
    /// </summary>
    public const string ConfirmButton = "button_confirm";

    /// <summary>
    /// Library label "car3". The labels do not follow the order of these constants: "car1" is
    /// TruckRightBuyer and "car2" is TruckLeftBuyer, so a livery picked by counting down this list
    /// would be wrong.
    /// </summary>
    public const string TruckFree = "truck_free";
    public const string TruckLeftBuyer = "truck_left_buyer";
    public const string TruckRightBuyer = "truck_right_buyer";
    /// <summary>
    /// Listed in Sprites but without a label in Library, as is TruckWheel, so the swap category
    /// "car" cannot select it and it has to be named directly.
    /// </summary>
    public const string TruckTank = "truck_tank";
    public const string TruckWheel = "truck_wheel";

    /// <summary>
    /// The idle, find, walk and jump pictures have no label in Library, unlike the three heads
    /// below, so a swap label changes only the head.
    /// </summary>
    public const string ExplorerIdle1 = "explorer_idle_1";
    public const string ExplorerIdle2 = "explorer_idle_2";
    public const string ExplorerFind = "explorer_find";
    public const string ExplorerWalk1 = "explorer_walk_1";
    public const string ExplorerWalk2 = "explorer_walk_2";
    public const string ExplorerJump = "explorer_jump";
    /// <summary>
    /// Library label "head1" in the category "head2". That category also has a label "head2", which
    /// is ExplorerHeadFound, so the same text means two things depending on whether it is passed as
    /// category or as label.
    /// </summary>
    public const string ExplorerHead = "explorer_head";
    public const string ExplorerHeadFound = "explorer_head_found";
    public const string ExplorerHeadJump = "explorer_head_jump";
    public const string ExplorerScan1 = "explorer_scan_1";
    public const string ExplorerScan2 = "explorer_scan_2";
    public const string ExplorerScan3 = "explorer_scan_3";

    public const string MolesWait = "moles_wait";
    public const string MolesDig = "moles_dig";
    public const string MolesBlast = "moles_blast";
    public const string Radar = "radar";

    public const string BuyerLeft = "buyer_left";
    public const string BuyerRight = "buyer_right";
    public const string PriceUp = "price_up";
    /// <summary>
    /// InsightSprites.PriceGlow follows this name in Sprites though it is declared elsewhere, so
    /// the set holds more names than the constants here.
    /// </summary>
    public const string PriceDown = "price_down";
    public const string ButtonAdd = "button_add";
    public const string ButtonReduce = "button_reduce";

    /// <summary>
    /// The six shop icons match the six kinds that LevelContent.PriceOf prices, under other words:
    /// the rig is PropsType.OilMachine and the truck is PropsType.Car. Nothing here links the two,
    /// so a new kind needs an icon and a Sprites entry besides its price.
    /// </summary>
    public const string IconRig = "icon_rig";
    public const string IconTank = "icon_tank";
    public const string IconTruck = "icon_truck";
    public const string IconExplorer = "icon_explorer";
    public const string IconMoles = "icon_moles";
    public const string IconRadar = "icon_radar";
    public const string AdvertLock = "advert_lock";
    public const string TruckUpgradeOffer = "truck_upgrade_offer";
    public const string CoinBar = "coin_bar";
    public const string Coin = "coin";
    public const string LoanBubble = "loan_bubble";
    public const string LoanMarker = "loan_marker";
    public const string Transition = "transition";
    public const string DragMarker = "drag_marker";
    public const string TrashBin = "trash_bin";
    public const string GuideHand = "guide_hand";

    // The settlement panel.
    public const string SettleWindow = "settle_window";
    public const string SettleTabOn = "settle_tab_on";
    public const string SettleTabOff = "settle_tab_off";
    public const string SettleMayor = "settle_mayor";
    public const string SettleMayorCheer = "settle_mayor_cheer";
    /// <summary>
    /// Must stay different from LeaveButton, "button_leave". If two constants had the same value,
    /// the set would keep one entry and drop the other without an error.
    /// </summary>
    public const string SettleLeave = "settle_button_leave";

    // The tutorial: the mayor's poses, his speech bubbles and their buttons.
    public const string MayorWalk1 = "mayor_walk_1";
    public const string MayorWalk2 = "mayor_walk_2";
    public const string MayorIdle = "mayor_idle";
    public const string MayorTalk1 = "mayor_talk_1";
    public const string MayorTalk2 = "mayor_talk_2";
    public const string GuideBubble = "guide_bubble";
    public const string GuideButton = "guide_button";

    // The loan and unlock windows.
    public const string LoanWindow = "loan_window";
    public const string UnlockWindow = "unlock_window";
    public const string TextPlate = "text_plate";
    public const string ButtonBorrow = "button_borrow";
    public const string ButtonAdvert = "button_advert";
    public const string ButtonEndEarly = "button_end_early";
    /// <summary>
    /// The settings panel has a close picture of its own, SettingPanelBuilder.CloseSprite, which
    /// Sprites lists separately.
    /// </summary>
    public const string ButtonCloseWindow = "button_close_window";
    public const string IconSpeed = "icon_speed";

    // The head-up display, the side drawers that hold the shop, and the pause window.
    public const string DateBar = "date_bar";
    public const string ProgressTrack = "progress_track";
    public const string ProgressFill = "progress_fill";
    public const string DateTipsBubble = "date_tips_bubble";
    public const string SpeedButton = "button_speed";
    public const string SpeedLock = "button_speed_locked";
    public const string AdvertBadge = "advert_badge";
    public const string LoanButton = "button_loan";
    /// <summary>
    /// Only the button is declared here; the panel's pictures come from SettingPanelBuilder.
    /// Sprites reads LanguageIcons[0] while this type initialises, so an empty list there would
    /// make Sprites, Particles and Library all unusable, while the constants, being compiled into
    /// their callers, would still work.
    /// </summary>
    public const string SettingsButton = "button_settings";
    public const string PauseButton = "button_pause";
    public const string CoinTipsBubble = "coin_tips_bubble";
    public const string DrawerLeft = "drawer_left";
    public const string DrawerRight = "drawer_right";
    public const string DrawerTabLeft = "drawer_tab_left";
    public const string DrawerTabRight = "drawer_tab_right";
    public const string DrawerOpenLeft = "drawer_open_left";
    public const string DrawerCloseLeft = "drawer_close_left";
    public const string DrawerOpenRight = "drawer_open_right";
    public const string DrawerCloseRight = "drawer_close_right";
    public const string PauseWindow = "pause_window";
    public const string ResumeButton = "button_resume";
    public const string LeaveButton = "button_leave";

    /// <summary>
    /// Particle kinds go into Particles and not into Sprites, so looking up "rain" in Sprites finds
    /// nothing. A new kind needs its entry in Particles.
    /// </summary>
    public const string RainParticle = "rain";
    public const string SnowParticle = "snow";
    public const string MeteorParticle = "meteor";
    public const string SpillParticle = "spill";
    /// <summary>
    /// As a const, this text is copied into the code that uses it at compile time, like the other
    /// names here. After a change of value, every assembly that refers to it must be rebuilt, or it
    /// goes on asking for the old name.
    /// </summary>
    public const string SparkleParticle = "sparkle";

    /// <summary>The sprite-swap category of a truck's livery and its labels.</summary>
    public const string TruckCategory = "car";

    /// <summary>The pictures of a small and a big pocket that stand out from the ground under <paramref name="cover"/>.</summary>
    public static (string Small, string Big) PocketsUnder(string? cover) =>
        cover == CoverSea ? (OilPocketSmallSea, OilPocketBigSea) : (OilPocketSmall, OilPocketBig);

    /// <summary>The sprite-swap category of an explorer's head and its labels.</summary>
    public const string HeadCategory = "head2";

    /// <summary>Every sprite name a level uses.</summary>
    public static IReadOnlySet<string> Sprites { get; } = new HashSet<string>(StringComparer.Ordinal)
    {
        SkyDesert, SkySea, MountainsDesert, HorizonSea, SurfaceDesert, SurfaceSea, StrataDesert, StrataSea, CoverDesert, CoverSea, Cloud,
        OilPocketSmall, OilPocketBig, OilPocketSmallSea, OilPocketBigSea,
        RigBase, RigPump1, RigPump2, OilBlob, NodeReady, NodePressed, Pipe, PipeOil, DrillBit, EndMarker,
        SpillSign, SpillTipTailLeft, SpillTipTailRight,
        Tank, TankUpgradeButton, UpgradeWindow, ConfirmButton,
        TruckFree, TruckLeftBuyer, TruckRightBuyer, TruckTank, TruckWheel,
        ExplorerIdle1, ExplorerIdle2, ExplorerFind, ExplorerWalk1, ExplorerWalk2, ExplorerJump,
        ExplorerHead, ExplorerHeadFound, ExplorerHeadJump, ExplorerScan1, ExplorerScan2, ExplorerScan3,
        MolesWait, MolesDig, MolesBlast, Radar,
        BuyerLeft, BuyerRight, PriceUp, PriceDown, InsightSprites.PriceGlow, ButtonAdd, ButtonReduce,
        IconRig, IconTank, IconTruck, IconExplorer, IconMoles, IconRadar, AdvertLock, TruckUpgradeOffer,
        CoinBar, Coin, LoanBubble, LoanMarker, Transition, DragMarker, TrashBin, GuideHand,
        SettleWindow, SettleTabOn, SettleTabOff, SettleMayor, SettleMayorCheer, SettleLeave,
        MayorWalk1, MayorWalk2, MayorIdle, MayorTalk1, MayorTalk2, GuideBubble, GuideButton,
        LoanWindow, UnlockWindow, TextPlate, ButtonBorrow, ButtonAdvert, ButtonEndEarly, ButtonCloseWindow, IconSpeed,
        DateBar, ProgressTrack, ProgressFill, DateTipsBubble, SpeedButton, SpeedLock, AdvertBadge, LoanButton, SettingsButton, PauseButton,
        CoinTipsBubble, DrawerLeft, DrawerRight, DrawerTabLeft, DrawerTabRight, DrawerOpenLeft, DrawerCloseLeft, DrawerOpenRight, DrawerCloseRight,
        PauseWindow, ResumeButton, LeaveButton,
        // The settings panel as a level first shows it: its switches on and the first language's icon.
        SettingPanelBuilder.WindowSprite, SettingPanelBuilder.SoundOnSprite, SettingPanelBuilder.HapticsOnSprite, SettingPanelBuilder.ArrowLeftSprite,
        SettingPanelBuilder.ArrowRightSprite, SettingPanelBuilder.CloseSprite, SettingPanelBuilder.LanguageIcons[0],
    };

    /// <summary>Every particle kind a level's effects name.</summary>
    public static IReadOnlySet<string> Particles { get; } = new HashSet<string>(StringComparer.Ordinal)
    {
        RainParticle, SnowParticle, MeteorParticle, SpillParticle, SparkleParticle,
    };

    /// <summary>The sprite-swap pictures: truck liveries ("car1" right buyer, "car2" left buyer, "car3" none) and explorer heads.</summary>
    public static SpriteLibrary Library { get; } = new SpriteLibrary()
        .Add(TruckCategory, "car1", TruckRightBuyer)
        .Add(TruckCategory, "car2", TruckLeftBuyer)
        .Add(TruckCategory, "car3", TruckFree)
        .Add(HeadCategory, "head1", ExplorerHead)
        .Add(HeadCategory, "head2", ExplorerHeadFound)
        .Add(HeadCategory, "head3", ExplorerHeadJump);
}

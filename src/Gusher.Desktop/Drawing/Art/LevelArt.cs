/*
 * Builds the registry that ties sprite names to the objects that draw them. CreateRegistry makes
 * one registry and hands it to a helper for each group of art, then to the Register methods of
 * other art classes. Helpers for the field, trucks, explorers and tools also return some pictures,
 * which Interface reuses inside shop icons, so they must run before it. Buttons and icons that
 * need a greyed version go through Control, while the rest are added directly.
 */
using System.Numerics;
using Gusher.Game.Content;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Scenes.Levels;
using Gusher.Game.Scenes.Prefabs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The art of every sprite name and particle kind the levels and their panels use.</summary>
internal static class LevelArt
{
    /// <summary>The art of every name, each picture once however many names share it.</summary>
    public static SpriteArtRegistry CreateRegistry()
    {
        // The helpers all fill this same instance, and the caller gets it only after the last
        // group has been added.
        var registry = new SpriteArtRegistry();
        Landscape(registry);
        // The returned pictures are kept because Interface builds icons from them. Moving this
        // call, or the three that follow it, below Interface would leave its arguments unassigned.
        var (rig, pump) = Field(registry);
        var truck = Logistics(registry);
        var explorer = Explorers(registry);
        var (moles, radar) = Tools(registry);
        Interface(registry, rig, pump, truck, explorer, moles, radar);
        Tutorial(registry);
        Windows(registry);
        Settings(registry);
        Particles(registry);
        // These calls need only the registry: no picture is passed to them or taken back, unlike
        // the calls above that feed Interface.
        HeadquartersArt.Register(registry);
        CityArt.Register(registry);
        DailyArt.Register(registry);
        HomeArt.Register(registry);
        InsightArt.Register(registry);
        return registry;
    }

    private static void Landscape(SpriteArtRegistry r)
    {
        // Sky, strata and cover use one class for both lands and differ by the LandLook passed in.
        // Dunes, horizon and the two surfaces have a class of their own and get no LandLook here,
        // so a change of colours in LandLook is not handed to them by these calls.
        r.Add(new SkyArt(LandLook.Desert), LevelSprites.SkyDesert)
            .Add(new SkyArt(LandLook.Sea), LevelSprites.SkySea)
            .Add(new DunesArt(), LevelSprites.MountainsDesert)
            .Add(new SeaHorizonArt(), LevelSprites.HorizonSea)
            .Add(new SandSurfaceArt(), LevelSprites.SurfaceDesert)
            .Add(new DeckSurfaceArt(), LevelSprites.SurfaceSea)
            .Add(new StrataArt(LandLook.Desert, 41), LevelSprites.StrataDesert)
            .Add(new StrataArt(LandLook.Sea, 42), LevelSprites.StrataSea)
            .Add(new CoverArt(LandLook.Desert, 43), LevelSprites.CoverDesert)
            .Add(new CoverArt(LandLook.Sea, 44), LevelSprites.CoverSea)
            .Add(new CloudArt(), LevelSprites.Cloud);
    }

    private static (ISpriteArt Rig, ISpriteArt Pump) Field(SpriteArtRegistry r)
    {
        // Rig and pump are held in locals because the same objects are registered below and
        // returned for the shop icon.
        var rig = new RigBaseArt();
        var pump = new PumpjackArt();
        // The big pocket is exactly twice the small one in both directions, 276 by 216 against 138
        // by 108. The sea versions repeat the arguments of the desert ones and add onDarkGround,
        // so a change of size has to be made in both pairs. Both pump names get one picture
        // object, and the spill bubbles take their size from RigTemplate, so they follow the
        // template when it changes.
        r.Add(new OilPocketArt(new Vector2(138f, 108f), 3), LevelSprites.OilPocketSmall)
            .Add(new OilPocketArt(new Vector2(276f, 216f), 8), LevelSprites.OilPocketBig)
            .Add(new OilPocketArt(new Vector2(138f, 108f), 3, onDarkGround: true), LevelSprites.OilPocketSmallSea)
            .Add(new OilPocketArt(new Vector2(276f, 216f), 8, onDarkGround: true), LevelSprites.OilPocketBigSea)
            .Add(rig, LevelSprites.RigBase)
            .Add(pump, LevelSprites.RigPump1, LevelSprites.RigPump2)
            .Add(new OilDropArt(tintable: false), LevelSprites.OilBlob)
            .Add(new NodeArt(pressed: false), LevelSprites.NodeReady)
            .Add(new NodeArt(pressed: true), LevelSprites.NodePressed)
            .Add(new PipeArt(), LevelSprites.Pipe)
            .Add(new PipeOilArt(), LevelSprites.PipeOil)
            .Add(new DrillBitArt(), LevelSprites.DrillBit)
            .Add(new EndMarkerArt(), LevelSprites.EndMarker)
            .Add(new SpillSignArt(), LevelSprites.SpillSign)
            .Add(new BubbleArt(Palette.Field, BubbleTail.LeftHigh, RigTemplate.SpillTipSize), LevelSprites.SpillTipTailLeft)
            .Add(new BubbleArt(Palette.Field, BubbleTail.RightHigh, RigTemplate.SpillTipSize), LevelSprites.SpillTipTailRight);
        return (rig, pump);
    }

    private static ISpriteArt Logistics(SpriteArtRegistry r)
    {
        // Only the free truck's body is kept in a local, since it is the one that goes into the
        // composed truck picture. The two buyers' bodies are built inline with their brand
        // colours.
        var body = new TruckBodyArt(Palette.FreeTruck);
        var tank = new TruckTankArt();
        var wheel = new WheelArt();
        r.Add(new TankArt(), LevelSprites.Tank)
            .Add(body, LevelSprites.TruckFree)
            .Add(new TruckBodyArt(Palette.LeftBrand), LevelSprites.TruckLeftBuyer)
            .Add(new TruckBodyArt(Palette.RightBrand), LevelSprites.TruckRightBuyer)
            .Add(tank, LevelSprites.TruckTank)
            .Add(wheel, LevelSprites.TruckWheel)
            .Add(new BuyerArt(Palette.LeftBrand, isLeft: true), LevelSprites.BuyerLeft)
            .Add(new BuyerArt(Palette.RightBrand, isLeft: false), LevelSprites.BuyerRight)
            .Add(new PriceArrowArt(up: true), LevelSprites.PriceUp)
            .Add(new PriceArrowArt(up: false), LevelSprites.PriceDown);
        // The composed truck is returned without being registered under a name of its own. It
        // reuses the body, tank and wheel objects registered above, so a change to one of them
        // shows in the shop icon as well.
        return new TruckPictureArt(body, tank, wheel);
    }

    private static ISpriteArt Explorers(SpriteArtRegistry r)
    {
        // The second idle pose and the calm head are kept because the composed explorer below
        // needs them. The head is registered as separate art from the body, with one picture for
        // each of three moods.
        var idle = new ExplorerArt(ExplorerPose.Idle2);
        var head = new ExplorerHeadArt(HeadMood.Calm);
        r.Add(new ExplorerArt(ExplorerPose.Idle1), LevelSprites.ExplorerIdle1)
            .Add(idle, LevelSprites.ExplorerIdle2)
            .Add(new ExplorerArt(ExplorerPose.Find), LevelSprites.ExplorerFind)
            .Add(new ExplorerArt(ExplorerPose.Walk1), LevelSprites.ExplorerWalk1)
            .Add(new ExplorerArt(ExplorerPose.Walk2), LevelSprites.ExplorerWalk2)
            .Add(new ExplorerArt(ExplorerPose.Jump), LevelSprites.ExplorerJump)
            .Add(head, LevelSprites.ExplorerHead)
            .Add(new ExplorerHeadArt(HeadMood.Surprised), LevelSprites.ExplorerHeadFound)
            .Add(new ExplorerHeadArt(HeadMood.Overjoyed), LevelSprites.ExplorerHeadJump)
            .Add(new ScanWaveArt(0), LevelSprites.ExplorerScan1)
            .Add(new ScanWaveArt(1), LevelSprites.ExplorerScan2)
            .Add(new ScanWaveArt(2), LevelSprites.ExplorerScan3);
        // Like the truck, this composition is only returned, and reaches the registry inside the
        // explorer's shop icon.
        return new ExplorerPictureArt(idle, head);
    }

    private static (ISpriteArt Moles, ISpriteArt Radar) Tools(SpriteArtRegistry r)
    {
        // The waiting moles, not the digging ones, are returned and so become the picture on the
        // shop icon.
        var moles = new MolesArt(digging: false);
        var radar = new RadarArt();
        r.Add(moles, LevelSprites.MolesWait)
            .Add(new MolesArt(digging: true), LevelSprites.MolesDig)
            .Add(new BlastArt(), LevelSprites.MolesBlast)
            .Add(radar, LevelSprites.Radar);
        return (moles, radar);
    }

    /// <summary>
    /// The six pictures share the type ISpriteArt, so the compiler does not notice two swapped
    /// arguments; the icons would just show the wrong things. Keep the order the same as in the
    /// call in CreateRegistry.
    /// </summary>
    private static void Interface(SpriteArtRegistry r, ISpriteArt rig, ISpriteArt pump, ISpriteArt truck, ISpriteArt explorer, ISpriteArt moles,
        ISpriteArt radar)
    {
        var tile = Ink.Hex("#FFF3DC");
        // Kept in a local because it is used twice: as the truck's own icon and, further down,
        // inside the upgrade offer.
        var truckIcon = new IconArt(truck, tile);
        r.Add(new TrayArt(Palette.Navy), LevelSprites.DrawerLeft, LevelSprites.DrawerRight);
        Control(r, new IconArt(new RigPictureArt(rig, pump), tile), LevelSprites.IconRig);
        // This tank is a second object, separate from the one Logistics registers, so constructor
        // arguments added there would have to be repeated here.
        Control(r, new IconArt(new TankArt(), tile), LevelSprites.IconTank);
        Control(r, truckIcon, LevelSprites.IconTruck);
        Control(r, new IconArt(explorer, tile), LevelSprites.IconExplorer);
        Control(r, new IconArt(moles, tile), LevelSprites.IconMoles);
        Control(r, new IconArt(radar, tile), LevelSprites.IconRadar);
        Control(r, new UpgradeOfferArt(truckIcon), LevelSprites.TruckUpgradeOffer);
        // From here on the art is added directly, so these names get no grey twin from this
        // method. A picture that must also appear disabled belongs in a Control call instead. Each
        // gauge picture serves two names, one from GaugeArt and one from LevelSprites.
        r.Add(new AdvertLockArt(), LevelSprites.AdvertLock)
            .Add(new PanelArt(Ink.Alpha(Palette.Navy, 0.85f), 30f), LevelSprites.CoinBar)
            .Add(new CoinArt(), LevelSprites.Coin)
            .Add(new OilDropArt(tintable: false), CoinAnimationBuilder.OilDropSprite)
            .Add(new CanisterArt(Ink.Hex("#3F8FD8")), CoinAnimationBuilder.KeroseneSprite)
            .Add(new CanisterArt(Ink.Hex("#E0A526")), CoinAnimationBuilder.DieselOilSprite)
            .Add(new CanisterArt(Palette.Stop), CoinAnimationBuilder.GasolineSprite)
            .Add(new BubbleArt(Palette.Field, BubbleTail.TopLeft, new Vector2(470f, 110f)), LevelSprites.LoanBubble)
            .Add(new BadgeArt(), LevelSprites.LoanMarker)
            .Add(new TransitionArt(), LevelSprites.Transition)
            .Add(new DragMarkerArt(), LevelSprites.DragMarker)
            .Add(new TrashBinArt(), LevelSprites.TrashBin)
            .Add(new HandArt(), LevelSprites.GuideHand)
            .Add(new GaugeArt(isTrack: true), GaugeArt.TrackSprite, LevelSprites.ProgressTrack)
            .Add(new GaugeArt(isTrack: false), GaugeArt.FillSprite, LevelSprites.ProgressFill);
    }

    private static void Tutorial(SpriteArtRegistry r)
    {
        // The settlement window's mayor shares his pictures with the tutorial: idle is also
        // SettleMayor and the first talking pose is also SettleMayorCheer. Changing either pose
        // changes both places. The guide and date bubbles take their sizes from the panel
        // builders, so art and layout stay in step.
        r.Add(new MayorArt(MayorPose.Walk1), LevelSprites.MayorWalk1)
            .Add(new MayorArt(MayorPose.Walk2), LevelSprites.MayorWalk2)
            .Add(new MayorArt(MayorPose.Idle), LevelSprites.MayorIdle, LevelSprites.SettleMayor)
            .Add(new MayorArt(MayorPose.Talk1), LevelSprites.MayorTalk1, LevelSprites.SettleMayorCheer)
            .Add(new MayorArt(MayorPose.Talk2), LevelSprites.MayorTalk2)
            .Add(new BubbleArt(Palette.White, BubbleTail.LeftHigh, GuidePanelBuilder.BubbleLayout.Size), LevelSprites.GuideBubble)
            .Add(new BubbleArt(Palette.White, BubbleTail.TopCentre, UIMainPanelBuilder.DateTipsSize), LevelSprites.DateTipsBubble)
            .Add(new PanelArt(Palette.Stop, 24f), LevelSprites.CoinTipsBubble);
        Control(r, new PillButtonArt(Palette.Go), LevelSprites.GuideButton);
    }

    /// <summary>The head-up display, its drawers, and the level's pop-up windows and their buttons.</summary>
    private static void Windows(SpriteArtRegistry r)
    {
        // One window picture serves five names, the settings panel's among them. The drawer arrows
        // are shared crosswise: the arrow pointing right opens the left drawer and closes the
        // right one, and the arrow pointing left does the reverse.
        r.Add(new WindowArt(Palette.Navy, Palette.Paper), LevelSprites.LoanWindow, LevelSprites.UnlockWindow, LevelSprites.PauseWindow,
                LevelSprites.SettleWindow, SettingPanelBuilder.WindowSprite)
            .Add(new FieldArt(Palette.Field), LevelSprites.TextPlate)
            .Add(new PanelArt(Ink.Alpha(Palette.Navy, 0.85f), 22f), LevelSprites.DateBar)
            .Add(new PanelArt(Palette.Navy, 20f), LevelSprites.UpgradeWindow)
            .Add(new TabArt(Palette.Navy, Palette.PaperIdle), LevelSprites.SettleTabOff)
            .Add(new TabArt(Palette.Navy, Palette.Paper), LevelSprites.SettleTabOn)
            .Add(new RoundButtonArt(Palette.Gold, ButtonSymbol.Play), LevelSprites.AdvertBadge)
            .Add(new RoundButtonArt(Palette.Safety, ButtonSymbol.FastForward), LevelSprites.IconSpeed)
            .Add(new EdgeTabArt(Palette.Navy, atLeft: true), LevelSprites.DrawerTabLeft)
            .Add(new EdgeTabArt(Palette.Navy, atLeft: false), LevelSprites.DrawerTabRight)
            .Add(new DrawerArrowArt(pointsRight: true, Palette.Safety), LevelSprites.DrawerOpenLeft, LevelSprites.DrawerCloseRight)
            .Add(new DrawerArrowArt(pointsRight: false, Palette.Safety), LevelSprites.DrawerOpenRight, LevelSprites.DrawerCloseLeft)
            .Add(new RoundButtonArt(Palette.White, ButtonSymbol.None), LevelSprites.ButtonAdd, LevelSprites.ButtonReduce);
        // Names in one call share one picture object, so restyling one of these buttons alone
        // means moving its name to a call of its own.
        Control(r, new PillButtonArt(Palette.Go), LevelSprites.ButtonBorrow, LevelSprites.ResumeButton, LevelSprites.SettleLeave);
        Control(r, new PillButtonArt(Palette.Gold), LevelSprites.ButtonAdvert);
        Control(r, new PillButtonArt(Palette.Stop), LevelSprites.ButtonEndEarly, LevelSprites.LeaveButton);
        Control(r, new PillButtonArt(Palette.NavyButton), LevelSprites.ButtonCloseWindow, SettingPanelBuilder.CloseSprite);
        Control(r, new BlockButtonArt(Palette.NavyButton), LevelSprites.SpeedButton, LevelSprites.LoanButton);
        // The locked speed button is the same kind of block as the usable one, in another colour,
        // and it still gets its own grey version through Control.
        Control(r, new BlockButtonArt(Palette.DarkSteel), LevelSprites.SpeedLock);
        Control(r, new SquareButtonArt(Palette.NavyButton, ButtonSymbol.Gear), LevelSprites.SettingsButton);
        Control(r, new SquareButtonArt(Palette.NavyButton, ButtonSymbol.Pause), LevelSprites.PauseButton);
        Control(r, new RoundButtonArt(Palette.Go, ButtonSymbol.ArrowUp), LevelSprites.TankUpgradeButton);
        Control(r, new RoundButtonArt(Palette.Go, ButtonSymbol.Check), LevelSprites.ConfirmButton);
    }

    private static void Settings(SpriteArtRegistry r)
    {
        // Sound and haptics share one pair of switch pictures. The language icons are spread from
        // the panel builder's own collection, so a name added there is registered here without an
        // edit, and they all receive the same plain field.
        r.Add(new SwitchArt(on: true), SettingPanelBuilder.SoundOnSprite, SettingPanelBuilder.HapticsOnSprite)
            .Add(new SwitchArt(on: false), SettingPanelBuilder.SoundOffSprite, SettingPanelBuilder.HapticsOffSprite)
            .Add(new RoundButtonArt(Palette.Safety, ButtonSymbol.ArrowLeft), SettingPanelBuilder.ArrowLeftSprite)
            .Add(new RoundButtonArt(Palette.Safety, ButtonSymbol.ArrowRight), SettingPanelBuilder.ArrowRightSprite)
            .Add(new FieldArt(Palette.Field), [.. SettingPanelBuilder.LanguageIcons]);
    }

    // A control's picture and, under the grey names, the same picture greyed for when the control cannot be used.
    private static void Control(SpriteArtRegistry r, ISpriteArt art, params string[] names)
    {
        // Three names, as in the call for ButtonBorrow, ResumeButton and SettleLeave, give six
        // entries but only two art objects.
        r.Add(art, names);
        // GreyArt wraps the same object rather than a second one, so the two versions cannot drift
        // apart. The grey names come from GreyArt.NameOf; code that looks one up should build it
        // the same way.
        r.Add(new GreyArt(art), [.. names.Select(GreyArt.NameOf)]);
    }

    private static void Particles(SpriteArtRegistry r)
    {
        // The spill particle is the one oil drop made tintable; the oil blob and the coin
        // animation's drop are created with tintable off, so they cannot share this object.
        r.Add(new RainDropArt(), LevelSprites.RainParticle)
            .Add(new SnowflakeArt(), LevelSprites.SnowParticle)
            .Add(new MeteorArt(), LevelSprites.MeteorParticle)
            .Add(new OilDropArt(tintable: true), LevelSprites.SpillParticle)
            .Add(new SparkleArt(), LevelSprites.SparkleParticle);
    }
}

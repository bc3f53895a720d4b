using System.Numerics;
using Gusher.Game.Content;
using Gusher.Game.Scenes.Prefabs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The art of every sprite name and particle kind the levels and their panels use.</summary>
internal static class LevelArt
{
    /// <summary>The tutorial's pictures, named as the tutorial panel names them.</summary>
    public static SpriteArtRegistry CreateRegistry()
    {
        var registry = new SpriteArtRegistry();
        Landscape(registry);
        var (rig, pump) = Field(registry);
        var truck = Logistics(registry);
        var explorer = Explorers(registry);
        var (moles, radar) = Tools(registry);
        Interface(registry, rig, pump, truck, explorer, moles, radar);
        Tutorial(registry);
        Windows(registry);
        Settings(registry);
        Particles(registry);
        return registry;
    }

    private static void Landscape(SpriteArtRegistry r)
    {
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
        var rig = new RigBaseArt();
        var pump = new PumpjackArt();
        r.Add(new OilPocketArt(new Vector2(138f, 108f), 3), LevelSprites.OilPocketSmall)
            .Add(new OilPocketArt(new Vector2(276f, 216f), 8), LevelSprites.OilPocketBig)
            .Add(rig, LevelSprites.RigBase)
            .Add(pump, LevelSprites.RigPump1, LevelSprites.RigPump2)
            .Add(new OilDropArt(tintable: false), LevelSprites.OilBlob)
            .Add(new NodeArt(pressed: false), LevelSprites.NodeReady)
            .Add(new NodeArt(pressed: true), LevelSprites.NodePressed)
            .Add(new PipeArt(), LevelSprites.Pipe)
            .Add(new PipeOilArt(), LevelSprites.PipeOil)
            .Add(new DrillBitArt(), LevelSprites.DrillBit)
            .Add(new EndMarkerArt(), LevelSprites.EndMarker);
        return (rig, pump);
    }

    private static ISpriteArt Logistics(SpriteArtRegistry r)
    {
        var body = new TruckBodyArt(Palette.FreeTruck);
        var tank = new TruckTankArt();
        var wheel = new WheelArt();
        r.Add(new TankArt(), LevelSprites.Tank)
            .Add(new RoundButtonArt(Palette.Go, ButtonSymbol.ArrowUp), LevelSprites.TankUpgradeButton)
            .Add(new PanelArt(Palette.Cream, 20f), LevelSprites.UpgradeWindow)
            .Add(new RoundButtonArt(Palette.Go, ButtonSymbol.Check), LevelSprites.ConfirmButton)
            .Add(body, LevelSprites.TruckFree)
            .Add(new TruckBodyArt(Palette.LeftBrand), LevelSprites.TruckLeftBuyer)
            .Add(new TruckBodyArt(Palette.RightBrand), LevelSprites.TruckRightBuyer)
            .Add(tank, LevelSprites.TruckTank)
            .Add(wheel, LevelSprites.TruckWheel)
            .Add(new BuyerArt(Palette.LeftBrand, isLeft: true), LevelSprites.BuyerLeft)
            .Add(new BuyerArt(Palette.RightBrand, isLeft: false), LevelSprites.BuyerRight)
            .Add(new PriceArrowArt(up: true), LevelSprites.PriceUp)
            .Add(new PriceArrowArt(up: false), LevelSprites.PriceDown)
            .Add(new RoundButtonArt(Palette.White, ButtonSymbol.None), LevelSprites.ButtonAdd, LevelSprites.ButtonReduce);
        return new TruckPictureArt(body, tank, wheel);
    }

    private static ISpriteArt Explorers(SpriteArtRegistry r)
    {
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
        return new ExplorerPictureArt(idle, head);
    }

    private static (ISpriteArt Moles, ISpriteArt Radar) Tools(SpriteArtRegistry r)
    {
        var moles = new MolesArt(digging: false);
        var radar = new RadarArt();
        r.Add(moles, LevelSprites.MolesWait)
            .Add(new MolesArt(digging: true), LevelSprites.MolesDig)
            .Add(new BlastArt(), LevelSprites.MolesBlast)
            .Add(radar, LevelSprites.Radar);
        return (moles, radar);
    }

    private static void Interface(SpriteArtRegistry r, ISpriteArt rig, ISpriteArt pump, ISpriteArt truck, ISpriteArt explorer, ISpriteArt moles,
        ISpriteArt radar)
    {
        var tile = Ink.Hex("#FFF3DC");
        var truckIcon = new IconArt(truck, tile);
        r.Add(new PanelArt(Ink.Alpha(Ink.Hex("#2B3A55"), 0.85f)), LevelSprites.DrawerLeft, LevelSprites.DrawerRight)
            .Add(new IconArt(new RigPictureArt(rig, pump), tile), LevelSprites.IconRig)
            .Add(new IconArt(new TankArt(), tile), LevelSprites.IconTank)
            .Add(truckIcon, LevelSprites.IconTruck)
            .Add(new IconArt(explorer, tile), LevelSprites.IconExplorer)
            .Add(new IconArt(moles, tile), LevelSprites.IconMoles)
            .Add(new IconArt(radar, tile), LevelSprites.IconRadar)
            .Add(new AdvertLockArt(), LevelSprites.AdvertLock)
            .Add(new UpgradeOfferArt(truckIcon), LevelSprites.TruckUpgradeOffer)
            .Add(new PanelArt(Ink.Alpha(Ink.Hex("#2B3A55"), 0.85f), 30f), LevelSprites.CoinBar)
            .Add(new CoinArt(), LevelSprites.Coin)
            .Add(new BubbleArt(Palette.Cream), LevelSprites.LoanBubble)
            .Add(new BadgeArt(), LevelSprites.LoanMarker)
            .Add(new TransitionArt(), LevelSprites.Transition)
            .Add(new DragMarkerArt(), LevelSprites.DragMarker)
            .Add(new TrashBinArt(), LevelSprites.TrashBin)
            .Add(new HandArt(), LevelSprites.GuideHand);
    }

    private static void Tutorial(SpriteArtRegistry r)
    {
        r.Add(new MayorArt(MayorPose.Walk1), LevelSprites.MayorWalk1)
            .Add(new MayorArt(MayorPose.Walk2), LevelSprites.MayorWalk2)
            .Add(new MayorArt(MayorPose.Idle), LevelSprites.MayorIdle, LevelSprites.SettleMayor)
            .Add(new MayorArt(MayorPose.Talk1), LevelSprites.MayorTalk1, LevelSprites.SettleMayorCheer)
            .Add(new MayorArt(MayorPose.Talk2), LevelSprites.MayorTalk2)
            .Add(new BubbleArt(Palette.White), LevelSprites.GuideBubble, LevelSprites.DateTipsBubble, LevelSprites.CoinTipsBubble)
            .Add(new PillButtonArt(Palette.Go), LevelSprites.GuideButton);
    }

    /// <summary>The head-up display, its drawers, and the level's pop-up windows and their buttons.</summary>
    private static void Windows(SpriteArtRegistry r)
    {
        r.Add(new PanelArt(Palette.Cream, 30f), LevelSprites.LoanWindow, LevelSprites.UnlockWindow, LevelSprites.PauseWindow, LevelSprites.SettleWindow)
            .Add(new PanelArt(Ink.Alpha(Palette.White, 0.9f), 18f), LevelSprites.TextPlate)
            .Add(new PanelArt(Ink.Alpha(Ink.Hex("#2B3A55"), 0.85f), 22f), LevelSprites.DateBar, LevelSprites.SettleTabOff)
            .Add(new PanelArt(Palette.Safety, 22f), LevelSprites.SettleTabOn)
            .Add(new PanelArt(Ink.Hex("#3C4658"), 10f), LevelSprites.ProgressTrack)
            .Add(new PanelArt(Palette.Safety, 10f), LevelSprites.ProgressFill)
            .Add(new PillButtonArt(Palette.Go), LevelSprites.ButtonBorrow, LevelSprites.ResumeButton, LevelSprites.SettleLeave)
            .Add(new PillButtonArt(Palette.Gold), LevelSprites.ButtonAdvert, LevelSprites.AdvertBadge)
            .Add(new PillButtonArt(Palette.Stop), LevelSprites.ButtonEndEarly, LevelSprites.LeaveButton)
            .Add(new RoundButtonArt(Palette.Stop, ButtonSymbol.None), LevelSprites.ButtonCloseWindow)
            .Add(new RoundButtonArt(Palette.Safety, ButtonSymbol.Play), LevelSprites.SpeedButton, LevelSprites.IconSpeed)
            .Add(new RoundButtonArt(Palette.DarkSteel, ButtonSymbol.Play), LevelSprites.SpeedLock)
            .Add(new RoundButtonArt(Palette.Gold, ButtonSymbol.ArrowUp), LevelSprites.LoanButton)
            .Add(new RoundButtonArt(Palette.Steel, ButtonSymbol.Check), LevelSprites.SettingsButton)
            .Add(new RoundButtonArt(Palette.Safety, ButtonSymbol.None), LevelSprites.PauseButton)
            .Add(new RoundButtonArt(Palette.Safety, ButtonSymbol.ArrowRight), LevelSprites.DrawerTabLeft, LevelSprites.DrawerOpenLeft, LevelSprites.DrawerCloseRight)
            .Add(new RoundButtonArt(Palette.Safety, ButtonSymbol.ArrowLeft), LevelSprites.DrawerTabRight, LevelSprites.DrawerOpenRight, LevelSprites.DrawerCloseLeft);
    }

    private static void Settings(SpriteArtRegistry r)
    {
        r.Add(new PanelArt(Palette.Cream, 30f), SettingPanelBuilder.WindowSprite)
            .Add(new SwitchArt(on: true), SettingPanelBuilder.SoundOnSprite, SettingPanelBuilder.HapticsOnSprite)
            .Add(new SwitchArt(on: false), SettingPanelBuilder.SoundOffSprite, SettingPanelBuilder.HapticsOffSprite)
            .Add(new RoundButtonArt(Palette.Safety, ButtonSymbol.ArrowLeft), SettingPanelBuilder.ArrowLeftSprite)
            .Add(new RoundButtonArt(Palette.Safety, ButtonSymbol.ArrowRight), SettingPanelBuilder.ArrowRightSprite)
            .Add(new PillButtonArt(Palette.Stop), SettingPanelBuilder.CloseSprite)
            .Add(new PanelArt(Palette.Glass, 24f), [.. SettingPanelBuilder.LanguageIcons]);
    }

    private static void Particles(SpriteArtRegistry r)
    {
        r.Add(new RainDropArt(), LevelSprites.RainParticle)
            .Add(new SnowflakeArt(), LevelSprites.SnowParticle)
            .Add(new MeteorArt(), LevelSprites.MeteorParticle)
            .Add(new OilDropArt(tintable: true), LevelSprites.SpillParticle)
            .Add(new SparkleArt(), LevelSprites.SparkleParticle);
    }
}

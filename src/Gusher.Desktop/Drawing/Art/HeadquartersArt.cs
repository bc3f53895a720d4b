/*
 * Binds sprite names to the objects that draw them, for the loading screen and the headquarters.
 * Register hands one registry to six helpers, each adding a group of pictures through chained Add
 * calls. Nothing is drawn here: the helpers only create the art, with its colours, marks and
 * sizes, and none depends on what another has added. Many names share an art class and differ only
 * in the arguments given to it.
 */
using System.Numerics;
using Gusher.Game.Content;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The art of every sprite name the loading screen and the headquarters use.</summary>
internal static class HeadquartersArt
{
    public static void Register(SpriteArtRegistry r)
    {
        Loading(r);
        City(r);
        Windows(r);
        Buttons(r);
        Roster(r);
        Maps(r);
    }

    private static void Loading(SpriteArtRegistry r)
    {
        // The loading and settle bars share BarArt and differ only in colour: their tracks are
        // darkened shades of navy and paper, and their fills are Safety and Go.
        r.Add(new ScaledArt(new LoadingBackdropArt(), 0.75f), HeadquartersSprites.LoadingBackground)
            .Add(new LogoArt(), HeadquartersSprites.LoadingLogo)
            .Add(BarArt.Track(Ink.Shade(Palette.Navy, -0.35f)), HeadquartersSprites.LoadingBarTrack)
            .Add(BarArt.Track(Ink.Shade(Palette.Paper, -0.22f)), HeadquartersSprites.SettleBarTrack)
            .Add(BarArt.Fill(Palette.Safety), HeadquartersSprites.LoadingBarFill)
            .Add(BarArt.Fill(Palette.Go), HeadquartersSprites.SettleBarFill);
    }

    private static void City(SpriteArtRegistry r)
    {
        // Scale factors belong to the registration and not to the art class: the skyline is
        // wrapped with 0.6 here, while the sky and street are added as they are.
        r.Add(new CitySkyArt(), HeadquartersSprites.CitySky)
            .Add(new ScaledArt(new CitySkylineArt(), 0.6f), HeadquartersSprites.CitySkyline)
            .Add(new CityStreetArt(), HeadquartersSprites.CityStreet)
            .Add(new CityHallArt(), HeadquartersSprites.BuildingCityHall)
            .Add(new FactoryArt(), HeadquartersSprites.BuildingFactory)
            .Add(new WorkShopArt(), HeadquartersSprites.BuildingWorkShop)
            .Add(new BankArt(), HeadquartersSprites.BuildingBank)
            .Add(new AutoShopArt(), HeadquartersSprites.BuildingAutoShop)
            .Add(new BuildingGlowArt(), HeadquartersSprites.BuildingHighlight)
            .Add(new SedanArt(Ink.Hex("#2FA3A0")), HeadquartersSprites.Sedan)
            .Add(new ProsperityBadgeArt(), HeadquartersSprites.ProsperityBadge);
    }

    private static void Windows(SpriteArtRegistry r)
    {
        // Start and coming windows share the paper colour and are told apart by navy or rust. The
        // bubble's size is given per use, 640 by 200 here against 560 by 170 for the role talk.
        r.Add(new WindowArt(Palette.Navy, Palette.Paper), HeadquartersSprites.StartWindow)
            .Add(new WindowArt(Palette.Rust, Palette.Paper), HeadquartersSprites.ComingWindow)
            .Add(new RowArt(Palette.Field), HeadquartersSprites.SettleRow)
            .Add(new BubbleArt(Palette.White, BubbleTail.LeftHigh, new Vector2(640f, 200f)), HeadquartersSprites.WelcomeBubble);
    }

    private static void Buttons(SpriteArtRegistry r)
    {
        // Each button pairs a face colour with a mark. A new HeadquartersMark also needs its own
        // case in HeadquartersMarks.Mark, whose switch has no default and draws nothing for a
        // value it does not list.
        r.Add(new MarkButtonArt(Palette.Safety, HeadquartersMark.Calendar), HeadquartersSprites.ButtonSignIn)
            .Add(new MarkButtonArt(Palette.NavyButton, HeadquartersMark.Clipboard), HeadquartersSprites.ButtonTasks)
            .Add(new MarkButtonArt(Palette.Go, HeadquartersMark.Go), HeadquartersSprites.ButtonStart)
            .Add(new MarkButtonArt(Palette.Gold, HeadquartersMark.Trophy), HeadquartersSprites.ButtonChallenge)
            .Add(new DotArt(Palette.Stop), HeadquartersSprites.TaskTips)
            .Add(new RoundButtonArt(Palette.NavyButton, ButtonSymbol.Cross), HeadquartersSprites.ButtonCloseRound);
    }

    private static void Roster(SpriteArtRegistry r)
    {
        // The panel's colour has an alpha of 0.9, so a little of what lies behind shows through. A
        // selected row differs from a plain one by its fill and by a second colour argument. The
        // chosen look of a role card is a separate frame, open in the middle, so it needs the
        // card's own picture beneath it.
        r.Add(new PanelArt(Ink.Alpha(Palette.Navy, 0.9f), 26f), HeadquartersSprites.RosterPanel)
            .Add(new RowArt(Palette.Paper), HeadquartersSprites.RosterRow)
            .Add(new RowArt(Ink.Hex("#FFE3A3"), Palette.Safety), HeadquartersSprites.RosterRowSelected)
            .Add(new RoundButtonArt(Palette.Safety, ButtonSymbol.ArrowRight), HeadquartersSprites.RosterShow)
            .Add(new RoundButtonArt(Palette.Safety, ButtonSymbol.ArrowLeft), HeadquartersSprites.RosterHide)
            .Add(new PortraitArt(PortraitLook.Charles), HeadquartersSprites.PortraitCharles)
            .Add(new PortraitArt(PortraitLook.Eliza), HeadquartersSprites.PortraitEliza)
            .Add(new PortraitArt(PortraitLook.Hassan), HeadquartersSprites.PortraitHassan)
            .Add(new PortraitArt(PortraitLook.Munir), HeadquartersSprites.PortraitMunir)
            .Add(new CardArt(), HeadquartersSprites.RoleCard)
            .Add(new GlowFrameArt(Palette.Gold), HeadquartersSprites.RoleCardChosen)
            .Add(new BubbleArt(Palette.White, BubbleTail.LeftHigh, new Vector2(560f, 170f)), HeadquartersSprites.RoleTalk);
    }

    private static void Maps(SpriteArtRegistry r)
    {
        // Both maps are wrapped with the same factor, 0.8; changing one alone would make them
        // differ.
        r.Add(new ScaledArt(new DesertMapArt(), 0.8f), HeadquartersSprites.MapDesert)
            .Add(new ScaledArt(new SeaMapArt(), 0.8f), HeadquartersSprites.MapSea)
            .Add(new PlotMarkerArt(), HeadquartersSprites.PlotMarker)
            .Add(new PlotMaskArt(), HeadquartersSprites.PlotMask)
            .Add(new BidTokenArt(), HeadquartersSprites.BidToken)
            .Add(new ChallengeEntryArt(), HeadquartersSprites.ChallengeEntry);
    }
}

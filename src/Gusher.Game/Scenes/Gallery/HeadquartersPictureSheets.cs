/*
 * Lists gallery panels that show the loading and headquarters art, each made by handing a name and
 * an ordered list of pictures to PictureSheet.Of. Order matters: a picture without Within takes
 * the next cell in a row, gets a caption and becomes the anchor, while one with Within is placed
 * at that offset from the latest anchor, with no caption and no space of its own. The "ScreenArt"
 * sheets use this to compose whole scenes over a single 1872 by 1032 background, and the others
 * mostly show pieces side by side. The list is made once, but a sheet's objects appear only when
 * its panel is built under a parent.
 */
using System.Numerics;
using S = Gusher.Game.Content.HeadquartersSprites;

namespace Gusher.Game.Scenes.Gallery;

/// <summary>The pictures of the loading screen and the headquarters on gallery sheets, at the sizes the scenes show them.</summary>
public static class HeadquartersPictureSheets
{
    /// <summary>
    /// Within = Vector2.Zero is not the same as leaving Within out: zero lays a picture on the
    /// anchor, leaving it out opens a new cell. In "LoadingArt" the background starts at x 24 and
    /// the logo at 1004, ending at 1724. The 900-wide track would pass the limit of 1896, so it
    /// wraps to y 610, and the first fill lies on it at (24, 610). Negative offsets reach outside
    /// the anchor: RoleCardChosen at (-8, -8), 256 by 346, leaves an edge of 8 around the second
    /// 240 by 330 RoleCard, because the portrait between them does not move the anchor.
    /// </summary>
    public static IReadOnlyList<GalleryPanel> All { get; } =
    [
        PictureSheet.Of("LoadingScreenArt",
        [
            new(S.LoadingBackground, 1872f, 1032f), new(S.LoadingLogo, 740f, 240f) { Within = new(566f, 250f) },
            new(S.LoadingBarTrack, 900f, 56f) { Within = new(486f, 820f) }, new(S.LoadingBarFill, 620f, 56f) { Within = new(486f, 820f) },
        ]),
        PictureSheet.Of("CityScreenArt",
        [
            new(S.CitySky, 1872f, 1032f), new(S.CitySkyline, 1872f, 300f) { Within = new(0f, 420f) },
            new(S.CityStreet, 1872f, 140f) { Within = new(0f, 892f) },
            new(S.BuildingCityHall, 300f, 300f) { Within = new(440f, 600f) }, new(S.BuildingFactory, 300f, 300f) { Within = new(730f, 600f) },
            new(S.BuildingHighlight, 300f, 300f) { Within = new(1020f, 600f) },
            new(S.BuildingWorkShop, 300f, 300f) { Within = new(1020f, 600f) }, new(S.BuildingBank, 300f, 300f) { Within = new(1310f, 600f) },
            new(S.BuildingAutoShop, 300f, 300f) { Within = new(1580f, 600f) }, new(S.Sedan, 220f, 100f) { Within = new(1200f, 930f) },
            new(S.ProsperityBadge, 70f, 70f) { Within = new(1280f, 860f) },
            new(S.RosterPanel, 400f, 760f) { Within = new(0f, 120f) },
            new(S.RosterRowSelected, 360f, 150f) { Within = new(20f, 150f) }, new(S.PortraitMunir, 120f, 120f) { Within = new(34f, 162f) },
            new(S.RosterRow, 360f, 150f) { Within = new(20f, 320f) }, new(S.PortraitCharles, 120f, 120f) { Within = new(34f, 332f) },
            new(S.RosterRow, 360f, 150f) { Within = new(20f, 490f) }, new(S.PortraitEliza, 120f, 120f) { Within = new(34f, 502f) },
            new(S.RosterRow, 360f, 150f) { Within = new(20f, 660f) }, new(S.PortraitHassan, 120f, 120f) { Within = new(34f, 672f) },
            new(S.RosterHide, 80f, 80f) { Within = new(410f, 460f) },
            new(S.ButtonSignIn, 110f, 110f) { Within = new(1480f, 10f) }, new(S.ButtonTasks, 110f, 110f) { Within = new(1610f, 10f) },
            new(S.TaskTips, 30f, 30f) { Within = new(1694f, 6f) }, new(S.ButtonChallenge, 110f, 110f) { Within = new(1740f, 10f) },
            new(S.ButtonStart, 130f, 130f) { Within = new(1730f, 880f) },
        ]),
        PictureSheet.Of("LoadingArt",
        [
            new(S.LoadingBackground, 960f, 540f), new(S.LoadingLogo, 720f, 240f),
            new(S.LoadingBarTrack, 900f, 56f), new(S.LoadingBarFill, 560f, 56f) { Within = Vector2.Zero },
            new(S.LoadingBarFill, 560f, 56f), new(S.LoadingBarFill, 60f, 56f),
        ]),
        PictureSheet.Of("CityArt",
        [
            new(S.CitySky, 80f, 300f), new(S.CitySkyline, 1300f, 300f), new(S.CityStreet, 1500f, 140f),
            new(S.BuildingHighlight, 340f, 340f), new(S.BuildingBank, 340f, 340f) { Within = Vector2.Zero },
            new(S.Sedan, 240f, 110f), new(S.ProsperityBadge, 96f, 96f),
        ]),
        PictureSheet.Of("BuildingArt",
        [
            new(S.BuildingCityHall, 340f, 340f), new(S.BuildingFactory, 340f, 340f), new(S.BuildingWorkShop, 340f, 340f),
            new(S.BuildingBank, 340f, 340f), new(S.BuildingAutoShop, 340f, 340f),
        ]),
        PictureSheet.Of("RosterArt",
        [
            new(S.RosterPanel, 300f, 440f),
            new(S.RosterRow, 380f, 140f), new(S.PortraitEliza, 110f, 110f) { Within = new(14f, 12f) },
            new(S.RosterRowSelected, 380f, 140f), new(S.PortraitMunir, 110f, 110f) { Within = new(14f, 12f) },
            new(S.PortraitCharles, 200f, 200f), new(S.PortraitEliza, 200f, 200f), new(S.PortraitHassan, 200f, 200f),
            new(S.PortraitMunir, 200f, 200f), new(S.RosterShow, 90f, 90f), new(S.RosterHide, 90f, 90f),
            new(S.RoleCard, 240f, 330f), new(S.PortraitHassan, 200f, 200f) { Within = new(20f, 24f) },
            new(S.RoleCard, 240f, 330f), new(S.PortraitCharles, 200f, 200f) { Within = new(20f, 24f) },
            new(S.RoleCardChosen, 256f, 346f) { Within = new(-8f, -8f) }, new(S.RoleTalk, 560f, 170f),
        ]),
        PictureSheet.Of("DesertMapArt",
        [
            new(S.MapDesert, 1000f, 560f),
            new(S.PlotMarker, 44f, 58f) { Within = new(200f, 120f) },
            new(S.PlotMarker, 44f, 58f) { Within = new(300f, 200f) }, new(S.PlotMask, 44f, 58f) { Within = new(300f, 200f) },
            new(S.BidToken, 44f, 56f) { Within = new(350f, 190f) },
            new(S.PlotMarker, 44f, 58f), new(S.PlotMask, 44f, 58f), new(S.BidToken, 44f, 56f),
            new(S.ChallengeEntry, 640f, 180f),
        ]),
        PictureSheet.Of("SeaMapArt", [new(S.MapSea, 1000f, 560f)]),
        PictureSheet.Of("HeadquartersButtonArt",
        [
            new(S.ButtonSignIn, 110f, 110f), new(S.ButtonTasks, 110f, 110f), new(S.TaskTips, 30f, 30f) { Within = new(84f, -4f) }, new(S.ButtonStart, 110f, 110f),
            new(S.ButtonChallenge, 110f, 110f), new(S.TaskTips, 30f, 30f),
            new(S.StartWindow, 700f, 420f), new(S.ComingWindow, 520f, 320f),
            new(S.SettleRow, 1100f, 120f), new(S.SettleBarTrack, 600f, 40f) { Within = new(440f, 50f) },
            new(S.SettleBarFill, 400f, 40f) { Within = new(440f, 50f) }, new(S.PortraitEliza, 100f, 100f) { Within = new(12f, 6f) },
            new(S.WelcomeBubble, 640f, 200f),
        ]),
    ];
}

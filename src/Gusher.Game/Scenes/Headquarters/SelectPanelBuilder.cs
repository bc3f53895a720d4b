/*
 * Builds the city panel with one tab and one page per BuildingType, then connects them. The
 * building's number ties everything together: it selects the tab node, the tab picture, the entry
 * in buildTabList and, in OpenDetails, the building whose details open. The page nodes carry the
 * type's name instead, which Bind uses in its paths. Click handlers are created before the panel's
 * lists and loan are filled, so those that need them read them from the panel at the time of the
 * click.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The city panel: a tab per building down the window's left edge (each with the building's picture), and in the
/// window the player's portrait and cash, the details and close buttons, and the pages: the city hall's auction and
/// challenges, the upgrade entries of the factory, the auto shop and the workshop, and the bank's loan.
/// </summary>
public static class SelectPanelBuilder
{
    public static readonly Vector2 WindowSize = new(1500f, 920f);
    public static readonly Vector2 EntrySize = new(1420f, 160f);
    public const string PagesPath = "Frame/Window/Pages/";

    /// <summary>
    /// As wide as an upgrade entry. Four entries of 160 with gaps of 16 take 688 of the 700 height;
    /// a fifth would overflow the page.
    /// </summary>
    private static readonly Vector2 PagesSize = new(1420f, 700f);

    private const float TabSelectedX = 30f;
    private const float TabUnselectedX = 60f;
    private static readonly Vector2 TabIconSize = new(70f, 90f);

    // The tab's caption starts clear of its building icon.
    private const float CaptionLeft = 96f;

    public static SelectPanel Build(Transform parent, City city, CityUpgradeContent content)
    {
        // Enum.GetValues gives the values in ascending order and the tabs are numbered by
        // position, while Bind finds them by the enum's number. The two agree only while
        // BuildingType runs from 0 without gaps.
        var types = Enum.GetValues<BuildingType>();
        var (panel, tree) = UiPanel.Build<SelectPanel>(parent, nameof(SelectPanel), hidden: true, panel =>
        {
            // Select looks the tab up when it is clicked, because buildTabList is still empty here
            // and is filled by Bind.
            var tabs = new TabbedWindow
            {
                Labels = [.. types.Select(SelectPanel.BuildingLabel)], TabSize = new(300f, 130f), FirstTabY = -110f, TabGap = 16f,
                CheckedX = TabSelectedX, UncheckedX = TabUnselectedX, CheckedSprite = CitySprites.TabOn, UncheckedSprite = CitySprites.TabOff,
                CheckedInk = BuildTab.SelectedTitle, UncheckedInk = BuildTab.UnselectedTitle, FontSize = 34f, Select = i => panel.buildTabList[i].SelectedTab(),
            };
            // The buttons are 250 wide: Close covers 30 to 280 from the right edge and Details
            // starts at 300, leaving a gap of 20. The pages begin at 190, below the cash plate,
            // which ends at 165.
            var window = new UiPicture
            {
                Name = "Window", Sprite = CitySprites.Window, OutOfStack = true,
                Children =
                {
                    CashPlate(),
                    PanelPieces.Button("Details", "City.Details", Place.At(Place.TopRight, new(-300f, -30f), new(250f, 90f)), LevelSprites.ButtonBorrow,
                        () => OpenDetails(panel), 34f),
                    PanelPieces.Button("Close", "Close", Place.At(Place.TopRight, new(-30f, -30f), new(250f, 90f)), LevelSprites.ButtonCloseWindow, panel.UnActive, 34f),
                    TabbedWindow.Pages(Place.At(Place.Top, new(0f, -190f), PagesSize), types.Select(t => Page(t, content.Building(t), panel))),
                },
            };
            return [PanelPieces.Backdrop(UiTheme.Backdrop), tabs.Declare("Frame", Place.Centre(new(120f, -20f), WindowSize), window)];
        });
        Bind(panel, tree, city, content);
        return panel;
    }

    /// <summary>
    /// The portrait has no sprite yet; Bind hands the image to the panel as head so that it can be
    /// set later.
    /// </summary>
    private static UiNode CashPlate() =>
        new UiPicture
        {
            Name = "Cash", Layout = Place.At(Place.TopLeft, new(0f, 1f), new(40f, -25f), new(520f, 140f)), Sprite = CitySprites.CashPlate,
            Children =
            {
                new UiPicture { Name = "Head", Layout = Place.At(Place.Left, new(10f, 0f), new(120f, 120f)), PassThrough = true },
                PanelPieces.Overlay("Coin", Place.Fill(new Vector2(80f, 20f), new Vector2(70f, 0f)), 52f, Color.White),
            },
        };

    /// <summary>
    /// The hall and the bank have pages of their own, and other types get a stack of their upgrade
    /// entries. Entries configured for the hall or the bank would not be declared here, yet Bind
    /// would still look for them. The loan is passed as a function because panel.loan is assigned
    /// only at the end of Bind.
    /// </summary>
    private static UiNode Page(BuildingType type, CityBuildingContent building, SelectPanel panel) =>
        type switch
        {
            BuildingType.CityHall => new UiBox
            {
                Name = type + "Page", Hidden = true,
                Children =
                {
                    PanelPieces.Text("Note", "City.HallNote", Place.Centre(0f, 150f, 1200f, 200f), UiTheme.BodySize),
                    PanelPieces.PictureButton("Auction", "Open auction", Place.Centre(-220f, -80f, 380f, 120f), LevelSprites.ButtonBorrow, HeadquartersSprites.ButtonStart, panel.OpenAuctionPanel, 40f),
                    PanelPieces.PictureButton("Challenges", "Challenges", Place.Centre(220f, -80f, 380f, 120f), LevelSprites.ButtonAdvert, HeadquartersSprites.ButtonChallenge, panel.OpenChallengePanel, 40f),
                },
            },
            BuildingType.Bank => LoanPageBuilder.Declare(type + "Page", () => panel.loan),
            _ => new UiBox
            {
                Name = type + "Page", Hidden = true, Stack = UiStack.Down(Vector2.Zero, 16f),
                Children = [.. building.Entries.Select(entry => UpgradeEntryBuilder.Declare(entry, EntrySize, withButton: true))],
            },
        };

    /// <summary>
    /// Runs after the tree is built and fills the lists in enum order, which the tab handlers and
    /// OpenDetails rely on.
    /// </summary>
    private static void Bind(SelectPanel panel, UiTree tree, City city, CityUpgradeContent content)
    {
        panel.buildingList = [.. city.Buildings];
        panel.head = tree.Get<Image>("Frame/Window/Cash/Head");
        panel.coinText = tree.Text("Frame/Window/Cash/Coin");
        panel.star = CitySprites.StarLit;
        foreach (var type in Enum.GetValues<BuildingType>())
        {
            // Here the unselected position comes before the selected one; both are plain floats,
            // so swapping them would still compile.
            var buildTab = BuildTabBuilder.Bind(tree, "Frame/Tab" + (int)type, CitySprites.TabBuildings[(int)type], TabIconSize,
                tree.Object(PagesPath + type + "Page"), TabUnselectedX, TabSelectedX, CaptionLeft);
            buildTab.selectPanel = panel;
            panel.buildTabList.Add(buildTab);
            panel.panelList.Add(buildTab.panel);
            foreach (var entry in content.Building(type).Entries)
                panel.propsInfoList.Add(UpgradeEntryBuilder.Bind(tree, $"{PagesPath}{type}Page/{entry.Key.Name}", entry, panel));
        }
        // The bank's page needs this second step, as Loan is a component that LoanPageBuilder adds
        // to the finished page.
        panel.loan = LoanPageBuilder.Bind(tree, PagesPath + BuildingType.Bank + "Page");
    }

    private static void OpenDetails(SelectPanel panel)
    {
        // The open building is the one whose page is active, and its place in the list is its enum
        // number: index 2 opens the details of the building numbered 2. FindIndex gives -1 when no
        // page is active, and the click then does nothing.
        var open = panel.buildTabList.FindIndex(tab => tab.panel.ActiveSelf);
        if (open < 0) return;
        panel.OpenDetailPanel((BuildingType)open);
    }
}

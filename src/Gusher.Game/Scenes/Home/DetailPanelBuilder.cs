/*
 * Assembles the window of the working buildings: tabs at the side, stock and buttons at the top,
 * and the buildings' pages below. Build declares the tree with the pages taken from their own
 * builders, then Bind joins each tab to its page and gives the panel its stock texts. The pages'
 * components are not added here; the tree is returned beside the panel so that they can be bound
 * by path afterwards. Tabs, labels and pictures are matched through the values of
 * HomeBuildingType, so that enum's order and numbering matter throughout.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;
using Gusher.Game.Home;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Scenes.Headquarters;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Home;

/// <summary>
/// The working buildings' panel: a tab per building down the window's left edge (with the building's picture, dimmed
/// while not chosen), and in the window the stock of the three products, the cash advert, the close button and the
/// pages: the oil well's figures and upgrade, the smelter's choice of crude oil, the exchange's sale rows.
/// </summary>
public static class DetailPanelBuilder
{
    /// <summary>
    /// Spells out the nesting built below, frame, window and pages; renaming or moving one of those
    /// nodes breaks the paths made from it.
    /// </summary>
    public const string PagesPath = "Frame/Window/Pages/";

    public static readonly Vector2 WindowSize = new(1500f, 900f);

    /// <summary>
    /// Leaves 40 on either side of the 1500 wide window; the pages start 180 below its top and end
    /// 30 above its bottom.
    /// </summary>
    private static readonly Vector2 PagesSize = new(1420f, 690f);

    /// <summary>
    /// The chosen tab stands 30 units further left than the others. Build and Bind both use this
    /// pair, so a tab is declared and later moved by the same positions.
    /// </summary>
    private const float TabSelectedX = 30f;
    private const float TabUnselectedX = 60f;
    private static readonly Vector2 TabIconSize = new(80f, 80f);
    private const float CaptionLeft = 96f;

    /// <summary>The label of a working building's name.</summary>
    public static string TabLabel(HomeBuildingType type) => "Home.Building." + type;

    /// <summary>The label of a product's name.</summary>
    public static string ProductLabel(OilType type) => "Product." + type;

    /// <summary>The picture of a product, as its pieces fly.</summary>
    public static string ProductSprite(OilType type) => CoinAnimationBuilder.PieceSprites[CoinAnimation.FirstMixedTemplate + (int)type];

    /// <summary>
    /// Matches the names the page builders give their roots, the enum value followed by "Page":
    /// OilExtraction leads to "Frame/Window/Pages/OilExtractionPage".
    /// </summary>
    public static string PagePath(HomeBuildingType type) => PagesPath + type + "Page";

    public static (DetailPanel Panel, UiTree Tree) Build(Transform parent, HomeContent content)
    {
        // The order of this array fixes the order of the tabs, and Bind walks the same enum to
        // fill buildTabList.
        var types = Enum.GetValues<HomeBuildingType>();
        var (panel, tree) = UiPanel.Build<DetailPanel>(parent, nameof(DetailPanel), hidden: true, panel =>
        {
            // Select looks into buildTabList only when it is called, because the list is filled by
            // Bind after the tree is made. Index i there must mean the same building as label i
            // here.
            var tabs = new TabbedWindow
            {
                Labels = [.. types.Select(TabLabel)], TabSize = new(300f, 130f), FirstTabY = -110f, TabGap = 16f,
                CheckedX = TabSelectedX, UncheckedX = TabUnselectedX, CheckedSprite = CitySprites.TabOn, UncheckedSprite = CitySprites.TabOff,
                CheckedInk = BuildTab.SelectedTitle, UncheckedInk = BuildTab.UnselectedTitle, FontSize = 34f, Select = i => panel.buildTabList[i].SelectedTab(),
            };
            // The window shares the frame with the tabs, hence OutOfStack, and its name is the
            // "Window" in PagesPath.
            var window = new UiPicture
            {
                Name = "Window", Sprite = CitySprites.Window, OutOfStack = true,
                Children =
                {
                    Stock(),
                    AdvertButton(panel, content),
                    PanelPieces.Button("Close", "Close", Place.At(Place.TopRight, new(-30f, -30f), new(250f, 90f)), LevelSprites.ButtonCloseWindow, panel.UnActive, 34f),
                    TabbedWindow.Pages(Place.At(Place.Top, new(0f, -180f), PagesSize),
                        [ExtractionPageBuilder.Declare(content), SmelterPageBuilder.Declare(content), ExchangePageBuilder.Declare()]),
                },
            };
            return [PanelPieces.Backdrop(UiTheme.Backdrop), tabs.Declare("Frame", Place.Centre(new(120f, -20f), WindowSize), window)];
        });
        // Has to follow the build, as it looks up tabs, pages and texts in the finished tree.
        Bind(panel, tree);
        return (panel, tree);
    }

    // The products' stock across the window's top: each product's picture and its count.
    private static UiBox Stock() =>
        new()
        {
            Name = "Stock", Layout = Place.At(Place.TopLeft, new(0f, 1f), new(40f, -25f), new(640f, 120f)),
            Children =
            {
                new UiPicture { Name = "Plate", Sprite = CitySprites.CashPlate, PassThrough = true },
                new UiBox { Name = "Products", Layout = Place.Fill(new Vector2(30f, 0f)), Children = [.. Enum.GetValues<OilType>().Select(Product)] },
            },
        };

    /// <summary>
    /// The enum's number sets the column, 200 units apart: value 0 stands at 0, value 1 at 200. The
    /// node's name is the value's name, which Bind uses to find the count.
    /// </summary>
    private static UiBox Product(OilType type) =>
        new()
        {
            Name = type.ToString(), Layout = Place.At(Place.Left, new(200f * (int)type, 0f), new(200f, 110f)),
            Children =
            {
                new UiPicture { Name = "Icon", Layout = Place.At(Place.Left, new(0f, 0f), new(80f, 80f)), Sprite = ProductSprite(type), PassThrough = true },
                PanelPieces.Overlay("Count", Place.Fill(new Vector2(96f, 0f), new Vector2(44f, 0f)), 44f, Color.White, content: "0"),
            },
        };

    /// <summary>
    /// Takes the common advert button and swaps its caption for an outlined one that carries the
    /// amount of cash, as the text holds a place for a number.
    /// </summary>
    private static UiButton AdvertButton(DetailPanel panel, HomeContent content)
    {
        var button = AdvertOffer.Button("Free {n} for an advert", Place.At(Place.TopRight, new(-300f, -30f), new(290f, 90f)), panel.ViewAd, 34f);
        // Relies on AdvertOffer.Button putting the caption first among the children and making it
        // a UiLabel; otherwise the cast throws or the wrong child is replaced.
        var caption = (UiLabel)button.Children[0];
        // Only the properties named here carry over from the old caption, so one newly set in
        // AdvertOffer.Button has to be copied here too. Then runs on the built object, where the
        // LocalizedText to receive AdvertCash exists.
        button.Children[0] = new UiLabel
        {
            Name = caption.Name, Label = caption.Label, Layout = caption.Layout, FontSize = caption.FontSize, Color = caption.Color, Outlined = true,
            Then = text => text.GetComponent<Services.LocalizedText>()!.number = content.AdvertCash,
        };
        return button;
    }

    private static void Bind(DetailPanel panel, UiTree tree)
    {
        foreach (var type in Enum.GetValues<HomeBuildingType>())
        {
            // Uses the enum's number twice, for the tab's name and for its picture, so the values
            // must be valid indexes into HomeSprites.WorkingBuildings: value 1 takes "Frame/Tab1"
            // and the picture at index 1.
            var tab = BuildTabBuilder.Bind(tree, "Frame/Tab" + (int)type, HomeSprites.WorkingBuildings[(int)type], TabIconSize, tree.Object(PagePath(type)), TabUnselectedX, TabSelectedX,
                CaptionLeft);
            tab.selectPanel = panel;
            // Added in enum order, which the Select handler of the tabs depends on.
            panel.buildTabList.Add(tab);
        }
        const string stock = "Frame/Window/Stock/Products/";
        // The products are written out because the panel keeps a field for each; a new product
        // would get a column from Stock but no text bound here.
        panel.keroseneText = tree.Text(stock + OilType.Kerosene + "/Count");
        panel.dieselOilText = tree.Text(stock + OilType.DieselOil + "/Count");
        panel.gasolineText = tree.Text(stock + OilType.Gasoline + "/Count");
    }
}

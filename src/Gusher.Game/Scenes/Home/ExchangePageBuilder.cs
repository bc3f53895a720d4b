/*
 * Lays out the exchange's page and later attaches the components that run the sales. Declare makes
 * a hidden page with one row per product, in the order of OilType; Bind, called on the finished
 * tree, adds an ExchangesPanel to the page and an OilSell to each row. The row names come from the
 * enum and are used again in Bind's paths, so both walk the same values. The panel's lists are
 * filled side by side in that order.
 */
using System.Numerics;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Home;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Home;

/// <summary>
/// The exchange's page: a row per product (its picture, name and stock, the day's price with its trend mark, the
/// stepper of the units to sell, their worth and the sell button), and the advert that draws the day's prices anew.
/// </summary>
public static class ExchangePageBuilder
{
    public static readonly Vector2 RowSize = new(1400f, 172f);

    private static readonly Vector2 StepSize = new(96f, 96f);

    /// <summary>
    /// The page's name is the one DetailPanelBuilder.PagePath asks for, "ExchangesPage". The
    /// advert's handler reads ExchangesPanel.Instance at the press, since the component is only
    /// added in Bind.
    /// </summary>
    public static UiBox Declare() =>
        new()
        {
            Name = HomeBuildingType.Exchanges + "Page", Hidden = true,
            Children =
            {
                new UiBox
                {
                    // Room for three rows and the two gaps of 12 between them: 3 * 172 + 24 = 540.
                    // The 3 is fixed while the rows come from the enum, so a further product needs
                    // a new height as well.
                    Name = "Rows", Layout = Place.At(Place.Top, new(0f, 0f), new(RowSize.X, 3f * RowSize.Y + 24f)), Stack = UiStack.Down(Vector2.Zero, 12f),
                    Children = [.. Enum.GetValues<OilType>().Select(Row)],
                },
                AdvertOffer.Button("Home.NewPrices", Place.At(Place.BottomRight, new(-10f, 20f), new(380f, 100f)), () => ExchangesPanel.Instance.ViewAd(), 38f),
            },
        };

    /// <summary>
    /// The columns are placed by hand from the left edge: the price ends at 600, the trend mark
    /// starts at 612, the stepper runs from 690 to 1020 and the coin starts at 1030. Widening one
    /// means moving those after it. The sell button gets an empty handler, replaced in Bind.
    /// </summary>
    private static UiPicture Row(OilType type) =>
        new()
        {
            Name = type.ToString(), Layout = Place.At(Place.Top, Vector2.Zero, RowSize), Sprite = CitySprites.Entry,
            Children =
            {
                new UiPicture { Name = "Icon", Layout = Place.At(Place.Left, new(20f, 0f), new(120f, 120f)), Sprite = DetailPanelBuilder.ProductSprite(type), PassThrough = true },
                PanelPieces.Text("Name", DetailPanelBuilder.ProductLabel(type), Place.At(Place.Left, new(150f, 30f), new(280f, 60f)), UiTheme.BodySize, TextAlignment.MiddleLeft),
                new UiLabel { Name = "Stock", Content = "x0", Layout = Place.At(Place.Left, new(150f, -32f), new(280f, 56f)), FontSize = 40f, Alignment = TextAlignment.MiddleLeft },
                PanelPieces.Text("PriceTitle", "Home.Price", Place.At(Place.Left, new(440f, 36f), new(240f, 50f)), UiTheme.NoteSize),
                new UiLabel { Name = "Price", Content = "0", Layout = Place.At(Place.Left, new(460f, -28f), new(140f, 70f)), FontSize = 50f, Alignment = TextAlignment.MiddleRight },
                new UiPicture { Name = "Trend", Layout = Place.At(Place.Left, new(612f, -28f), new(54f, 54f)), Sprite = LevelSprites.PriceUp, PassThrough = true },
                SmelterPageBuilder.Stepper("Choice", Place.At(Place.Left, new(690f, 0f), new(330f, StepSize.Y)), StepSize, 44f),
                new UiPicture { Name = "Coin", Layout = Place.At(Place.Left, new(1030f, 0f), new(56f, 56f)), Sprite = LevelSprites.Coin, PassThrough = true },
                new UiLabel { Name = "Total", Content = "0", Layout = Place.At(Place.Left, new(1090f, 0f), new(120f, 70f)), FontSize = 40f, Alignment = TextAlignment.MiddleLeft },
                PanelPieces.Button("Sell", "Home.Sell", Place.At(Place.Right, new(-20f, 0f), new(180f, 100f)), LevelSprites.ButtonBorrow, () => { }, 38f),
            },
        };

    /// <summary>
    /// Call it once per page, because it adds components each time; the path is the page's own,
    /// without a slash at its end.
    /// </summary>
    public static ExchangesPanel Bind(UiTree tree, string path, HomeContent content)
    {
        var page = tree.Object(path);
        var exchange = page.AddComponent<ExchangesPanel>();
        exchange.content = content;
        // The spread makes a collection of its own, so a price changed in the panel leaves
        // content.BasePrices as it was.
        exchange.priceList = [.. content.BasePrices];
        // The order carries meaning: index 0 is the mark for a rise and index 1 the one for a
        // fall.
        exchange.priceTagSprite = [LevelSprites.PriceUp, LevelSprites.PriceDown];
        // Each pass adds one item to every list of the panel, so the same index means the same
        // product in prices, marks, stocks and sale rows.
        foreach (var type in Enum.GetValues<OilType>())
        {
            var row = path + "/Rows/" + type + "/";
            exchange.priceTextList.Add(tree.Text(row + "Price"));
            exchange.priceTagList.Add(tree.Get<Image>(row + "Trend"));
            exchange.countTextList.Add(tree.Text(row + "Stock"));
            // The row prefix ends in a slash for the lookups of its parts, and the slash is cut
            // off here to reach the row itself.
            var sell = tree.Object(row.TrimEnd('/')).AddComponent<OilSell>();
            sell.oilType = type;
            // The names under "Choice" are those of the stepper made by
            // SmelterPageBuilder.Stepper, so a change there has to be followed here.
            sell.addOilBtn = tree.Get<MyButton>(row + "Choice/Add");
            sell.reduceOilBtn = tree.Get<MyButton>(row + "Choice/Reduce");
            sell.countText = tree.Text(row + "Choice/Plate/Count");
            sell.priceText = tree.Text(row + "Total");
            sell.sellBtn = tree.Get<Button>(row + "Sell");
            // Drops the empty handler given in Row before the real one goes in.
            sell.sellBtn.OnClick.RemoveAllListeners();
            sell.sellBtn.OnClick.AddListener(sell.SellOil);
            exchange.oilSellList.Add(sell);
        }
        return exchange;
    }
}

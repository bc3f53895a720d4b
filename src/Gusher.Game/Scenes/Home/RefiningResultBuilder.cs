/*
 * Builds the pop-up that reports what a batch of crude oil was refined into. Build lays out the
 * window, with Product making one box per OilType, and then hands the panel its window, texts and
 * the exchange panel it works with. The scene builder calls it after the exchange page is bound
 * and before the smelter's page, which takes the finished result panel.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Home;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Home;

/// <summary>The refining result: its title, each product's picture with the units drawn, the estimate on its plate, and the collect and double buttons.</summary>
public static class RefiningResultBuilder
{
    public static readonly Vector2 WindowSize = new(1100f, 700f);

    public static RefiningResult Build(Transform parent, ExchangesPanel exchanges)
    {
        var (panel, tree) = PopUpPanel.Build<RefiningResult>(parent, nameof(RefiningResult), WindowSize, LevelSprites.UnlockWindow, panel =>
        [
            PanelPieces.Text("Title", "Home.Result.Title", Place.Centre(0f, 260f, 1000f, 100f), UiTheme.TitleSize),
            .. Enum.GetValues<OilType>().Select(Product),
            PanelPieces.Sentence("Content", -110f, UiTheme.NoteSize),
            PanelPieces.Button("Collect", "Home.Collect", Place.Centre(-230f, -240f, AdvertOffer.FootButtonSize.X, AdvertOffer.FootButtonSize.Y), LevelSprites.ButtonBorrow,
                () => panel.GetOil(false), 40f),
            AdvertOffer.Button("Home.Double", Place.Centre(230f, -240f, AdvertOffer.FootButtonSize.X, AdvertOffer.FootButtonSize.Y), panel.ViewAd, 40f),
        ]);
        panel.exchanges = exchanges;
        panel.win = tree.Object(PopUpPanel.WindowName);
        panel.contentText = tree.Text("Window/ContentBox/Content");
        // Keeps the colour but sets its alpha to 0, so the sentence starts invisible though its
        // object stays active.
        panel.contentText.Color = panel.contentText.Color with { A = 0f };
        // Walks the enum in the same order as the boxes were declared, so the list holds the
        // counts in the order of OilType's values.
        panel.oilResultText = [.. Enum.GetValues<OilType>().Select(type => tree.Text($"Window/{type}/Count"))];
        return panel;
    }

    /// <summary>
    /// The x follows the enum's number: 0 gives -320, 1 gives 0 and 2 gives 320, which leaves 60
    /// between boxes 260 wide. The box is named after the type, and Build finds its count by that
    /// name.
    /// </summary>
    private static UiBox Product(OilType type) =>
        new()
        {
            Name = type.ToString(), Layout = Place.Centre(-320f + 320f * (int)type, 90f, 260f, 220f),
            Children =
            {
                new UiPicture { Name = "Icon", Layout = Place.At(Place.Top, new(0f, 0f), new(150f, 150f)), Sprite = DetailPanelBuilder.ProductSprite(type), PassThrough = true },
                new UiLabel { Name = "Count", Content = "x0", Layout = Place.At(Place.Bottom, new(0f, 0f), new(260f, 70f)), FontSize = 52f },
            },
        };
}

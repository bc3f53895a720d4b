/*
 * Declares the town's whole head-up display as one tree on the given canvas, with clicks bound to
 * the manager's methods. Build puts the tree together from Plate for the top bar and Info with its
 * InfoRow lines for the side panel, then looks the pieces up by name path and returns them as a
 * HomeHud. The scene builder copies that record into the manager's fields afterwards, so the
 * manager must exist before Build runs but needs none of these references yet. Renaming an element
 * means changing its path in the lookups too.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Home;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Scenes.Ui;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.Home;

/// <summary>
/// The town's head-up display: the player's portrait, cash, crude oil and the town's prosperity across the top; the
/// settings and back buttons at the top right; the info panel that slides in from the left (portrait, name, cash
/// and oil) with its show and hide buttons; the not-enough-money tip and the note of oil pumped while away.
/// </summary>
public static class HomeHudBuilder
{
    public static readonly Vector2 InfoSize = new(376f, 440f);

    /// <summary>
    /// The bar's width and the spacing of the plates are computed from this, so a wider plate moves
    /// its neighbours and widens the bar.
    /// </summary>
    public static readonly Vector2 PlateSize = new(330f, 96f);

    /// <summary>
    /// Needs a manager that already exists, because the buttons take its methods as handlers while
    /// the tree is being declared.
    /// </summary>
    public static HomeHud Build(Transform canvas, HomeContent content, HomeManager manager)
    {
        var tree = UiTree.Fill(canvas.GameObject,
        [
            new UiBox
            {
                // The width is 4 × 330 + 180 = 1500. The last plate starts at 840 and ends at
                // 1170, which leaves 330 units of the bar empty at its right end.
                Name = "TopBar", Layout = Place.At(Place.Top, new(0f, -20f), new(4f * PlateSize.X + 180f, PlateSize.Y)),
                Children =
                {
                    new UiPicture
                    {
                        // The name is a child of the portrait, anchored to its bottom edge with
                        // its own top edge as pivot, so it hangs below the picture and moves with
                        // it.
                        Name = "PrepHead", Layout = Place.At(Place.Left, new(0f, 0f), new(96f, 96f)), PassThrough = true,
                        Children = { PanelPieces.Overlay("Name", Place.At(Place.Bottom, new(0.5f, 1f), new(0f, 4f), new(220f, 40f)), 28f, Color.White) },
                    },
                    Plate("Cash", 0, LevelSprites.Coin),
                    Plate("Oil", 1, CoinAnimationBuilder.OilDropSprite),
                    Plate("Prosperity", 2, HeadquartersSprites.ProsperityBadge),
                },
            },
            new UiButton { Name = "SettingBtn", Layout = Place.At(Place.TopRight, new(-30f, -20f), new(130f, 130f)), Sprite = LevelSprites.SettingsButton, OnClick = manager.OpenSetting },
            new UiButton { Name = "BackBtn", Layout = Place.At(Place.TopRight, new(-180f, -20f), new(130f, 130f)), Sprite = HomeSprites.BackButton, OnClick = manager.Back },
            Info(content, manager),
            new UiButton
            {
                Name = "ShowBtn", Layout = Place.At(Place.Left, new(0f, 0.5f), new(0f, 120f), new(70f, 150f)), Sprite = HeadquartersSprites.RosterShow, OnClick = manager.ShowLeft,
            },
            new UiPicture
            {
                Name = "Tips", Layout = Place.Centre(0f, 0f, 640f, 100f), Sprite = LevelSprites.TextPlate, PassThrough = true, Hidden = true,
                Children = { new UiLabel { Name = "Text", Label = "Home.Tip", FontSize = 44f, Color = Color.FromHex("#C0392B"), PassThrough = true } },
            },
            new UiButton
            {
                Name = "AwayNote", Layout = Place.At(Place.Top, new(0f, -150f), new(1100f, 96f)), Sprite = LevelSprites.TextPlate, Styled = false,
                Children = { new UiLabel { Name = "Text", FontSize = 36f, Color = UiTheme.NoteInk, PassThrough = true, Layout = Place.Fill(new Vector2(60f, 10f)) } },
            },
        ]);
        // The AwayNote component exists only after the tree is filled, so its click is attached
        // here and not in the declaration as the manager's are. Its oilExtraction is still unset
        // on return; the scene builder assigns it from the town.
        var away = tree.Object("AwayNote").AddComponent<AwayNote>();
        away.content = content;
        away.noteText = tree.Object("AwayNote/Text").AddComponent<LocalizedText>();
        tree.Get<Button>("AwayNote").OnClick.AddListener(away.Hide);
        // The arguments are positional and neighbours share a type: two Images, two
        // LocalizedTexts, then five Texts in a row. Swapping two of them still compiles and shows
        // a value in the wrong place, so keep to the record's order: the side panel's coin and oil
        // before the bar's.
        return new HomeHud(
            tree.Get<RectTransform>("Infos"), tree.Object("ShowBtn"), tree.Object("Infos/HideBtn"),
            tree.Get<Image>("Infos/Head"), tree.Get<Image>("TopBar/PrepHead"),
            tree.Object("Infos/Name").AddComponent<LocalizedText>(), NameOnBar(tree),
            tree.Text("Infos/Coin/Text"), tree.Text("Infos/Oil/Text"), tree.Text("TopBar/Cash/Text"), tree.Text("TopBar/Oil/Text"), tree.Text("TopBar/Prosperity/Text"),
            tree.Object("Tips"), away);
    }

    // The name shown twice: in the info panel and, small, under the portrait on the bar.
    private static LocalizedText NameOnBar(UiTree tree) => tree.Object("TopBar/PrepHead/Name").AddComponent<LocalizedText>();

    /// <summary>
    /// Places a plate by its index: 140 + index × (330 + 20) gives 140, 490 and 840, so the plates
    /// stand 20 apart. The first 140 units leave room for the portrait, which is 96 wide. The label
    /// has to be called "Text", since Build looks it up under the plate's name.
    /// </summary>
    private static UiPicture Plate(string name, int index, string icon) =>
        new()
        {
            Name = name, Layout = Place.At(Place.Left, new(140f + index * (PlateSize.X + 20f), 0f), PlateSize), Sprite = CitySprites.CashPlate,
            Children =
            {
                new UiPicture { Name = "Icon", Layout = Place.At(Place.Left, new(10f, 0f), new(76f, 76f)), Sprite = icon, PassThrough = true },
                PanelPieces.Overlay("Text", Place.Fill(new Vector2(110f, 8f), new Vector2(45f, 0f)), 46f, Color.White, content: "0"),
            },
        };

    /// <summary>
    /// The panel starts at the content's hidden x with its hide button hidden, while the show
    /// button starts visible; the two states belong together. The hide button is a child of the
    /// panel and travels with it, whereas the show button sits on the canvas and stays put.
    /// </summary>
    private static UiPicture Info(HomeContent content, HomeManager manager) =>
        new()
        {
            Name = "Infos", Layout = Place.At(Place.TopLeft, new(0.5f, 1f), new(content.InfoHiddenX, -170f), InfoSize), Sprite = HeadquartersSprites.RosterPanel,
            Children =
            {
                new UiPicture { Name = "Head", Layout = Place.At(Place.Top, new(0f, -24f), new(160f, 160f)), PassThrough = true },
                new UiLabel { Name = "Name", Layout = Place.At(Place.Top, new(0f, -190f), new(340f, 60f)), FontSize = 44f, Color = Color.White, Outlined = true, PassThrough = true },
                InfoRow("Coin", -270f, LevelSprites.Coin),
                InfoRow("Oil", -350f, CoinAnimationBuilder.OilDropSprite),
                new UiButton { Name = "HideBtn", Layout = Place.At(Place.Right, new(0f, 0.5f), new(66f, 0f), new(70f, 150f)), Sprite = HeadquartersSprites.RosterHide, OnClick = manager.HideLeft, Hidden = true },
            },
        };

    /// <summary>
    /// The y is measured down from the panel's top. Rows at -270 and -350, 70 high, leave a gap of
    /// 10, and the second ends at 420 within the panel's 440.
    /// </summary>
    private static UiPicture InfoRow(string name, float y, string icon) =>
        new()
        {
            Name = name, Layout = Place.At(Place.Top, new(0f, y), new(330f, 70f)), Sprite = HeadquartersSprites.RosterRow,
            Children =
            {
                new UiPicture { Name = "Icon", Layout = Place.At(Place.Left, new(8f, 0f), new(58f, 58f)), Sprite = icon, PassThrough = true },
                new UiLabel { Name = "Text", Content = "0", Layout = Place.Fill(new Vector2(90f, 4f), new Vector2(36f, 0f)), FontSize = 40f, Alignment = TextAlignment.MiddleLeft, PassThrough = true },
            },
        };
}

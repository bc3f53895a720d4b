/*
 * Declares the card of a city upgrade and, in a second step, attaches the component that runs it.
 * Declare only describes the nodes; once a tree has been built from them, Bind finds them by path
 * and fills a PropsInfo with the entry's figures, texts and stars. Both steps must be given the
 * same entry, because its MaxLevel decides how many stars are made and how many are looked up. The
 * card comes with or without an upgrade button, and Bind handles both forms.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// An upgrade entry on its card: the icon, the upgrade's name and description, a star per level, the level, and on
/// the right the next level's price over the upgrade button (the two hide together at the top level).
/// </summary>
public static class UpgradeEntryBuilder
{
    /// <summary>
    /// Both the side of a star and the measure of the box that holds the stars, which is six sides
    /// wide: 6 * 44 = 264.
    /// </summary>
    public const float StarSide = 44f;

    /// <summary>
    /// Given to the price label and also to PropsInfo.defaultColor in Bind, so the label's first
    /// colour and the component's default agree.
    /// </summary>
    public static readonly Color PriceInk = Color.FromHex("#1F7A3A");

    /// <summary>The label of an upgrade's name.</summary>
    public static string NameLabel(CityUpgradeEntry entry) => "Upgrade." + entry.Key.Name;

    /// <summary>
    /// Without a button the description gains 390 units of width and the level moves to the right
    /// edge; with one, the level sits at -390 to clear the 360 wide price box and its margin of 20.
    /// The price box is declared either way, with an empty "Upgrade" box in place of the button, so
    /// the path "Price/Spend" that Bind reads exists in both forms. The then callback goes to the
    /// card's root node.
    /// </summary>
    public static UiNode Declare(CityUpgradeEntry entry, Vector2 size, bool withButton, Action<GameObject>? then = null) =>
        new UiButton
        {
            Name = entry.Key.Name, Layout = Place.At(Place.Top, Vector2.Zero, size), Sprite = CitySprites.Entry, Styled = false, Then = then,
            Children =
            {
                new UiPicture { Name = "Icon", Layout = Place.At(Place.Left, new(24f, 0f), new(110f, 110f)), Sprite = entry.Icon, PassThrough = true },
                PanelPieces.Text("Name", NameLabel(entry), Place.At(Place.TopLeft, new(0f, 1f), new(150f, -14f), new(460f, 52f)), 40f, TextAlignment.MiddleLeft),
                new UiLabel
                {
                    Name = "Desc", Layout = Place.At(Place.TopLeft, new(0f, 1f), new(150f, -70f), new(size.X - (withButton ? 720f : 330f), 70f)), FontSize = 26f,
                    Alignment = TextAlignment.UpperLeft, PassThrough = true,
                },
                new UiBox
                {
                    Name = "Stars", Layout = Place.At(Place.TopLeft, new(0f, 1f), new(620f, -18f), new(6 * StarSide, StarSide)),
                    Stack = new UiStack(Vector2.Zero, Vector2.UnitX, 4f),
                    Children = [.. Enumerable.Range(0, entry.MaxLevel).Select(i => new UiPicture
                    {
                        Name = "Star" + i, Layout = Place.At(Place.Left, Vector2.Zero, new(StarSide, StarSide)), Sprite = CitySprites.StarDark, PassThrough = true,
                    })],
                },
                new UiLabel
                {
                    Name = "Level", Layout = Place.At(Place.Right, new(1f, 0.5f), new(withButton ? -390f : -20f, 0f), new(170f, 60f)), FontSize = 40f, PassThrough = true,
                },
                new UiBox
                {
                    Name = "Price", Layout = Place.At(Place.Right, new(1f, 0.5f), new(-20f, 0f), new(withButton ? 360f : 0f, size.Y - 20f)),
                    Children =
                    {
                        new UiLabel { Name = "Spend", Layout = Place.At(Place.Top, Vector2.Zero, new(360f, 52f)), FontSize = 38f, Color = PriceInk, PassThrough = true },
                        withButton
                            ? PanelPieces.Button("Upgrade", "City.Upgrade", Place.At(Place.Bottom, Vector2.Zero, new(300f, 76f)), LevelSprites.ButtonBorrow, Nothing, 34f)
                            : new UiBox { Name = "Upgrade" },
                    },
                },
            },
        };

    /// <summary>Gives the entry built from <paramref name="entry"/> at <paramref name="path"/> its component, bound to its parts.</summary>
    public static PropsInfo Bind(UiTree tree, string path, CityUpgradeEntry entry, SelectPanel selectPanel)
    {
        // The path must lead to the card's root, the node named after entry.Key.Name; the other
        // paths below hang from it.
        var element = tree.Object(path);
        // Adds a new component on each call, so a card should be bound once.
        var info = element.AddComponent<PropsInfo>();
        info.bg = element.GetComponent<Image>()!;
        info.icon = entry.Icon;
        info.descText = tree.Text(path + "/Desc");
        // The numbers start from the entry: the level at StartLevel and the price at BasePrice. No
        // text is written here; the labels are only handed over.
        info.level = entry.StartLevel;
        info.maxLevel = entry.MaxLevel;
        info.levelText = tree.Text(path + "/Level");
        info.upgradeSpend = entry.BasePrice;
        info.upgradeSpendText = tree.Text(path + "/Price/Spend");
        info.defaultColor = PriceInk;
        (info.desc_en, info.desc_cn, info.desc_tw, info.desc_ar, info.desc_in, info.desc_pt, info.desc_ru) =
            (entry.Description.En, entry.Description.Cn, entry.Description.Tw, entry.Description.Ar, entry.Description.In, entry.Description.Pt, entry.Description.Ru);
        // Index i holds "Star" + i, counted from 0 to MaxLevel - 1, so an entry with MaxLevel 5
        // gives Star0 to Star4. Declare gives them the dark picture at first.
        info.starList = [.. Enumerable.Range(0, entry.MaxLevel).Select(i => tree.Get<Image>($"{path}/Stars/Star{i}"))];
        info.selectPanel = selectPanel;
        // Tells the two forms of the card apart: the empty box that stands in for the button has
        // no Button component, so the pattern fails and no listener is added.
        if (element.Transform.Find("Price/Upgrade")?.GameObject.GetComponent<Button>() is { } upgrade)
        {
            // Clears the empty handler the button was declared with, leaving UpgradeLevel as its
            // listener.
            upgrade.OnClick.RemoveAllListeners();
            upgrade.OnClick.AddListener(info.UpgradeLevel);
        }
        return info;
    }

    /// <summary>
    /// Fills the handler argument of PanelPieces.Button in Declare, where the PropsInfo to call
    /// does not exist yet.
    /// </summary>
    private static void Nothing()
    {
    }
}

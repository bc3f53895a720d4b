/*
 * Builds the roster in two passes: first the whole tree of nodes, then a PlayerInfo component on
 * each row, wired to that row's texts. The member name is the key between the passes, since Row
 * names its node by it and Info finds the node again by the same name; names must therefore be
 * unique. The show button is built apart from the panel, and the caller gets panel, rows and both
 * buttons back in a Roster.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The left roster panel: one row per member (portrait, name, cash, the floating price of a random upgrade), stacked
/// from the top in sibling order so the played member's row leads; the hide button on the panel's right edge; and,
/// at the screen's left edge, the show button, hidden while the panel is out. The panel waits off screen.
/// </summary>
public static class RosterBuilder
{
    /// <summary>
    /// Sized for four rows: 4 × 170 plus three gaps of 14 is 722, within the 740 left for the rows.
    /// Five would need 906, so a larger roster needs a taller panel or smaller rows.
    /// </summary>
    public static readonly Vector2 PanelSize = new(470f, 780f);
    public static readonly Vector2 RowSize = new(430f, 170f);

    public static Roster Build(Transform canvas, HeadquartersContent content, Action show, Action hide)
    {
        // The pivot is the panel's centre, so RosterHiddenX places the middle of the panel, not
        // its edge. With a width of 470 the panel is wholly past the left edge only at -235 or
        // less.
        var hiddenAt = Place.At(Place.Left, new(0.5f), new(content.RosterHiddenX, 40f), PanelSize);
        var panel = UiTree.Build(canvas, new UiPicture
        {
            Name = "Infos", Layout = hiddenAt, Sprite = HeadquartersSprites.RosterPanel,
            Children =
            {
                new UiBox
                {
                    Name = "Rows", Layout = Place.At(Place.Top, new(0f, -20f), new(RowSize.X, PanelSize.Y - 40f)),
                    Children = [.. content.Members.Select(Row)],
                    Then = rows => rows.AddComponent<RowStack>().spacing = 14f,
                },
                new UiButton { Name = "HideBtn", Layout = Place.At(Place.Right, new(0f, 0.5f), new(-4f, 0f), new(70f, 150f)), Sprite = HeadquartersSprites.RosterHide, OnClick = hide },
            },
        });
        // A child of the canvas and not of the panel, so it keeps its place at the screen's edge
        // when the panel slides.
        var showBtn = UiTree.Build(canvas, new UiButton
        {
            Name = "ShowBtn", Layout = Place.At(Place.Left, new(0f, 0.5f), new(0f, 40f), new(70f, 150f)), Sprite = HeadquartersSprites.RosterShow, OnClick = show,
            Hidden = true,
        }).Root;
        // ToList matters: Info adds a component to the row, and a lazy sequence would add another
        // one each time it was enumerated.
        var rows = content.Members.Select(member => Info(panel, member)).ToList();
        return new Roster(panel.Root.GetComponent<RectTransform>()!, rows, showBtn, panel.Object("HideBtn"));
    }

    /// <summary>
    /// Rows start hidden and have to be activated by other code. The name label takes its node name
    /// from PlayerInfo's constant, and Info assigns no reference to it.
    /// </summary>
    private static UiNode Row(string member) =>
        new UiPicture
        {
            Name = member, Layout = Place.At(Place.Top, Vector2.Zero, RowSize), Sprite = HeadquartersSprites.RosterRow, Hidden = true,
            Children =
            {
                new UiPicture { Name = "Head", Layout = Place.At(Place.Left, new(18f, 0f), new(124f, 124f)), Sprite = HeadquartersContent.PortraitOf(member), PassThrough = true },
                new UiLabel
                {
                    Name = PlayerInfo.NameTextName, Label = HeadquartersContent.NameLabel(member), Layout = Place.At(Place.TopLeft, new(160f, -22f), new(250f, 56f)),
                    FontSize = 40f, Alignment = TextAlignment.MiddleLeft, PassThrough = true,
                },
                new UiLabel
                {
                    Name = "Coin", Content = SettleFigures.Money(0), Layout = Place.At(Place.TopLeft, new(160f, -90f), new(250f, 56f)), FontSize = 40f,
                    Alignment = TextAlignment.MiddleLeft, PassThrough = true,
                },
                new UiLabel
                {
                    Name = "UpgradeText", Layout = Place.Centre(80f, 0f, 260f, 60f), FontSize = 40f, Color = Color.White, Outlined = true, PassThrough = true,
                    Hidden = true,
                },
            },
        };

    private static PlayerInfo Info(UiTree panel, string member)
    {
        // The row is looked up under Rows by member name, so this works only after the panel's
        // tree has been built.
        var row = panel.Object("Rows/" + member);
        var info = row.AddComponent<PlayerInfo>();
        info.totalCoinText = panel.Text($"Rows/{member}/Coin");
        info.bg = row.GetComponent<Image>()!;
        info.upgradeText = panel.Text($"Rows/{member}/UpgradeText");
        info.headSprite = HeadquartersContent.PortraitOf(member);
        return info;
    }
}

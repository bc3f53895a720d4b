using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Levels;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// Builds the control panel: on each side of the screen, below the ground line, a drawer with room for the shop
/// buttons and, at the screen's edge, a button bar with the drawer's open and close buttons. The drawers start closed
/// (the calendar opens them) and scale about their outer edge. The drag marker and the trash areas are the level's own.
/// </summary>
public static class UIControlPanelBuilder
{
    /// <summary>Shop places per drawer; the left drawer keeps one more, below them, for the truck upgrade offer.</summary>
    public const int SlotsPerDrawer = 3;

    /// <summary>The drawers' and bars' vertical centre, below the canvas centre: from the ground line to the bottom.</summary>
    public const float CentreY = -220f;

    public static readonly Vector2 BarSize = new(70f, 200f);
    public static readonly Vector2 RegionSize = new(190f, 640f);

    // Opaque, so no pocket or gauge of the field below shows through a tray.
    private static readonly Color TrayColor = Color.White;

    private const float SlotGap = 5f;
    private static readonly Vector2 SlotSize = new(150f, 150f);

    public static ControlPanelParts Build(Transform uiMain, DragAids aids)
    {
        var (panel, tree) = UiPanel.Build<UIControlPanel>(uiMain, "UIControlPanel", hidden: false, panel =>
        [
            new UiBox { Name = "Props", Children = [.. Drawer(isLeft: true, panel.ShowLeft), .. Drawer(isLeft: false, panel.ShowRight)] },
        ]);
        (panel.leftBtn, panel.leftCloseBtn, panel.leftRegion) = (tree.Object("Props/LeftBar/LeftBtn"), tree.Object("Props/LeftBar/LeftCloseBtn"),
            tree.Object("Props/LeftRegion"));
        (panel.rightBtn, panel.rightCloseBtn, panel.rightRegion) = (tree.Object("Props/RightBar/RightBtn"), tree.Object("Props/RightBar/RightCloseBtn"),
            tree.Object("Props/RightRegion"));
        panel.point = aids.Point.GameObject;
        panel.leftTrash = aids.LeftTrash;
        panel.rightTrash = aids.RightTrash;
        var shop = new[] { "Left", "Right" }
            .SelectMany(side => Enumerable.Range(0, SlotsPerDrawer).Select(i => tree.Object($"Props/{side}Region/Slot{i}").Transform))
            .ToList();
        return new ControlPanelParts(panel, tree.Object("Props"), shop, tree.Object($"Props/LeftRegion/Slot{SlotsPerDrawer}").Transform);
    }

    private static IEnumerable<UiNode> Drawer(bool isLeft, Action toggle)
    {
        var side = isLeft ? "Left" : "Right";
        var edge = isLeft ? Place.Left : Place.Right;
        var inward = isLeft ? 1f : -1f;
        var top = (SlotsPerDrawer / 2f) * (SlotSize.Y + SlotGap);
        return
        [
            new UiPicture
            {
                Name = side + "Bar", Layout = AtEdge(edge, 0f, BarSize), Sprite = isLeft ? LevelSprites.DrawerTabLeft : LevelSprites.DrawerTabRight,
                Children =
                {
                    new UiButton
                    {
                        Name = side + "Btn", Layout = Place.Fill(6f), OnClick = toggle, Styled = false,
                        Sprite = isLeft ? LevelSprites.DrawerOpenLeft : LevelSprites.DrawerOpenRight,
                    },
                    new UiButton
                    {
                        Name = side + "CloseBtn", Layout = Place.Fill(6f), OnClick = toggle, Styled = false, Hidden = true,
                        Sprite = isLeft ? LevelSprites.DrawerCloseLeft : LevelSprites.DrawerCloseRight,
                    },
                },
            },
            new UiPicture
            {
                Name = side + "Region", Layout = AtEdge(edge, inward * BarSize.X, RegionSize), Sprite = isLeft ? LevelSprites.DrawerLeft : LevelSprites.DrawerRight,
                Color = TrayColor, Closed = true, Stack = UiStack.Down(new(0f, top), SlotGap),
                Children = [.. Enumerable.Range(0, SlotsPerDrawer + 1).Select(i => new UiBox { Name = "Slot" + i, Layout = Place.Centre(Vector2.Zero, SlotSize) })],
            },
        ];
    }

    // Anchored and pivoted on the middle of one screen edge, moved inwards by the inset, at the drawers' height.
    private static UiLayout AtEdge(Vector2 edge, float inset, Vector2 size) => Place.At(edge, new(inset, CentreY), size);
}

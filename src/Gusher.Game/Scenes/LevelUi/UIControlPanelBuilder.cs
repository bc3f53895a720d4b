using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;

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

    private const float SlotSpacing = 155f;
    private static readonly Vector2 SlotSize = new(150f, 150f);

    public static ControlPanelParts Build(Transform uiMain, DragAids aids)
    {
        var root = UiBuilder.Element(uiMain, "UIControlPanel", UiLayout.Stretch());
        var panel = root.GameObject.AddComponent<UIControlPanel>();
        var props = UiBuilder.Element(root.Transform, "Props", UiLayout.Stretch());
        var left = Drawer(props.Transform, isLeft: true, panel.ShowLeft);
        var right = Drawer(props.Transform, isLeft: false, panel.ShowRight);
        (panel.leftBtn, panel.leftCloseBtn, panel.leftRegion) = (left.Open, left.Close, left.Region);
        (panel.rightBtn, panel.rightCloseBtn, panel.rightRegion) = (right.Open, right.Close, right.Region);
        panel.point = aids.Point.GameObject;
        panel.leftTrash = aids.LeftTrash;
        panel.rightTrash = aids.RightTrash;
        var shop = left.Slots.Take(SlotsPerDrawer).Concat(right.Slots.Take(SlotsPerDrawer)).ToList();
        return new ControlPanelParts(panel, props.GameObject, shop, left.Slots[SlotsPerDrawer]);
    }

    private static (GameObject Open, GameObject Close, GameObject Region, List<Transform> Slots) Drawer(Transform parent, bool isLeft, Action toggle)
    {
        var side = isLeft ? "Left" : "Right";
        var edge = new Vector2(isLeft ? 0f : 1f, 0.5f);
        var inward = isLeft ? 1f : -1f;

        var bar = UiBuilder.Image(parent, side + "Bar", AtEdge(edge, 0f, BarSize), isLeft ? LevelSprites.DrawerTabLeft : LevelSprites.DrawerTabRight);
        var open = UiBuilder.Button(bar.Transform, side + "Btn", UiLayout.Stretch(6f), onClick: toggle,
            sprite: isLeft ? LevelSprites.DrawerOpenLeft : LevelSprites.DrawerOpenRight);
        var close = UiBuilder.Button(bar.Transform, side + "CloseBtn", UiLayout.Stretch(6f), onClick: toggle,
            sprite: isLeft ? LevelSprites.DrawerCloseLeft : LevelSprites.DrawerCloseRight);
        close.GameObject.SetActive(false);

        var region = UiBuilder.Image(parent, side + "Region", AtEdge(edge, inward * BarSize.X, RegionSize), isLeft ? LevelSprites.DrawerLeft : LevelSprites.DrawerRight,
            TrayColor);
        region.Transform.LocalScale = Vector3.Zero;
        var top = (SlotsPerDrawer / 2f) * SlotSpacing;
        var slots = Enumerable.Range(0, SlotsPerDrawer + 1)
            .Select(i => UiBuilder.Element(region.Transform, "Slot" + i, UiLayout.Center(new Vector2(0f, top - (i * SlotSpacing)), SlotSize)).Transform)
            .ToList();
        return (open.GameObject, close.GameObject, region.GameObject, slots);
    }

    // Anchored and pivoted on the middle of one screen edge, moved inwards by the inset, at the drawers' height.
    private static UiLayout AtEdge(Vector2 edge, float inset, Vector2 size) => new(edge, edge, edge, new Vector2(inset, CentreY), size);
}

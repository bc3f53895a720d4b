using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// Builds the window that lifts the rig or truck lock for an advert: title, one explanation per prop (each with the
/// prop's shop picture; the panel shows one), advert and close buttons.
/// </summary>
public static class UIUnlockPropsPanelBuilder
{
    public static readonly Vector2 WindowSize = new(1100f, 640f);

    public static UIUnlockPropsPanel Build(Transform parent)
    {
        var root = PanelParts.Root(parent, "UIUnlockPropsPanel");
        var panel = root.AddComponent<UIUnlockPropsPanel>();
        var window = PanelParts.Window(root.Transform, WindowSize, LevelSprites.UnlockWindow).Transform;
        panel.win = window.GameObject;

        PanelParts.Label(window, "Title", "Unlock more props title", UiLayout.Center(new(0f, 240f), new(1000f, 100f)), 64f);
        panel.carText = Explanation(window, "CarText", LevelSprites.IconTruck, "All free trucks used");
        panel.machineText = Explanation(window, "MachineText", LevelSprites.IconRig, "All free rigs used");
        PanelParts.AdvertChoice(window, panel.ViewAd, panel.UnActive);
        return panel;
    }

    private static GameObject Explanation(Transform window, string name, string icon, string label)
    {
        var group = UiBuilder.Element(window, name, UiLayout.Center(new(0f, 40f), new(1040f, 300f)));
        UiBuilder.Image(group.Transform, "Icon", UiLayout.Center(new(0f, 70f), new(150f, 150f)), icon).RaycastTarget = false;
        PanelParts.Label(group.Transform, "Text", label, UiLayout.Center(new(0f, -90f), new(1040f, 150f)), 36f);
        group.GameObject.SetActive(false);
        return group.GameObject;
    }
}

using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>Builds the window that offers the speed button for an advert: title, speed picture, explanation, advert and close buttons.</summary>
public static class UIUnlockForwardPanelBuilder
{
    public static readonly Vector2 WindowSize = new(1000f, 640f);

    public static UIUnlockForwardPanel Build(Transform parent)
    {
        var root = PanelParts.Root(parent, "UIUnlockForwardPanel");
        var panel = root.AddComponent<UIUnlockForwardPanel>();
        var window = PanelParts.Window(root.Transform, WindowSize, LevelSprites.UnlockWindow).Transform;
        panel.win = window.GameObject;

        PanelParts.Label(window, "Title", "Faster play title", UiLayout.Center(new(0f, 240f), new(900f, 100f)), 64f);
        UiBuilder.Image(window, "Speed", UiLayout.Center(new(0f, 110f), new(150f, 150f)), LevelSprites.IconSpeed).RaycastTarget = false;
        PanelParts.Label(window, "Explanation", "Unlock speed for this level", UiLayout.Center(new(0f, -40f), new(940f, 120f)), 36f);
        PanelParts.AdvertChoice(window, panel.ViewAd, panel.UnActive);
        return panel;
    }
}

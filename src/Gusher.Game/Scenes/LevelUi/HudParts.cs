using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>The texts the level's HUD, drawers and pause window are labelled with.</summary>
public static class HudParts
{
    public static readonly Color Ink = Color.FromHex("#2B2118");

    /// <summary>A label translated through the language tables; labels never take the pointer from what they sit on.</summary>
    public static LocalizedText Label(Transform parent, string name, string label, UiLayout layout, float fontSize, Color color, bool outlined = true)
    {
        var text = Caption(parent, name, label, layout, fontSize, color, outlined);
        var localized = text.GameObject.AddComponent<LocalizedText>();
        localized.label = label;
        return localized;
    }

    /// <summary>A text the code writes (dates, speeds, notices); outlined, it reads over any picture.</summary>
    public static Text Caption(Transform parent, string name, string content, UiLayout layout, float fontSize, Color color, bool outlined = true)
    {
        var text = UiBuilder.Text(parent, name, content, layout, fontSize, color: color);
        text.RaycastTarget = false;
        return outlined ? UiLook.Outlined(text) : text;
    }
}

using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Services;

/// <summary>
/// Names what an image shows: whenever the image's sprite changes, the caption shows the label given for that
/// sprite (a switch's "On" or "Off", a language icon's language). A sprite without a label leaves the caption alone.
/// </summary>
public sealed class SpriteCaption : Component
{
    /// <summary>Designer-set: the image whose sprite is named.</summary>
    public Image image = null!;

    /// <summary>Designer-set: the text that shows the label.</summary>
    public LocalizedText caption = null!;

    /// <summary>Designer-set: sprite name → label.</summary>
    public Dictionary<string, string> labels = new(StringComparer.Ordinal);

    private string? _shownSprite;

    protected override void OnEnable() => Follow(force: true);

    protected override void LateUpdate() => Follow(force: false);

    private void Follow(bool force)
    {
        var sprite = image.Sprite;
        if (!force && sprite == _shownSprite) return;
        _shownSprite = sprite;
        if (sprite == null || !labels.TryGetValue(sprite, out var label)) return;
        caption.label = label;
        caption.Refresh();
    }
}

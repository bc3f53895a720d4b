using Gusher.Engine.Core;

namespace Gusher.Engine.Rendering;

/// <summary>
/// Chooses the sprite of the sprite renderer on the same object by a category and a label: the name that
/// <see cref="Library"/> lists for the pair, or "category/label" when there is no library or it lacks the pair.
/// </summary>
public sealed class SpriteResolver : Component
{
    private string? _category;
    private string? _label;
    private SpriteLibrary? _library;

    public string? Category
    {
        get => _category;
        set
        {
            _category = value;
            Apply();
        }
    }

    public string? Label
    {
        get => _label;
        set
        {
            _label = value;
            Apply();
        }
    }

    public SpriteLibrary? Library
    {
        get => _library;
        set
        {
            _library = value;
            Apply();
        }
    }

    /// <summary>The sprite name the current pair resolves to, or null while either is unset.</summary>
    public string? ResolvedSprite =>
        _category == null || _label == null ? null
        : _library?.GetSpriteOrDefault(_category, _label) ?? SpriteLibrary.DefaultName(_category, _label);

    public void SetCategoryAndLabel(string category, string label)
    {
        _category = category;
        _label = label;
        Apply();
    }

    public string? GetCategory() => _category;

    public string? GetLabel() => _label;

    protected override void Awake() => Apply();

    private void Apply()
    {
        if (GameObject == null) return;
        var sprite = ResolvedSprite;
        if (sprite == null) return;
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Sprite = sprite;
    }
}

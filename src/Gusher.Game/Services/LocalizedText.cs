using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.UI;

namespace Gusher.Game.Services;

/// <summary>
/// Keeps the <see cref="Text"/> on its object showing the translation of <see cref="label"/>: when it is enabled and
/// whenever the localization package's language changes while it is.
/// </summary>
public sealed class LocalizedText : Component
{
    /// <summary>Designer-set: the label translated through the localization package.</summary>
    public string label = "";

    private ILocalizationPackage? _package;

    /// <summary>Shows the current translation of <see cref="label"/>; after changing the label, call this.</summary>
    public void Refresh()
    {
        if (GetComponent<Text>() is { } text) text.Content = Engine.Services.Localization.Translate(label);
    }

    protected override void OnEnable()
    {
        _package = Engine.Services.Localization;
        _package.LanguageChanged += OnLanguageChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_package != null) _package.LanguageChanged -= OnLanguageChanged;
        _package = null;
    }

    private void OnLanguageChanged(string language) => Refresh();
}

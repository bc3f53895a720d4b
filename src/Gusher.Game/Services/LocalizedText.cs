using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.UI;

namespace Gusher.Game.Services;

/// <summary>
/// Keeps the <see cref="Text"/> on its object showing the translation of <see cref="label"/>: when it is enabled and
/// whenever the localization package's language changes while it is. With <see cref="number"/> set, the label is a
/// counted text whose <c>{n}</c> shows that number (see <see cref="CountedText"/>).
/// </summary>
public sealed class LocalizedText : Component
{
    /// <summary>Designer-set: the label translated through the localization package.</summary>
    public string label = "";

    /// <summary>Designer-set: the number a counted label shows, or null for a plain label.</summary>
    public long? number;

    private ILocalizationPackage? _package;

    /// <summary>Shows the current translation of <see cref="label"/>; after changing the label, call this.</summary>
    public void Refresh()
    {
        if (GetComponent<Text>() is not { } text) return;
        var package = Engine.Services.Localization;
        text.Content = number is { } count ? CountedText.Translate(package, label, count) : package.Translate(label);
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

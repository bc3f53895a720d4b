using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.LevelUi;

/// <summary>
/// Keeps its box as wide as the text of <see cref="m_targetText"/>: whenever the text changes, the box takes the
/// label's preferred width and keeps its height. It checks after the frame's updates, so a text set during the frame
/// is fitted before it is drawn.
/// </summary>
public sealed class TextContentSizeFitter : Component
{
    /// <summary>Designer-set: the label to follow; none leaves the box alone.</summary>
    public Text? m_targetText;

    /// <summary>The text seen last time; none before the first check, so the first check always fits.</summary>
    public string? m_old;

    public void UpdateSize()
    {
        if (m_targetText == null || GetComponent<RectTransform>() is not { } box) return;
        box.SetSizeWithCurrentAnchors(RectAxis.Horizontal, m_targetText.PreferredWidth);
    }

    protected override void LateUpdate()
    {
        if (m_targetText == null || m_targetText.Content == m_old) return;
        m_old = m_targetText.Content;
        UpdateSize();
    }
}

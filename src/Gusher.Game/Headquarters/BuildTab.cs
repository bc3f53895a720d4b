using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Core;

namespace Gusher.Game.Headquarters;

/// <summary>
/// One tab of the city panel; its index is its place among its sibling tabs (the buildings' order). Selected, it
/// shows its page with its lit icon and golden title, and the panel unselects the other tabs.
/// </summary>
public sealed class BuildTab : Component
{
    public static readonly Color SelectedTitle = new(0.458f, 0.392f, 0.062f);

    public static readonly Color UnselectedTitle = new(0.023f, 0.364f, 0.627f);

    /// <summary>Designer-set.</summary>
    public Image icon = null!;

    /// <summary>Designer-set: element 0 the unselected picture, element 1 the selected one.</summary>
    public List<string> iconList = new();

    /// <summary>Designer-set: the tab's page.</summary>
    public GameObject panel = null!;

    /// <summary>Designer-set.</summary>
    public Text titletext = null!;

    /// <summary>The city panel the tab belongs to.</summary>
    public ITabbedPanel selectPanel = null!;

    /// <summary>Designer-set: the tab's own picture, element 0 unselected and element 1 selected.</summary>
    public Image? background;

    public List<string> backgroundList = new();

    /// <summary>Designer-set: the tab's x, unselected and selected (the selected tab stands further out of the window).</summary>
    public float unselectedX;

    public float selectedX;

    public int Index => Transform.GetSiblingIndex();

    public void SelectedTab()
    {
        BackManager.Instance.PlaySound("Click", 1f);
        icon.Sprite = iconList[1];
        selectPanel.SwitchPanel(Index);
        panel.SetActive(true);
        titletext.Color = SelectedTitle;
        Stand(selected: true);
    }

    public void UnselectedTab()
    {
        icon.Sprite = iconList[0];
        panel.SetActive(false);
        titletext.Color = UnselectedTitle;
        Stand(selected: false);
    }

    private void Stand(bool selected)
    {
        if (background == null || backgroundList.Count < 2) return;
        background.Sprite = backgroundList[selected ? 1 : 0];
        if (GameObject.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = rect.AnchoredPosition with { X = selected ? selectedX : unselectedX };
    }
}

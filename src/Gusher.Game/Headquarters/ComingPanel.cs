using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Services;

namespace Gusher.Game.Headquarters;

/// <summary>
/// The window that stands where a part of the headquarters is not open yet (the city's building panels, the bank,
/// the cash grant, the home town): its title names the part and a note says it is coming. Up to two buttons lead on to what the part already offers. Opening it again while it is
/// open only changes what it says.
/// </summary>
public sealed class ComingPanel : Singleton<ComingPanel>
{
    /// <summary>Designer-set.</summary>
    public GameObject win = null!;

    /// <summary>Designer-set.</summary>
    public LocalizedText titleText = null!;

    /// <summary>Designer-set: the buttons that lead on, hidden unless a part offers them.</summary>
    public List<Button> actionButtons = new();

    /// <summary>The label of the part the window shows; empty while closed.</summary>
    public string titleLabel = "";

    private Action? _onClose;

    public bool IsOpen => GameObject.ActiveSelf && titleLabel.Length > 0;

    /// <summary>Opens the window for the part <paramref name="label"/>; <paramref name="onClose"/> runs once it is closed.</summary>
    public void Open(string label, Action? onClose = null, params (string Label, Action Act)[] actions)
    {
        var wasOpen = IsOpen;
        titleLabel = label;
        titleText.label = label;
        titleText.Refresh();
        _onClose = onClose;
        for (var i = 0; i < actionButtons.Count; i++)
        {
            var button = actionButtons[i];
            var shown = i < actions.Length;
            button.GameObject.SetActive(shown);
            button.OnClick.RemoveAllListeners();
            if (!shown) continue;
            var act = actions[i].Act;
            button.OnClick.AddListener(() =>
            {
                Close(runOnClose: false);
                act();
            });
            if (button.Transform.Find("Text")?.GameObject.GetComponent<LocalizedText>() is { } caption)
            {
                caption.label = actions[i].Label;
                caption.Refresh();
            }
        }
        if (wasOpen) return;
        win.Transform.LocalScale = new(0f, 0f, 1f);
        PopUpWindow.Open(GameObject, win.Transform);
    }

    /// <summary>The close button.</summary>
    public void UnActive() => Close(runOnClose: true);

    private void Close(bool runOnClose)
    {
        if (!IsOpen) return;
        titleLabel = "";
        var then = runOnClose ? _onClose : null;
        _onClose = null;
        PopUpWindow.Close(GameObject, win.Transform);
        then?.Invoke();
    }
}

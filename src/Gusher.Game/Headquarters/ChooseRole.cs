using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Services;

namespace Gusher.Game.Headquarters;

/// <summary>
/// The role choice of a first start, opened together with the settings panel so the language can be chosen first:
/// one card per member, whose speech bubble shows once chosen; the confirm button, usable once a card is chosen,
/// stores the choice and lets the headquarters build the roster.
/// </summary>
public sealed class ChooseRole : Component
{
    /// <summary>The child of a role entry that holds the member's speech bubble.</summary>
    public const string TalkName = "TalkBG";

    public GameObject win = null!;

    /// <summary>Designer-set: one entry per member, named after it.</summary>
    public List<GameObject> roleList = new();

    public GameObject? nowTalk;

    /// <summary>Designer-set: starts not interactable.</summary>
    public Button confirm = null!;

    public UISettingPanel settingPanel = null!;

    public int selectedNum = -1;

    private bool _confirmed;

    public void Active()
    {
        settingPanel.Active();
        win.Transform.LocalScale = new(0f, 0f, 1f);
        PopUpWindow.Open(GameObject, win.Transform);
    }

    public void ChooseARole(int num)
    {
        if (num < 0 || num >= roleList.Count) return;
        BackManager.Instance.PlaySound("Click", 1f);
        nowTalk?.SetActive(false);
        nowTalk = roleList[num].Transform.Find(TalkName)?.GameObject;
        nowTalk?.SetActive(true);
        confirm.Interactable = true;
        selectedNum = num;
    }

    /// <summary>Stores the chosen member and builds the roster; a second press while the window closes does nothing.</summary>
    public void ConfirmSelected()
    {
        if (_confirmed || selectedNum < 0 || selectedNum >= roleList.Count) return;
        _confirmed = true;
        confirm.Interactable = false;
        BackManager.Instance.PlaySound("Confirm", 1f);
        SavedState.Player.Set(roleList[selectedNum].Name);
        UnActive();
        MainManager.Instance.PlayerInit();
    }

    /// <summary>Closes the choice; it sounds as it opened.</summary>
    public void UnActive() => PopUpWindow.Close(GameObject, win.Transform, "Active");
}

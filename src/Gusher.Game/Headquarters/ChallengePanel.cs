using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Core;

namespace Gusher.Game.Headquarters;

/// <summary>The panel of the two maps' challenges: each map's start button becomes usable once the map is completed.</summary>
public sealed class ChallengePanel : Component
{
    public GameObject win = null!;

    /// <summary>Designer-set: starts the Desert's challenge; not interactable until the Desert is completed.</summary>
    public Button plainBtn = null!;

    public Button seaBtn = null!;

    public string mapName = "";

    protected override void OnEnable() => Init();

    public void Init()
    {
        var manager = MainManager.Instance;
        if (manager.desertMap.isCompleted) plainBtn.Interactable = true;
        if (manager.seaMap.isCompleted) seaBtn.Interactable = true;
    }

    public void ToChallenge(string map)
    {
        if (MainManager.Instance.isLeaving) return;
        mapName = map + "Challenge";
        SavedState.ShowAd.Set();
        MainManager.Instance.LeaveFor(mapName);
    }

    public void Active()
    {
        win.Transform.LocalScale = new(0f, 0f, 1f);
        PopUpWindow.Open(GameObject, win.Transform);
    }

    /// <summary>Closes the panel without a sound.</summary>
    public void UnActive() => PopUpWindow.Close(GameObject, win.Transform, sound: null);
}

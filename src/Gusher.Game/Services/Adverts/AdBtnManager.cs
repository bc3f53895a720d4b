using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Core;

namespace Gusher.Game.Services.Adverts;

/// <summary>
/// The scene's rewarded-advert buttons: they can only be pressed while a rewarded advert is loaded. Each has a
/// child "FailWait" with the spinner shown while they wait.
/// </summary>
public sealed class AdBtnManager : Singleton<AdBtnManager>
{
    /// <summary>Designer-set; may be empty.</summary>
    public List<Button> BtnList = new();

    /// <summary>A manager of every rewarded-advert button under <paramref name="roots"/>, each found by the spinner it waits behind.</summary>
    public static AdBtnManager Gather(params Transform[] roots)
    {
        var manager = new GameObject(nameof(AdBtnManager)).AddComponent<AdBtnManager>();
        manager.BtnList = roots.SelectMany(root => root.GameObject.GetComponentsInChildren<FailWait>(includeInactive: true))
            .Select(spinner => spinner.Transform.Parent?.GameObject.GetComponent<Button>())
            .OfType<Button>()
            .ToList();
        return manager;
    }

    // Whether an advert was loaded when the buttons were last set; null until they first are.
    private bool? _wasLoaded;

    /// <summary>
    /// Sets every listed button whenever the advert's state has changed: a finished load frees them, and an advert
    /// shown (and so used up) puts them back behind their spinners until the next one has loaded. As a finished load,
    /// a change in the loading scene sets no button.
    /// </summary>
    protected override void Update()
    {
        if (!GoogleAdManager.Exists || Engine.SceneManager.ActiveScene.Name == GoogleAdManager.LoadingScene) return;
        var adverts = GoogleAdManager.Instance;
        var loaded = adverts.AdIsLoaded();
        if (loaded == _wasLoaded) return;
        _wasLoaded = loaded;
        foreach (var button in BtnList)
        {
            if (button is { IsDestroyed: false }) adverts.RewardIsLoaded(button);
        }
    }
}

using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Core;

/// <summary>
/// The spinner on an advert button (a child named "FailWait"). Whenever it is shown it checks the rewarded
/// advert: loaded, the button becomes usable and the spinner hides; otherwise the button cannot be pressed
/// and the spinner turns until an advert arrives.
/// </summary>
public sealed class FailWait : Component
{
    /// <summary>The name of the spinner's object under its button.</summary>
    public const string ObjectName = "FailWait";

    /// <summary>Degrees turned each frame while spinning (clockwise).</summary>
    public const float DegreesPerFrame = 2f;

    /// <summary>The spinner is turning.</summary>
    public bool isShow;

    protected override void OnEnable() => IsLoading();

    protected override void Update()
    {
        if (!isShow) return;
        var angles = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = angles with { Z = angles.Z - DegreesPerFrame };
    }

    public void IsLoading()
    {
        var loaded = GoogleAdManager.Instance.AdIsLoaded();
        var button = Transform.Parent?.GameObject.GetComponent<Button>();
        if (button != null) button.Interactable = loaded;
        isShow = !loaded;
        if (loaded) GameObject.SetActive(false);
    }
}

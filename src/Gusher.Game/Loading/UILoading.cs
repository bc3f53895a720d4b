using System.Collections;
using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Loading;

/// <summary>
/// The loading screen's bar. A second after the scene starts it begins loading the headquarters in the background
/// and runs the bar to 70 %; there the data manager reads the plot data and calls <see cref="ContinueLoading"/>, which
/// runs the bar to 100 % and then lets the headquarters show.
/// </summary>
public sealed class UILoading : Singleton<UILoading>
{
    /// <summary>The scene the loading screen leads to.</summary>
    public const string NextScene = Common.HeadquartersScene;

    /// <summary>Designer-set.</summary>
    public Slider loadingSlider = null!;

    /// <summary>Designer-set.</summary>
    public Text loadingPercentageText = null!;

    /// <summary>Designer-set: the pace of the bar.</summary>
    public WorldMapContent content = WorldMapContent.Default;

    public SceneLoadOperation? op;

    private bool _continued;

    /// <summary>The bar's label: the whole percentage followed by "%".</summary>
    public static string PercentText(float value) => ((int)MathF.Round(value * 100f)).ToString(CultureInfo.InvariantCulture) + "%";

    protected override void Start()
    {
        Show(0f);
        StartCoroutine(Load());
    }

    /// <summary>Runs the bar from 70 % to 100 %, then lets the headquarters show; only the first call counts.</summary>
    public void ContinueLoading()
    {
        if (_continued) return;
        _continued = true;
        Bar(content.LoadingFirstStretch, 1f, content.LoadingLastSeconds).OnComplete(() =>
        {
            if (op != null) op.AllowSceneActivation = true;
        });
    }

    private IEnumerator Load()
    {
        yield return new WaitForSeconds(content.LoadingWait);
        if (!Engine.SceneManager.IsRegistered(NextScene))
        {
            Engine.Services.Log.Error($"the loading screen cannot go on: there is no scene \"{NextScene}\".");
            yield break;
        }
        op = Engine.SceneManager.LoadSceneAsync(NextScene);
        op.AllowSceneActivation = false;
        Bar(0f, content.LoadingFirstStretch, content.LoadingFirstSeconds).OnComplete(() => DataManager.Instance.InitData());
    }

    private Tween Bar(float from, float to, float seconds) => Tween.ToValue(from, to, seconds, Show).SetEase(Ease.Linear).SetTarget(this);

    private void Show(float value)
    {
        loadingSlider.Value = value;
        loadingPercentageText.Content = PercentText(value);
    }
}

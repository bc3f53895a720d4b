using System.Collections;
using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Rewards;

/// <summary>
/// One card of the flop: a face-down back, a front with its bonus, the frame of the picked card and the sparkle of
/// the turn. Its bonus is drawn when the card first starts. A turn shows the two faces edge-on one after the other
/// (the face turned away is squeezed to no width); turning to the front stores the bonus as "Multiple".
/// </summary>
public sealed class Card : Component
{
    /// <summary>Designer-set.</summary>
    public GameObject mFront = null!;

    /// <summary>Designer-set.</summary>
    public GameObject mBack = null!;

    /// <summary>Designer-set: the frame of the picked card.</summary>
    public GameObject select = null!;

    /// <summary>Designer-set: the face shown at start.</summary>
    public CardState mCardState = CardState.Back;

    /// <summary>Seconds of each half of a turn.</summary>
    public float mTime = DailyContent.Default.CardTurnSeconds;

    /// <summary>A turn is running.</summary>
    public bool isActive;

    /// <summary>Designer-set: the bonus on the front face.</summary>
    public Text multipleText = null!;

    /// <summary>The bonus in percent.</summary>
    public int multiple;

    /// <summary>Designer-set: the sparkle of the turn to the front.</summary>
    public GameObject particle = null!;

    /// <summary>Designer-set.</summary>
    public DailyContent content = DailyContent.Default;

    protected override void Start() => Init();

    public void Init()
    {
        Show(mCardState == CardState.Front ? mFront : mBack);
        EdgeOn(mCardState == CardState.Front ? mBack : mFront);
        multiple = Engine.Random.Range(content.LowestBonus, content.HighestBonus + 1);
        multipleText.Content = "+" + multiple.ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>The card's button.</summary>
    public void Select()
    {
        BackManager.Instance.PlaySound("Click", 1f);
        FlopPanel.Instance.SelectCard(this);
    }

    public void Unselect() => select.SetActive(false);

    public void StartFront()
    {
        if (isActive) return;
        particle.SetActive(true);
        multipleText.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        StartCoroutine(Turn(mBack, mFront, () =>
        {
            BackManager.Instance.PlaySound("CardReward", 0.7f);
            multipleText.Transform.DOScale(1f, content.BonusGrowSeconds).SetEase(Ease.OutBack);
        }));
        SavedState.Multiple.Set(multiple);
    }

    public void StartBack()
    {
        if (isActive) return;
        StartCoroutine(Turn(mFront, mBack, null));
    }

    private IEnumerator Turn(GameObject from, GameObject to, Action? turned)
    {
        isActive = true;
        from.Transform.DOScaleX(0f, mTime).SetEase(Ease.InSine);
        yield return new WaitForSeconds(mTime);
        var tween = to.Transform.DOScaleX(1f, mTime).SetEase(Ease.OutSine);
        if (turned != null) tween.OnComplete(turned);
        isActive = false;
    }

    private static void Show(GameObject face) => face.Transform.LocalScale = Vector3.One;

    private static void EdgeOn(GameObject face) => face.Transform.LocalScale = new Vector3(0f, 1f, 1f);
}

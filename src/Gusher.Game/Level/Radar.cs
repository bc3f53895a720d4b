using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Level;

/// <summary>The radar ghost: released underground, it cuts a growing patch out of the ground cover, then is paid for.</summary>
public sealed class Radar : Component
{
    private static float EffectTime => LevelPaceContent.Default.RadarEffectTime;


    public Button propBtn = null!;
    public GroundCoverStamp stamp = null!;
    public Text priceText = null!;
    public int price;
    public SpriteRenderer sprite = null!;
    public bool isCanRadar;
    public int level;

    protected override void OnEnable() => StampInit();

    /// <summary>A fresh drag: nothing cut yet, the price shown, the button locked until this radar is paid.</summary>
    public void StampInit()
    {
        stamp.Size = Vector2.Zero;
        priceText.Color = Color.White;
        priceText.GameObject.SetActive(true);
        propBtn.Interactable = false;
        level = PropsManager.Instance.radarLevel;
        var control = UIControlPanel.Instance;
        control.HideAll();
        control.ShowTrash();
    }

    /// <summary>The radar works only underground, at or below y = −1.</summary>
    protected override void Update()
    {
        isCanRadar = Transform.Position.Y <= -1f;
        sprite.Color = isCanRadar ? Color.White : Color.Red;
    }

    /// <summary>
    /// Released underground, the radar pings, starts its payment and grows its cut to 1 + 0.15 × level units over 1 s;
    /// released above, it just hides. Either way the interface comes back.
    /// </summary>
    public void ExpandScope()
    {
        if (isCanRadar)
        {
            BackManager.Instance.PlaySound("Radar", 1f);
            Engine.Services.Haptics.Transient(0.1f, 0.1f);
            ShowPrice();
            var reach = 1f + LevelContent.Default.RadarReachPerLevel * level;
            var stampTransform = stamp.Transform;
            stampTransform.LocalScale = Vector3.Zero;
            stampTransform.DOScale(1f, EffectTime).OnComplete(() => EndCut(reach));
            Tween.ToValue(0f, reach, EffectTime, t => stamp.Size = new Vector2(t, t)).SetTarget(stamp);
        }
        else
        {
            GameObject.SetActive(false);
        }
        var control = UIControlPanel.Instance;
        control.ShowAll();
        control.HideTrash();
    }

    /// <summary>Floats the price up for 1 s; then the radar is charged, hidden and its button unlocked.</summary>
    public void ShowPrice()
    {
        priceText.DOFade(0f, EffectTime);
        priceText.Transform.DOLocalMoveY(PropPrefab.PriceRise, EffectTime).OnComplete(Pay);
    }

    // Tweens end before the stamp's own cut of the frame, so the full-size cut is made here, before the radar hides.
    private void EndCut(float reach)
    {
        stamp.Size = new Vector2(reach, reach);
        stamp.CutNow();
        GameObject.SetActive(false);
    }

    private void Pay()
    {
        LevelWallet.Pay("Radar", price);
        GameObject.SetActive(false);
        priceText.Transform.LocalPosition = Vector3.Zero;
        priceText.Color = Color.White;
        priceText.GameObject.SetActive(false);
        propBtn.Interactable = true;
    }
}

using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Level;

/// <summary>
/// Makes a spilling rig plain to see, since spillage is often a level's biggest loss: a warning sign pulses on the
/// rig while it spills, and the first rig to spill in a level shows a tip beside it, saying why and what helps, that
/// fades after a few seconds. The tip's seconds are real ones, so that it stays as long to read at any game speed.
/// </summary>
public sealed class SpillWarning : Component
{
    /// <summary>Seconds the tip shows in full.</summary>
    public const float TipHold = 5f;

    /// <summary>Seconds the tip then takes to fade away.</summary>
    public const float TipFade = 1f;

    /// <summary>Pulses of the sign per second of level time.</summary>
    public const float PulseRate = 1.5f;

    /// <summary>How far the sign grows and shrinks around its size, as a share of it.</summary>
    public const float PulseDepth = 0.15f;

    /// <summary>How far from the rig's centre the tip's centre stands, towards the middle of the level.</summary>
    public const float TipReach = 3.2f;

    private float _pulse;
    private float? _tipAge;

    public OilMachine? Machine { get; set; }

    /// <summary>The sign on the rig, shown while it spills.</summary>
    public GameObject? Sign { get; set; }

    /// <summary>The tip's canvas, faded through its group.</summary>
    public CanvasGroup? Tip { get; set; }

    /// <summary>The tip's bubble with its tail on its left, shown when the tip stands right of the rig.</summary>
    public GameObject? TailLeftBubble { get; set; }

    /// <summary>The tip's bubble with its tail on its right, shown when the tip stands left of the rig.</summary>
    public GameObject? TailRightBubble { get; set; }

    /// <summary>Whether this rig has shown the level's spill tip.</summary>
    public bool HasShownTip { get; private set; }

    /// <summary>Whether the tip is on screen now.</summary>
    public bool IsTipShowing => _tipAge.HasValue;

    protected override void OnEnable()
    {
        Sign?.SetActive(false);
        Tip?.GameObject.SetActive(false);
    }

    protected override void LateUpdate()
    {
        var spilling = Machine != null && Machine.IsSpilling;
        ShowSign(spilling);
        if (spilling && !HasShownTip && !TipShownInLevel()) ShowTip();
        AgeTip();
    }

    private void ShowSign(bool spilling)
    {
        if (Sign == null) return;
        if (Sign.ActiveSelf != spilling) Sign.SetActive(spilling);
        if (!spilling)
        {
            _pulse = 0f;
            return;
        }
        _pulse += Engine.Time.DeltaTime;
        var scale = 1f + PulseDepth * MathF.Sin(_pulse * PulseRate * MathF.Tau);
        Sign.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    // Rigs are never removed during a level, so a tip shown by any rig of the scene is one shown in this level.
    private bool TipShownInLevel() => Engine.FindObjectsOfType<SpillWarning>().Any(warning => warning.HasShownTip);

    private void ShowTip()
    {
        HasShownTip = true;
        if (Tip == null) return;
        var towardsMiddle = Transform.Position.X > 0f ? -1f : 1f;
        Tip.Transform.LocalPosition = Tip.Transform.LocalPosition with { X = towardsMiddle * TipReach };
        TailLeftBubble?.SetActive(towardsMiddle > 0f);
        TailRightBubble?.SetActive(towardsMiddle < 0f);
        Tip.Alpha = 1f;
        Tip.GameObject.SetActive(true);
        _tipAge = 0f;
    }

    private void AgeTip()
    {
        if (_tipAge is not { } age || Tip == null) return;
        age += Engine.Time.UnscaledDeltaTime;
        if (age >= TipHold + TipFade)
        {
            _tipAge = null;
            Tip.GameObject.SetActive(false);
            return;
        }
        _tipAge = age;
        Tip.Alpha = age <= TipHold ? 1f : 1f - (age - TipHold) / TipFade;
    }
}

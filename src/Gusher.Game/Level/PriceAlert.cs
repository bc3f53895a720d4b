using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Level;

/// <summary>
/// A buyer's price alert: while its price lies in the top fifth of the scene's range its price sign glows, and a soft
/// chime plays once each time the price enters that band. The price alerts' switch turns both off. It only watches
/// the buyer: it draws no random number and changes nothing the level's result depends on.
/// </summary>
public sealed class PriceAlert : Component
{
    public const string ChimeSound = "PriceAlert";

    /// <summary>Designer-set: the buyer watched.</summary>
    public Inc inc = null!;

    /// <summary>Designer-set: the glow behind the price sign, hidden while the price is not high.</summary>
    public Image glow = null!;

    public PriceAlertContent content = PriceAlertContent.Default;

    /// <summary>The price is in the top band now.</summary>
    public bool isHigh;

    /// <summary>How many times the chime has played in this level.</summary>
    public int chimes;

    private float _pulse;

    /// <summary>The lowest price, in cents, of the top fifth of <paramref name="range"/>: the fifth of its prices that are highest.</summary>
    public static int Threshold(PriceRange range, PriceAlertContent? content = null) =>
        range.MaxCents - Math.Max((range.MaxCents - range.MinCents + 1) / (content ?? PriceAlertContent.Default).TopShareDivisor, 1) + 1;

    /// <summary>Whether the player has the alerts on.</summary>
    public static bool IsOn => SavedState.PriceAlert.Get() == 1;

    protected override void Start() => glow.GameObject.SetActive(false);

    // After the buyer's price step of the frame.
    protected override void LateUpdate()
    {
        var high = inc.isStart && inc.unitPrice >= Threshold(inc.priceRange, content);
        var on = IsOn;
        if (high && !isHigh && on)
        {
            chimes++;
            BackManager.Instance.PlaySound(ChimeSound, content.ChimeVolume);
        }
        isHigh = high;
        var shown = high && on;
        if (glow.GameObject.ActiveSelf != shown) glow.GameObject.SetActive(shown);
        if (shown) Pulse();
        else _pulse = 0f;
    }

    private void Pulse()
    {
        _pulse = (_pulse + Engine.Time.DeltaTime) % content.PulseSeconds;
        var wave = 0.5f - 0.5f * MathF.Cos(_pulse / content.PulseSeconds * MathF.Tau);
        glow.Alpha = content.PulseLow + (content.PulseHigh - content.PulseLow) * wave;
    }
}

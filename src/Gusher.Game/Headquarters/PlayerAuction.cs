using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Headquarters;

/// <summary>
/// One bidder's seat at the auction (named after its member): its current bid, the plot it holds and the token that
/// flies onto that plot's marker and back to the seat when the bidder is pushed out.
/// </summary>
public sealed class PlayerAuction : Component
{
    public const float TokenSeconds = 0.3f;

    public bool isPlayer;

    public int bidding;

    public MapPoint? selectedMapPoint;

    /// <summary>Designer-set: the bidder's token, at rest on its seat.</summary>
    public Transform thumbnail = null!;

    /// <summary>Designer-set.</summary>
    public Text biddingText = null!;

    private Vector3 _seat;

    protected override void Awake() => _seat = thumbnail.LocalPosition;

    public void UpdateBidding(int value)
    {
        bidding = value;
        biddingText.Content = SettleFigures.PlainMoney(value);
    }

    public void MoveThumbnail(MapPoint point)
    {
        Tween.Kill(thumbnail);
        thumbnail.DOMove(point.Transform.Position, TokenSeconds).SetTarget(thumbnail);
    }

    /// <summary>Pushed out of its plot: the token goes home and the bid is gone.</summary>
    public void BackThumbnail()
    {
        Tween.Kill(thumbnail);
        thumbnail.DOLocalMove(_seat, TokenSeconds).SetTarget(thumbnail);
        selectedMapPoint = null;
        UpdateBidding(0);
    }
}

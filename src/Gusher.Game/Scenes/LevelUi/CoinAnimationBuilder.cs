using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// Builds a scene's <see cref="CoinAnimation"/>: a canvas of its own above the scene's other canvases, so that the
/// pieces fly over every panel, with the five piece templates (coin, oil drop, kerosene, diesel oil, gasoline) and the
/// scene's flight values.
/// </summary>
public static class CoinAnimationBuilder
{
    public const int CanvasOrder = 90;

    public const string OilDropSprite = "oil_drop";
    public const string KeroseneSprite = "product_kerosene";
    public const string DieselOilSprite = "product_diesel";
    public const string GasolineSprite = "product_gasoline";

    /// <summary>The pictures of the five templates, in template order.</summary>
    public static IReadOnlyList<string> PieceSprites { get; } = [LevelSprites.Coin, OilDropSprite, KeroseneSprite, DieselOilSprite, GasolineSprite];

    public static readonly Vector2 PieceSize = new(64f, 64f);

    // A flight across most of a 1920 × 1080 screen (about 950 pixels) takes a little under a second.
    public const float MoveSpeed = 1000f;
    public const float StartScatter = 40f;

    public static CoinAnimation Build()
    {
        var canvas = UiBuilder.Canvas("CoinCanvas", CanvasOrder);
        var animation = UiPanel.Root<CoinAnimation>(canvas.Transform, "CoinAnimation", hidden: false);
        animation.mCoinPrefab = PieceSprites.Select(Piece).ToList();
        animation.mMoveSpeed = MoveSpeed;
        animation.startRangeOffect = StartScatter;
        // Pieces gather speed as they go and rush into the counter.
        animation.mMoveSpeedCurve = new AnimationCurve(new Keyframe(0f, 0.4f, 0f, 1f), new Keyframe(1f, 2.5f, 3f, 0f));
        return animation;
    }

    private static Template Piece(string sprite) => new(sprite, obj =>
    {
        obj.AddComponent<RectTransform>().SizeDelta = PieceSize;
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
    });
}

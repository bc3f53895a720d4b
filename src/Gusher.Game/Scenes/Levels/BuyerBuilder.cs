using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>
/// A buyer company at one edge of the level: its building on the ground line, and above it a world canvas with the
/// price and its trend arrow (with the glow of its price alert behind them), and the − button, the count of assigned trucks and the + button.
/// </summary>
public static class BuyerBuilder
{
    public const string IncTag = "Inc";

    /// <summary>Half the visible width of a level, which the camera fit keeps for every screen.</summary>
    public const float HalfViewWidth = 5.4f * 1.78f;

    private static readonly Vector2 CanvasSize = new(220f, 120f);

    /// <summary>Builds a buyer where the view fit will put it; it places itself exactly once the bounds are known.</summary>
    public static Inc Build(Transform parent, bool isLeft, Spend ledger, PriceRange prices, LevelContent content)
    {
        var x = isLeft ? -HalfViewWidth + Inc.EdgeOffset : HalfViewWidth - Inc.EdgeOffset;
        var obj = SceneParts.Child(parent, isLeft ? "LeftInc" : "RightInc", new Vector3(x, Car.GroundY, 0f));
        obj.Tag = IncTag;
        SceneParts.AddSprite(obj, isLeft ? LevelSprites.BuyerLeft : LevelSprites.BuyerRight, new Vector2(1.9f, 1.8f), LevelSorting.World,
            LevelSorting.Building, new Vector2(0.5f, 0f));
        var inc = obj.AddComponent<Inc>();
        var inward = isLeft ? 0.12f : -0.12f;
        var canvas = WorldUi.Canvas(obj.Transform, "IncCanvas", new Vector3(inward, 2.3f, 0f), CanvasSize).Transform;
        inc.isLeft = isLeft;
        inc.priceRange = prices;
        var glow = UiBuilder.Image(canvas, "PriceGlow", UiLayout.Center(new Vector2(20f, 32f), new Vector2(250f, 84f)), InsightSprites.PriceGlow, PriceAlertContent.Default.GlowColor);
        glow.RaycastTarget = false;
        inc.priceText = WorldUi.Label(canvas, "Price", "", new Vector2(-15f, 32f), new Vector2(160f, 50f), 42f);
        inc.status = UiBuilder.Image(canvas, "Trend", UiLayout.Center(new Vector2(85f, 32f), new Vector2(34f, 40f)), LevelSprites.PriceUp);
        inc.status.RaycastTarget = false;
        inc.reduceBtn = WorldUi.Button(canvas, "Reduce", LevelSprites.ButtonReduce, new Vector2(-70f, -28f), new Vector2(60f, 60f), inc.ReduceCount, "-");
        inc.countText = WorldUi.Label(canvas, "Count", "0", new Vector2(0f, -28f), new Vector2(70f, 56f), 44f);
        inc.addBtn = WorldUi.Button(canvas, "Add", LevelSprites.ButtonAdd, new Vector2(70f, -28f), new Vector2(60f, 60f), inc.AddCount, "+");
        inc.btnColor = content.BuyerButtonColor;
        inc.incSpend = ledger;
        inc.upSprite = LevelSprites.PriceUp;
        inc.downSprite = LevelSprites.PriceDown;
        var alert = obj.AddComponent<PriceAlert>();
        (alert.inc, alert.glow) = (inc, glow);
        return inc;
    }
}

using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>
/// The reusable, hidden ghosts the shop buttons drag: a picture, a trigger area over its footprint that meets
/// obstacles, and the floating price; or the radar with its stamp.
/// </summary>
public static class GhostBuilder
{
    /// <summary>
    /// The ghost of a prop, named after it followed by "Ghost" (the advert locks look for "OilMachine" and "Car" in it);
    /// <paramref name="isCollision"/> lets overlapping rigs and tanks block it.
    /// </summary>
    public static PropPrefab Prop(Transform parent, Template prefab, string sprite, Vector2 footprint, int price, bool isCollision)
    {
        var obj = SceneParts.Child(parent, prefab.Name + "Ghost", Vector3.Zero, active: false);
        var picture = SceneParts.AddSprite(obj, sprite, footprint, LevelSorting.Front, LevelSorting.Ghost, new Vector2(0.5f, 0f));
        SceneParts.Box(obj, footprint, new Vector2(0f, footprint.Y / 2f), trigger: true);
        var ghost = obj.AddComponent<PropPrefab>();
        ghost.prefab = prefab;
        ghost.isCollision = isCollision;
        ghost.sprite = picture;
        ghost.priceText = FloatingPrice(obj.Transform, footprint.Y + 0.3f, price);
        ghost.price = price;
        return ghost;
    }

    /// <summary>The radar ghost: its picture, the stamp that cuts the ground cover around it, and the floating price.</summary>
    public static Radar Radar(Transform parent, GroundCover cover, int price)
    {
        var obj = SceneParts.Child(parent, "RadarGhost", Vector3.Zero, active: false);
        var picture = SceneParts.AddSprite(obj, LevelSprites.Radar, new Vector2(0.9f, 0.9f), LevelSorting.Front, LevelSorting.Ghost);
        var stampObject = SceneParts.Child(obj.Transform, "Stamp");
        var stamp = stampObject.AddComponent<GroundCoverStamp>();
        stamp.Cover = cover;
        stamp.Shape = StampShape.Circle;
        stamp.Size = Vector2.Zero;
        var radar = obj.AddComponent<Radar>();
        radar.stamp = stamp;
        radar.priceText = FloatingPrice(obj.Transform, 0.8f, price);
        radar.price = price;
        radar.sprite = picture;
        return radar;
    }

    private static Text FloatingPrice(Transform parent, float height, int price)
    {
        var canvas = WorldUi.Canvas(parent, "PriceCanvas", new Vector3(0f, height, 0f), new Vector2(200f, 60f));
        var text = WorldUi.Label(canvas.Transform, "Price", "-$" + price.ToString(CultureInfo.InvariantCulture), Vector2.Zero,
            new Vector2(200f, 60f), 44f);
        text.GameObject.SetActive(false);
        return text;
    }
}

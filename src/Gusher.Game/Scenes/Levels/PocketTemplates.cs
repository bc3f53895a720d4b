using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>The oil pockets: a trigger area tagged "Oil" on the layer "Oil", a picture under the ground cover and a reserve gauge.</summary>
public static class PocketTemplates
{
    public const string OilTag = "Oil";

    /// <summary>Radius of a small pocket's area; inside the 0.8 units kept clear around it when pockets are scattered.</summary>
    public const float SmallRadius = 0.6f;

    /// <summary>Radius of a big pocket's area; inside the 1.6 units kept clear around it.</summary>
    public const float BigRadius = 1.2f;

    private static readonly Color ReserveColor = Color.FromHex("#2B2B30");

    /// <summary>One small template per reserve, named "OilSmall1", "OilSmall2", …</summary>
    public static List<Template> Small(IEnumerable<float> reserves, GroundCover cover) =>
        reserves.Select((reserve, i) => Create("OilSmall" + (i + 1).ToString(CultureInfo.InvariantCulture), reserve, SmallRadius,
            LevelSprites.PocketsUnder(cover.Sprite).Small, cover)).ToList();

    /// <summary>One big template per reserve, named "OilBig1", "OilBig2", …</summary>
    public static List<Template> Big(IEnumerable<float> reserves, GroundCover cover) =>
        reserves.Select((reserve, i) => Create("OilBig" + (i + 1).ToString(CultureInfo.InvariantCulture), reserve, BigRadius,
            LevelSprites.PocketsUnder(cover.Sprite).Big, cover)).ToList();

    /// <summary>A big pocket of the given reserve, as the tutorial lays them out.</summary>
    public static Template Guide(float reserve, GroundCover cover) => Create("OilGuide", reserve, BigRadius, LevelSprites.PocketsUnder(cover.Sprite).Big, cover);

    private static Template Create(string name, float reserve, float radius, string sprite, GroundCover cover) =>
        new(name, obj => Build(obj, reserve, radius, sprite, cover));

    private static void Build(GameObject obj, float reserve, float radius, string sprite, GroundCover cover)
    {
        obj.Tag = OilTag;
        obj.Layer = LevelLayers.Oil;
        SceneParts.Circle(obj, radius, trigger: true);
        SceneParts.AddSprite(obj, sprite, new Vector2(radius * 2.3f, radius * 1.8f), LevelSorting.World, LevelSorting.Pocket);
        var gaugeSize = new Vector2(radius * 140f, 16f);
        var canvas = WorldUi.Canvas(obj.Transform, "ReserveCanvas", new Vector3(0f, -radius * 0.9f - 0.15f, 0f), gaugeSize);
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        var gauge = WorldUi.GaugeOn(canvas.Transform, "Reserve", Vector2.Zero, gaugeSize, ReserveColor);
        var oil = obj.AddComponent<Oil>();
        oil.maxCapacity = reserve;
        oil.capacitySlider = gauge;
        var visibility = canvas.GameObject.AddComponent<PocketGaugeVisibility>();
        visibility.Pocket = oil;
        visibility.Group = group;
        visibility.Cover = cover;
    }
}

using System.Numerics;
using Gusher.Engine.Rendering;
using Gusher.Game.Content;

namespace Gusher.Game.Scenes.Levels;

/// <summary>
/// The level's landscape: sky and horizon behind everything, the surface strip between the ground line (y = 0) and
/// the surface props stand on (y = 1), the strata of the underground below, and the tinted ground cover over them.
/// </summary>
public static class LandscapeBuilder
{
    /// <summary>The ground line: pipes may be drawn at or below it.</summary>
    public const float GroundLine = 0f;

    /// <summary>The surface props, trucks and buyers stand on.</summary>
    public const float Surface = 1f;

    /// <summary>How deep the underground and its cover reach: below the bottom of the tallest (4:3) view.</summary>
    public const float Depth = 8f;

    /// <summary>How wide the landscape is: the view with a margin on either side.</summary>
    public const float Width = 2f * BuyerBuilder.HalfViewWidth + 1.5f;

    /// <summary>Cover cells per world unit: fine enough for round cuts, a 390 × 160 grid.</summary>
    public const float CoverResolution = 20f;

    public static Landscape Build(LevelLook look)
    {
        var root = SceneParts.Child(null, "Landscape");
        var t = root.Transform;
        var sky = SceneParts.Sprite(t, "BG", look.Sky, new Vector3(0f, 1f, 0f), new Vector2(Width, 2f * Depth), LevelSorting.Back, LevelSorting.Sky);
        var horizon = SceneParts.Sprite(t, "Horizon", look.Horizon, new Vector3(0f, Surface - 0.1f, 0f), new Vector2(Width, 2.6f),
            LevelSorting.Back, LevelSorting.Horizon, new Vector2(0.5f, 0f));
        SceneParts.Sprite(t, "Surface", look.Surface, new Vector3(0f, GroundLine, 0f), new Vector2(Width, Surface - GroundLine),
            LevelSorting.World, LevelSorting.Surface, new Vector2(0.5f, 0f));
        SceneParts.Sprite(t, "Strata", look.Strata, new Vector3(0f, GroundLine, 0f), new Vector2(Width, Depth), LevelSorting.World,
            LevelSorting.Strata, new Vector2(0.5f, 1f));
        var cover = SceneParts.Child(t, "LandMask").AddComponent<GroundCover>();
        cover.CellsPerUnit = CoverResolution;
        cover.SetBounds(new Vector2(-Width / 2f, GroundLine - Depth), new Vector2(Width, Depth));
        cover.Sprite = look.Cover;
        cover.Tint = look.CoverTint;
        cover.SortingLayer = LevelSorting.World;
        cover.SortingOrder = LevelSorting.Cover;
        return new Landscape(sky, horizon, cover);
    }
}

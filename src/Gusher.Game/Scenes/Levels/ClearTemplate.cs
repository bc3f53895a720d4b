/*
 * Pairs a square cut in the level's shared ground cover with a short sparkle, both set up on
 * whichever object the template's delegate receives.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Game.Content;

namespace Gusher.Game.Scenes.Levels;

/// <summary>One burst of the end-of-level clearing: it cuts the ground cover where it lands and sparkles.</summary>
public static class ClearTemplate
{
    public const string Name = "Clear";

    public static Template Create(LevelContent content, GroundCover cover) => new(Name, obj => Build(obj, content, cover));

    private static void Build(GameObject obj, LevelContent content, GroundCover cover)
    {
        var stamp = obj.AddComponent<GroundCoverStamp>();
        stamp.Cover = cover;
        // One content value sets both sides, so the cut stays square.
        stamp.Size = new Vector2(content.ClearCutSize, content.ClearCutSize);
        var effect = obj.AddComponent<ParticleEffect>();
        effect.Kind = LevelSprites.SparkleParticle;
        effect.Looping = false;
        effect.Duration = 0.3f;
        // With the 0.3 duration this gives about 18 sparkles (60 × 0.3); the last fade about 1.1
        // seconds in (0.3 + 0.8).
        effect.EmissionRate = 60f;
        effect.StartLifetime = 0.8f;
        effect.StartSpeed = 1.5f;
        effect.StartSize = 0.12f;
        effect.StartColor = Color.FromHex("#FFE9A8");
        effect.Spread = 360f;
        effect.SortingLayer = LevelSorting.World;
        effect.SortingOrder = LevelSorting.Clearing;
    }
}

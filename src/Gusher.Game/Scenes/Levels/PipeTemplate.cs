using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>
/// A pipe: drawn from its position down its local −y axis, <see cref="LevelContent.PipeUnitLength"/> long at vertical
/// scale 1, with the drill bit and the (hidden) tip node at its far end.
/// </summary>
public static class PipeTemplate
{
    public const string Name = "Pipeline";
    public const string BitTag = "Bit";

    /// <summary>Radius of the bit's area: with the end marker's, more than a pipe's unit length, so a pipe of any length stops.</summary>
    public const float BitRadius = 0.15f;

    public static Template Create(LevelContent content) => new(Name, obj => Build(obj, content));

    private static void Build(GameObject obj, LevelContent content)
    {
        var length = content.PipeUnitLength;
        var top = new Vector2(0.5f, 1f);
        SceneParts.AddSprite(obj, LevelSprites.Pipe, new Vector2(0.16f, length), LevelSorting.World, LevelSorting.Pipe, top);
        var oil = SceneParts.Sprite(obj.Transform, "Oil", LevelSprites.PipeOil, Vector3.Zero, new Vector2(0.08f, length),
            LevelSorting.World, LevelSorting.PipeOil, top).GameObject;
        oil.Transform.LocalScale = Vector3.Zero;
        oil.SetActive(false);
        var bit = SceneParts.Sprite(obj.Transform, "Bit", LevelSprites.DrillBit, new Vector3(0f, -length, 0f), new Vector2(0.24f, 0.3f),
            LevelSorting.World, LevelSorting.Bit).GameObject;
        bit.Tag = BitTag;
        SceneParts.Circle(bit, BitRadius, trigger: true);
        var node = NodeBuilder.Build(obj.Transform, "Node", new Vector3(0f, -length, 0f), content.PipePricePerUnit, active: false);
        var pipeline = obj.AddComponent<Pipeline>();
        pipeline.node = node.GameObject;
        pipeline.oil = oil;
        pipeline.bit = bit;
    }
}

using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Game.LevelUi;

/// <summary>One piece of a burst on its way from <see cref="startIn"/> to <see cref="targetIn"/> (screen pixels).</summary>
public sealed class Coin
{
    /// <summary>From 0; the piece arrives at 1.</summary>
    public float mMoveProgress;

    public Transform mTransform = null!;

    /// <summary>Spin in degrees per second about each axis.</summary>
    public Vector3 mRotateSpeed;

    public Vector3 startIn;

    public Vector3 targetIn;
}

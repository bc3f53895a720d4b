using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Game.Content;

namespace Gusher.Game.Level;

/// <summary>One laid pipe: grows from its start towards its target, then exposes a tip node and shows the oil fill.</summary>
public sealed class Pipeline : Component
{
    public const float TargetDepth = -1f;

    private const float FillTime = 1f;

    public GameObject node = null!;
    public GameObject oil = null!;
    public GameObject bit = null!;
    public float lineLength;
    public bool isStretch;
    public Vector3 targetPosition;

    /// <summary>Growth: the pipe lengthens along its down direction while the bit keeps its size at the moving end.</summary>
    protected override void Update()
    {
        if (!isStretch) return;
        lineLength += LevelPaceContent.Default.PipeGrowthSpeed * Engine.Time.DeltaTime;
        Transform.LocalScale = Transform.LocalScale with { Y = lineLength };
        bit.Transform.LocalScale = bit.Transform.LocalScale with { Y = 1f / lineLength };
        if (HasBitPassedTarget()) Stop();
    }

    /// <summary>Places the pipe at <paramref name="start"/>, turns it towards <paramref name="end"/> and starts it growing.</summary>
    public void BeginStretch(Vector3 start, Vector3 end)
    {
        lineLength = 1f;
        isStretch = false;
        Transform.Position = start;
        targetPosition = new Vector3(end.X, end.Y, TargetDepth);
        var up = new Vector2(start.X - targetPosition.X, start.Y - targetPosition.Y);
        // Up is (−sin θ, cos θ): the angle that points it back from the target to the start.
        if (up != Vector2.Zero) Transform.Rotation = MathF.Atan2(-up.X, up.Y) * 180f / MathF.PI;
        isStretch = true;
        GameObject.SetActive(true);
    }

    /// <summary>The bit reached the end marker: growth ends and the tip node appears, ready for the next pipe.</summary>
    public void Stop()
    {
        isStretch = false;
        bit.SetActive(false);
        // The preview is shared: a line being drawn from another node meanwhile stays visible.
        var lineDraw = LineDraw.Instance;
        if (!lineDraw.isClick) lineDraw.HideLine();
        node.Transform.LocalScale = node.Transform.LocalScale with { Y = 1f / lineLength };
        node.SetActive(true);
    }

    /// <summary>Shows the oil fill and grows it to full scale.</summary>
    public void TransportOil()
    {
        Tween.Kill(oil.Transform);
        if (!oil.ActiveSelf) oil.Transform.LocalScale = Vector3.Zero;
        oil.SetActive(true);
        oil.Transform.DOScale(1f, FillTime);
    }

    /// <summary>Drains the oil fill: it shrinks away and hides.</summary>
    public void StopTransportOil()
    {
        Tween.Kill(oil.Transform);
        oil.Transform.DOScale(0f, FillTime).OnComplete(() => oil.SetActive(false));
    }

    // The end marker normally stops the pipe as the bit touches it; a line shorter than the bare pipe, or a marker
    // that the bit misses, would otherwise let the pipe grow for ever.
    private bool HasBitPassedTarget()
    {
        var start = Transform.Position;
        var toTarget = new Vector2(targetPosition.X - start.X, targetPosition.Y - start.Y);
        var bitPosition = bit.Transform.Position;
        var toBit = new Vector2(bitPosition.X - start.X, bitPosition.Y - start.Y);
        return Vector2.Dot(toBit, toTarget) > toTarget.LengthSquared();
    }
}

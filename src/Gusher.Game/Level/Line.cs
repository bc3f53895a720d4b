using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;

namespace Gusher.Game.Level;

/// <summary>The preview line of a pipe being drawn: two points, and whether its end is valid and affordable.</summary>
public sealed class Line : Component
{
    public LineRenderer lineRenderer = null!;
    public bool isCanDraw;

    public void SetBeginPosition(Vector3 position) => lineRenderer.SetPosition(0, position);

    public void ChanegEndPoint(float x, float y)
    {
        throw new NotImplementedException();
    }
}

using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;

namespace Gusher.Game.Level;

/// <summary>The preview line of a pipe being drawn: two points, and whether its end is valid and affordable.</summary>
public sealed class Line : Component
{
    /// <summary>Ground level: a pipe ends at or below it.</summary>
    public const float GroundY = 0f;

    public LineRenderer lineRenderer = null!;
    public bool isCanDraw;

    public void SetBeginPosition(Vector3 position) => lineRenderer.SetPosition(0, position);

    /// <summary>Moves the end; inside the view and underground the selected node prices the line, elsewhere it is refused.</summary>
    public void ChanegEndPoint(float x, float y)
    {
        lineRenderer.SetPosition(1, new Vector3(x, y, 0f));
        var manager = GameManager.Instance;
        var node = LineDraw.Instance.selectedNode;
        if (x > manager.StartPos.X && x < manager.EndPos.X && y <= GroundY && node != null)
        {
            isCanDraw = node.LinePrice();
            return;
        }
        SetColor(Color.Red);
        isCanDraw = false;
    }

    public void SetColor(Color color)
    {
        lineRenderer.StartColor = color;
        lineRenderer.EndColor = color;
    }
}

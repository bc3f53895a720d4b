using System.Numerics;
using Gusher.Engine.Rendering;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Level;

/// <summary>Drives the pipe-drawing gesture: from a pressed node, a preview line follows the pointer until release.</summary>
public sealed class LineDraw : Singleton<LineDraw>
{
    public Line currentLine = null!;
    public Camera? cam;
    public Node? selectedNode;
    public bool isClick;
    public bool isDraw;
    public Vector3 clickPosition;

    protected override void Start() => cam = Camera.Main;

    /// <summary>The gesture step: the preview follows the held pointer; releasing it ends the gesture.</summary>
    protected override void Update()
    {
        if (!isClick) return;
        if (Engine.Input.PrimaryHeld)
        {
            if (isDraw) Draw();
            return;
        }
        EndDraw();
    }

    /// <summary>Starts a gesture from <paramref name="node"/> unless one is under way.</summary>
    public void SetClickPosition(Node node)
    {
        if (isClick) return;
        selectedNode = node;
        clickPosition = node.Transform.Position;
        isClick = true;
        currentLine.SetBeginPosition(clickPosition);
        currentLine.ChanegEndPoint(clickPosition.X, clickPosition.Y);
        isDraw = true;
        node.isStretch = true;
        ShowLine();
    }

    /// <summary>Moves the preview's end to the world point under the pointer.</summary>
    public void Draw()
    {
        cam ??= Camera.Main;
        if (cam == null) return;
        var world = cam.ScreenToWorldPoint(new Vector3(Engine.Input.MousePosition, 0f));
        currentLine.ChanegEndPoint(world.X, world.Y);
    }

    /// <summary>Ends the gesture: a valid, affordable line becomes a pipe; anything else is cancelled free of charge.</summary>
    public void EndDraw()
    {
        isClick = false;
        isDraw = false;
        var node = selectedNode;
        if (node == null)
        {
            HideLine();
            return;
        }
        if (currentLine.isCanDraw && node.branchCount > 0)
        {
            var renderer = currentLine.lineRenderer;
            node.AddPipeline(renderer.GetWorldPosition(0), renderer.GetWorldPosition(1));
        }
        else
        {
            HideLine();
            node.NodeInit();
        }
        UIControlPanel.Instance.ShowAll();
    }

    public void ShowLine() => currentLine.GameObject.SetActive(true);

    public void HideLine() => currentLine.GameObject.SetActive(false);
}

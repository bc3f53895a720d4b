using System.Numerics;
using Gusher.Engine.Rendering;
using Gusher.Game.Core;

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

    protected override void Update()
    {
        throw new NotImplementedException();
    }

    public void SetClickPosition(Node node)
    {
        throw new NotImplementedException();
    }

    public void Draw()
    {
        throw new NotImplementedException();
    }

    public void EndDraw()
    {
        throw new NotImplementedException();
    }

    public void ShowLine() => currentLine.GameObject.SetActive(true);

    public void HideLine() => currentLine.GameObject.SetActive(false);
}

using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Physics;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Level;

/// <summary>A pipe joint on a rig or at a pipe's tip: starts a pipe when pressed, connects the rig on reaching oil.</summary>
public sealed class Node : Component
{
    public const string PipelineCategory = "Pipeline";

    private const float PulseScale = 1.5f;
    private const float PulseTime = 0.8f;

    // Float products such as 3.3 × 10 land a hair above the whole dollar; that noise is not charged.
    private const double PriceSlack = 1e-4;

    public Image icon = null!;
    public string addSprite = "";
    public string endSprite = "";
    public Text priceText = null!;
    public int branchCount;
    public float price;
    public int linePrice;
    public bool isStretch;
    public OilMachine machine = null!;
    public NodeTouch nodeTouch = null!;

    private bool _hasAppeared;

    /// <summary>First appearance: the branch allowance from the city, then the ready state.</summary>
    protected override void OnEnable()
    {
        if (_hasAppeared) return;
        _hasAppeared = true;
        branchCount = PropsManager.Instance.maxBranchCount;
        NodeInit();
    }

    /// <summary>A press starts a gesture unless the node has no branch left or one is under way.</summary>
    public void TouchDown()
    {
        if (branchCount <= 0 || isStretch) return;
        icon.Sprite = addSprite;
        LineDraw.Instance.SetClickPosition(this);
        if (GameManager.isGameGuide) UIControlPanel.Instance.HideAll();
    }

    public void TouchUp() => icon.Sprite = endSprite;

    /// <summary>Prices the preview line by its length, rounded up; true when the price is below the level's cash.</summary>
    public bool LinePrice()
    {
        var line = LineDraw.Instance.currentLine;
        var start = line.lineRenderer.GetWorldPosition(0);
        var end = line.lineRenderer.GetWorldPosition(1);
        // Priced by the length the player sees.
        var length = Vector2.Distance(new Vector2(start.X, start.Y), new Vector2(end.X, end.Y));
        linePrice = (int)Math.Ceiling((double)length * price - PriceSlack);
        priceText.Content = "$" + linePrice.ToString(CultureInfo.InvariantCulture);
        var affordable = linePrice < GameManager.totalCoin;
        var color = affordable ? Color.White : Color.Red;
        line.SetColor(color);
        priceText.Color = color;
        return affordable;
    }

    /// <summary>Buys the drawn pipe, starts it growing from <paramref name="start"/> to <paramref name="end"/> and spends this node.</summary>
    public void AddPipeline(Vector3 start, Vector3 end)
    {
        nodeTouch.Enabled = false;
        priceText.GameObject.SetActive(false);
        LevelWallet.Pay(PipelineCategory, linePrice);
        branchCount--;
        var pipeline = GameObject.Instantiate(machine.pipeTemplate, machine.Transform).GetComponent<Pipeline>()
            ?? throw new InvalidOperationException($"The pipe template \"{machine.pipeTemplate.Name}\" has no Pipeline component.");
        machine.endPoint.SetPipeline(pipeline, end);
        pipeline.BeginStretch(start, end);
        machine.pipelineList.Add(pipeline);
    }

    /// <summary>The ready state: nothing drawn, the resting icon, an empty upright price label, the owning rig found.</summary>
    public void NodeInit()
    {
        isStretch = false;
        linePrice = 0;
        icon.Sprite = endSprite;
        priceText.Content = "";
        var parent = Transform.Parent;
        // The label undoes the slant of the pipe the node sits on.
        priceText.Transform.LocalRotation = 360f - (parent?.Rotation ?? 0f);
        machine = parent?.Parent?.GetComponent<OilMachine>() ?? machine;
    }

    /// <summary>Resting inside a pocket that still holds oil connects the rig to it.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.GameObject.CompareTag("Oil")) return;
        var oil = other.GameObject.GetComponentInParent<Oil>();
        if (oil == null || oil.capacity <= 0f) return;
        BackManager.Instance.PlaySound("FindOil", 1f);
        Tween.Kill(icon.Transform);
        icon.Transform.DOScale(PulseScale, PulseTime).SetLoops(-1, LoopType.Yoyo);
        machine.NodePath();
        oil.AddMachine(machine);
        if (!GameManager.isGameGuide && GameObject.Scene.Name == GameManager.GuideScene) UIGuidePanel.Instance.ToStep4();
    }
}

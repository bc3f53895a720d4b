using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Level;

/// <summary>The ghost of a dragged prop: shows where it may be put down and creates the real prop on release.</summary>
public sealed class PropPrefab : Component
{
    /// <summary>Local height the floating price rises to after a purchase.</summary>
    public const float PriceRise = 150f;

    public Template prefab = null!;
    public bool isCollision;
    public SpriteRenderer sprite = null!;
    public Text priceText = null!;
    public int price;
    public bool isCanDown;
    public bool isCollider;

    /// <summary>A ghost starts red and unblocked; the interface makes room for the drag and shows the marker and trash areas.</summary>
    protected override void OnEnable()
    {
        sprite.Color = Color.Red;
        isCanDown = false;
        isCollider = false;
        var control = UIControlPanel.Instance;
        control.HideAll();
        control.ShowTrash();
    }

    /// <summary>Blocked by an obstacle or held over a trash area, the ghost is red and cannot be put down.</summary>
    protected override void Update()
    {
        isCanDown = !isCollider && !UIControlPanel.Instance.isCancel;
        sprite.Color = isCanDown ? Color.White : Color.Red;
    }

    /// <summary>Props stand on the ground line, at least 2 units inside the visible level.</summary>
    protected override void LateUpdate()
    {
        var manager = GameManager.Instance;
        var x = Math.Clamp(Transform.Position.X, manager.StartPos.X + 2f, manager.EndPos.X - 2f);
        Transform.Position = new(x, 1f, 0f);
    }

    /// <summary>
    /// Ends the drag: once the tutorial is done a shown advert lock sends trucks and rigs to the unlock panel instead;
    /// a placeable ghost becomes the real prop and is paid for, any other ghost just hides.
    /// </summary>
    public void PutDown()
    {
        if (GameManager.isGameGuide) ApplyAdvertLock();
        if (isCanDown)
        {
            var position = Transform.Position;
            GameObject.Instantiate(prefab, new Vector3(position.X, 1f, 0f), Transform.Parent);
            ShowPrice();
        }
        else
        {
            GameObject.SetActive(false);
        }
        var control = UIControlPanel.Instance;
        control.ShowAll();
        control.HideTrash();
    }

    /// <summary>Charges the prop under its category and floats the price up; the ghost hides when the price has risen.</summary>
    public void ShowPrice()
    {
        LevelWallet.Pay(prefab.Name, price);
        sprite.Enabled = false;
        priceText.GameObject.SetActive(true);
        priceText.DOFade(0f, 0.5f);
        priceText.Transform.DOLocalMoveY(PriceRise, 1f).OnComplete(EndPriceRise);
    }

    /// <summary>False for placed trucks, explorers and moles, which never block a ghost; true for anything else.</summary>
    public static bool IsNotCollider(string propName) =>
        propName is not ("Car(Clone)" or "Explorer(Clone)" or "Moles(Clone)");

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (isCollision && IsObstacle(other)) isCollider = true;
    }

    // One obstacle leaving unblocks the ghost even while another still overlaps it.
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (isCollision && !IsDragAid(other)) isCollider = false;
    }

    private static bool IsObstacle(Collider2D other) => IsNotCollider(other.GameObject.Name) && !IsDragAid(other);

    // The drag marker follows the finger and the trash areas only cancel through the marker: neither blocks a ghost.
    private static bool IsDragAid(Collider2D other)
    {
        if (other.GameObject.CompareTag("Trash")) return true;
        var marker = UIControlPanel.Instance.point;
        return marker != null && other.Transform.IsChildOf(marker.Transform);
    }

    private void ApplyAdvertLock()
    {
        var main = UIMainPanel.Instance;
        if (Name.Contains("Car", StringComparison.Ordinal) && main.carAdBtn is { ActiveSelf: true })
        {
            main.OpenUnlockProps(true);
            isCanDown = false;
        }
        else if (Name.Contains("OilMachine", StringComparison.Ordinal) && main.machineAdBtn is { ActiveSelf: true })
        {
            main.OpenUnlockProps(false);
            isCanDown = false;
        }
    }

    private void EndPriceRise()
    {
        GameObject.SetActive(false);
        priceText.Transform.LocalPosition = Vector3.Zero;
        priceText.Color = Color.White;
        priceText.GameObject.SetActive(false);
        sprite.Enabled = true;
    }
}

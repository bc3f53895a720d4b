using Gusher.Engine.Core;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;

namespace Gusher.Game.Level;

/// <summary>The ghost of a dragged prop: shows where it may be put down and creates the real prop on release.</summary>
public sealed class PropPrefab : Component
{
    public Template prefab = null!;
    public bool isCollision;
    public SpriteRenderer sprite = null!;
    public Text priceText = null!;
    public int price;
    public bool isCanDown;
    public bool isCollider;

    protected override void OnEnable()
    {
        throw new NotImplementedException();
    }

    protected override void Update()
    {
        throw new NotImplementedException();
    }

    /// <summary>Props stand on the ground line, at least 2 units inside the visible level.</summary>
    protected override void LateUpdate()
    {
        var manager = GameManager.Instance;
        var x = Math.Clamp(Transform.Position.X, manager.StartPos.X + 2f, manager.EndPos.X - 2f);
        Transform.Position = new(x, 1f, 0f);
    }

    public void PutDown()
    {
        throw new NotImplementedException();
    }

    public void ShowPrice()
    {
        throw new NotImplementedException();
    }

    /// <summary>False for placed trucks, explorers and moles, which never block a ghost; true for anything else.</summary>
    public static bool IsNotCollider(string propName) =>
        propName is not ("Car(Clone)" or "Explorer(Clone)" or "Moles(Clone)");

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        throw new NotImplementedException();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        throw new NotImplementedException();
    }
}

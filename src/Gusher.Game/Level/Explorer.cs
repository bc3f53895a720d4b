using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;

namespace Gusher.Game.Level;

/// <summary>A placed explorer: wanders for a while, probes the ground below for an oil pocket, then fades away.</summary>
public sealed class Explorer : Component
{
    public List<SpriteRenderer> bodyList = new();
    public SpriteResolver face = null!;
    public float speed;
    public Animator scanAnimator = null!;
    public float liveTime = 30f;
    public float groundDistance;
    public Animator ani = null!;
    public float timer;
    public float findTime;
    public bool isLive;
    public bool isFindOil;
    public bool isWalk;
    public Vector3 walkDir;

    protected override void Start() => ExplorerInit();

    public void ExplorerInit()
    {
        throw new NotImplementedException();
    }

    protected override void Update()
    {
        throw new NotImplementedException();
    }

    /// <summary>Explorers stay on the ground line, at least 2 units inside the visible level.</summary>
    protected override void LateUpdate()
    {
        var manager = GameManager.Instance;
        var x = Math.Clamp(Transform.Position.X, manager.StartPos.X + 2f, manager.EndPos.X - 2f);
        Transform.Position = new(x, 1f, 0f);
    }

    public void RandomAction()
    {
        throw new NotImplementedException();
    }

    public void FindOil()
    {
        throw new NotImplementedException();
    }

    public void Death()
    {
        throw new NotImplementedException();
    }

    public void SetIdel1()
    {
        face.SetCategoryAndLabel("head2", "head1");
        ani.SetInteger("Animation_Int", 0);
    }

    public void SetIdel2()
    {
        face.SetCategoryAndLabel("head2", "head1");
        ani.SetInteger("Animation_Int", 1);
    }

    public void SetFind()
    {
        throw new NotImplementedException();
    }

    public void SetWalk()
    {
        throw new NotImplementedException();
    }

    public void SetJump()
    {
        throw new NotImplementedException();
    }
}

using System.Collections;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;

namespace Gusher.Game.Level;

/// <summary>Placed moles: after a short wait they dig in and blast holes into the ground cover at random places.</summary>
public sealed class Moles : Component
{
    public GameObject stamp = null!;
    public Animator animator = null!;
    public int blastCount;
    public int level;

    protected override void Start() => MolesInit();

    public void MolesInit()
    {
        throw new NotImplementedException();
    }

    public void SetJump()
    {
        throw new NotImplementedException();
    }

    public IEnumerator Blast()
    {
        throw new NotImplementedException();
    }

    public void RandomBlast()
    {
        throw new NotImplementedException();
    }

    /// <summary>Moles stay on the ground line, at least 2 units inside the visible level.</summary>
    protected override void LateUpdate()
    {
        var manager = GameManager.Instance;
        var x = Math.Clamp(Transform.Position.X, manager.StartPos.X + 2f, manager.EndPos.X - 2f);
        Transform.Position = new(x, 1f, 0f);
    }
}

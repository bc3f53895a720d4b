using System.Collections;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Level;

/// <summary>Placed moles: after a short wait they dig in and blast holes into the ground cover at random places.</summary>
public sealed class Moles : Component
{
    /// <summary>Blasts land at or below this height.</summary>
    public const float BlastTop = -1.5f;

    public GameObject stamp = null!;
    public Animator animator = null!;
    public int blastCount;
    public int level;

    protected override void Start() => MolesInit();

    /// <summary>Lands with sound and tap, counts its blasts from the moles level and jumps 2 s later.</summary>
    public void MolesInit()
    {
        BackManager.Instance.PlaySound("Explorer", 0.8f);
        Engine.Services.Haptics.Transient(0.1f, 0.1f);
        level = PropsManager.Instance.molesLevel;
        blastCount = level + LevelContent.Default.MolesBaseBlasts;
        Invoke(SetJump, LevelPaceContent.Default.MolesJumpDelay);
    }

    public void SetJump()
    {
        animator.SetBool("isJump", true);
        StartCoroutine(Blast());
    }

    /// <summary>One blast every 3 s of level time until none is left; the moles hide right after the last.</summary>
    public IEnumerator Blast()
    {
        while (blastCount > 0)
        {
            blastCount--;
            yield return new WaitForSeconds(LevelPaceContent.Default.MolesBlastInterval);
            RandomBlast();
        }
        GameObject.SetActive(false);
    }

    /// <summary>Shows the blast at a random point below the ground across the level and cuts the ground cover there.</summary>
    public void RandomBlast()
    {
        BackManager.Instance.PlaySound("Moles", 1f);
        var manager = GameManager.Instance;
        var x = Engine.Random.Range(manager.StartPos.X, manager.EndPos.X);
        var y = Engine.Random.Range(manager.StartPos.Y, BlastTop);
        stamp.Transform.Position = new(x, y, 0f);
        stamp.SetActive(true);
        // The moles may hide in this very frame, before the stamp's own cut, so the cut is made at once.
        stamp.GetComponent<GroundCoverStamp>()?.CutNow();
    }

    /// <summary>Moles stay on the ground line, at least 2 units inside the visible level.</summary>
    protected override void LateUpdate()
    {
        var manager = GameManager.Instance;
        var x = Math.Clamp(Transform.Position.X, manager.StartPos.X + 2f, manager.EndPos.X - 2f);
        Transform.Position = new(x, 1f, 0f);
    }
}

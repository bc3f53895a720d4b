using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Level;

/// <summary>A placed explorer: wanders for a while, probes the ground below for an oil pocket, then fades away.</summary>
public sealed class Explorer : Component
{
    /// <summary>The layer of pockets still hidden; probes hit only these.</summary>
    public const string OilLayer = "Oil";

    /// <summary>The layer a found pocket moves to, out of reach of further probes.</summary>
    public const string FoundOilLayer = "FoundOil";

    // Frame times do not add up exactly: 180 frames of 1/60 s fall a hair short of 3 s.
    private const float TimeTolerance = 1e-4f;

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

    /// <summary>Lands: sound and tap, a fresh life, the probe depth and search threshold of the explorer level.</summary>
    public void ExplorerInit()
    {
        BackManager.Instance.PlaySound("Explorer", 0.8f);
        Engine.Services.Haptics.Transient(0.1f, 0.1f);
        var level = PropsManager.Instance.explorerLevel;
        timer = 0f;
        liveTime = 30f;
        groundDistance = 4.5f + 0.5f * level;
        if (GameManager.isGameGuide) findTime = Engine.Random.Range(20, 30) - 3 * level;
        else if (InGuide()) GuideLanding();
        isLive = true;
    }

    /// <summary>Walks, and every 3 s of level time ticks: loses 2 life points, acts, probes once due, dies at 0.</summary>
    protected override void Update()
    {
        if (!isLive) return;
        var dt = Engine.Time.DeltaTime;
        if (isWalk) Transform.Position += walkDir * speed * dt;
        timer += dt;
        if (timer + TimeTolerance < LevelPaceContent.Default.ExplorerTickTime) return;
        liveTime -= 2f;
        RandomAction();
        timer = 0f;
        if (liveTime <= findTime) FindOil();
        if (liveTime <= 0f) Death();
    }

    /// <summary>Explorers stay on the ground line, at least 2 units inside the visible level.</summary>
    protected override void LateUpdate()
    {
        var manager = GameManager.Instance;
        var x = Math.Clamp(Transform.Position.X, manager.StartPos.X + 2f, manager.EndPos.X - 2f);
        Transform.Position = new(x, 1f, 0f);
    }

    /// <summary>Until oil is found: walks or idles at even odds, and replays the scanner.</summary>
    public void RandomAction()
    {
        if (isFindOil) return;
        isWalk = false;
        if (Engine.Random.Range(0, 2) != 0) SetWalk();
        else SetIdel2();
        scanAnimator.Play("ScanAni", 0f);
    }

    /// <summary>Probes straight down for a hidden pocket; a pocket found is revealed and hidden from other probes.</summary>
    public void FindOil()
    {
        if (isFindOil) return;
        var position = Transform.Position;
        var hit = Engine.Physics.Raycast(new Vector2(position.X, position.Y), -Vector2.UnitY, groundDistance, Layers.GetMask(OilLayer));
        if (hit is not { } found) return;
        SetFind();
        var pocket = found.Collider.GameObject;
        var foundLayer = Layers.NameToLayer(FoundOilLayer);
        if (foundLayer >= 0) pocket.Layer = foundLayer;
        Reveal(pocket);
        if (InGuide() && !GameManager.isGameGuide) UIGuidePanel.Instance.oil = pocket;
    }

    /// <summary>Stops ticking and fades the body out; the explorer hides when the fade ends.</summary>
    public void Death()
    {
        isLive = false;
        if (bodyList.Count == 0)
        {
            GameObject.SetActive(false);
            return;
        }
        for (var i = 0; i < bodyList.Count; i++)
        {
            var fade = bodyList[i].DOFade(0f, 1f);
            if (i == bodyList.Count - 1) fade.OnComplete(() => GameObject.SetActive(false));
        }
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

    /// <summary>The found pose: stops, hides the scanner, jumps a second later and gains 6 life points.</summary>
    public void SetFind()
    {
        face.SetCategoryAndLabel("head2", "head2");
        isWalk = false;
        ani.SetInteger("Animation_Int", 2);
        scanAnimator.GameObject.SetActive(false);
        Invoke(SetJump, 1f);
        liveTime += 6f;
    }

    /// <summary>Starts a walk at a random pace, away from a near edge or else either way, facing where it goes.</summary>
    public void SetWalk()
    {
        face.SetCategoryAndLabel("head2", "head1");
        ani.SetInteger("Animation_Int", 3);
        speed = Engine.Random.Range(0.5f, 1f);
        var manager = GameManager.Instance;
        var x = Transform.Position.X;
        bool right;
        if (x <= manager.StartPos.X + 2.3f) right = true;
        else if (x >= manager.EndPos.X - 2.3f) right = false;
        else right = Engine.Random.Range(0, 2) == 0;
        Transform.LocalScale = right ? new Vector3(-0.5f, 0.5f, 1f) : new Vector3(0.5f, 0.5f, 1f);
        walkDir = right ? Vector3.UnitX : -Vector3.UnitX;
        isWalk = true;
    }

    /// <summary>Jumps for joy for the rest of its life; in the tutorial the find moves the lesson on.</summary>
    public void SetJump()
    {
        face.SetCategoryAndLabel("head2", "head3");
        ani.SetInteger("Animation_Int", 4);
        isFindOil = true;
        if (InGuide() && !GameManager.isGameGuide) UIGuidePanel.Instance.ToStep2();
    }

    private bool InGuide() => GameObject.Scene.Name == "Guide";

    private void GuideLanding()
    {
        findTime = 28f;
        var guide = UIGuidePanel.Instance;
        guide.explorer = this;
        if (guide.propList.Count > 0) guide.propList[0].SetActive(false);
        guide.hand?.SetActive(false);
    }

    // A found pocket is drawn just in front of the ground cover, keeping the order of its own pictures.
    private static void Reveal(GameObject pocket)
    {
        var cover = GameManager.Instance.landMask;
        if (cover == null) return;
        var renderers = pocket.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
        if (renderers.Count == 0) return;
        var lowest = renderers.Min(r => r.SortingOrder);
        foreach (var renderer in renderers)
        {
            renderer.SortingLayer = cover.SortingLayer;
            renderer.SortingOrder = cover.SortingOrder + 1 + renderer.SortingOrder - lowest;
        }
    }
}

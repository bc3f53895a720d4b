using System.Collections;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Game.Core;

namespace Gusher.Game.LevelUi;

/// <summary>
/// Bursts of coins, oil drops or products flying across the screen to the counter that receives them, each piece
/// sounding as it arrives. Its object sits on a screen canvas, so its pieces' world positions are screen pixels.
/// Callers start a burst with <see cref="Play"/> and do not wait for it; several bursts may fly at once, and all of
/// them end with the object.
/// </summary>
public sealed class CoinAnimation : Component
{
    public const int CoinType = 0;
    public const int OilType = 1;

    /// <summary>The first of the three templates a mixed burst picks from.</summary>
    public const int FirstMixedTemplate = 2;

    public const int MaxCount = 20;

    /// <summary>A piece's progress grows at least this fast, whatever the curve says.</summary>
    public const float MinSpeedFactor = 0.1f;

    public const string CoinSound = "CollectMoney";
    public const float CoinVolume = 0.1f;
    public const string OilSound = "Oil";
    public const float OilVolume = 0.8f;

    private static readonly WeakReference<CoinAnimation?> Active = new(null);

    /// <summary>Designer-set: 0 a coin, 1 an oil drop, 2 to 4 the pieces of mixed bursts.</summary>
    public List<Template> mCoinPrefab = new();

    /// <summary>Seconds between two waves.</summary>
    public float mRate = 0.03f;

    /// <summary>Divides the flight distance into the speed multiplier of the burst.</summary>
    public float mMoveSpeed = 10f;

    /// <summary>Designer-set: speed factor over the flight's progress, 0 to 1.</summary>
    public AnimationCurve mMoveSpeedCurve = AnimationCurve.Constant(1f);

    public float mRotateSpeed = 3f;

    /// <summary>How far, per axis, each piece's start is scattered around the source.</summary>
    public float startRangeOffect = 1f;

    /// <summary>The live animation of the running engine's scenes, or none.</summary>
    public static CoinAnimation? Instance =>
        Active.TryGetTarget(out var live) && live is { IsDestroyed: false } && live.Engine == GameEngine.Current ? live : null;

    /// <summary>Starts a burst on the scene's animation; without one nothing happens and the result is 0.</summary>
    public static float Play(int type, Vector3 source, Vector3 target, int count) =>
        Instance?.BeginAnimation(type, source, target, count) ?? 0f;

    /// <summary>
    /// Starts a burst of <paramref name="count"/> waves (kept within 1 to 20) of pieces of <paramref name="type"/>
    /// (0 coins, 1 oil drops, 2 or more a random mix) and returns its speed multiplier, the flight distance divided by
    /// <see cref="mMoveSpeed"/>.
    /// </summary>
    public float BeginAnimation(int type, Vector3 source, Vector3 target, int count)
    {
        var speed = Vector3.Distance(target, source) / mMoveSpeed;
        StartCoroutine(Burst(speed, type, source, target, Math.Clamp(count, 1, MaxCount)));
        return speed;
    }

    /// <summary>A burst of coins from the screen's centre towards its top right.</summary>
    public void BtnPlay()
    {
        var screen = Engine.Screen;
        BeginAnimation(CoinType, new Vector3(screen.Width / 2f, screen.Height / 2f, 0f), new Vector3(screen.Width - 200f, screen.Height - 150f, 0f), 10);
    }

    /// <summary>The number of pieces in wave <paramref name="wave"/> (from 0) of a burst of <paramref name="count"/> waves.</summary>
    public static int WaveSize(int wave, int count)
    {
        var half = count / 2;
        return (wave < half ? wave : 2 * half - wave) + 1;
    }

    protected override void Start() => Active.SetTarget(this);

    protected override void OnDestroy()
    {
        if (Active.TryGetTarget(out var live) && live == this) Active.SetTarget(null);
    }

    private IEnumerator Burst(float speed, int type, Vector3 source, Vector3 target, int count)
    {
        var pieces = new List<Coin>();
        var waveTimer = 0f;
        var waves = 0;
        while (true)
        {
            var deltaTime = Engine.Time.DeltaTime;
            if (waves < count && waveTimer <= 0f)
            {
                for (var i = WaveSize(waves, count); i > 0; i--) pieces.Add(Launch(type, source, target));
                waveTimer = mRate;
                waves++;
            }
            else
            {
                waveTimer -= deltaTime;
            }
            Fly(pieces, speed, type, deltaTime);
            if (waves >= count && pieces.Count == 0) yield break;
            yield return null;
        }
    }

    private Coin Launch(int type, Vector3 source, Vector3 target)
    {
        var random = Engine.Services.CosmeticRandom;
        var spin = new Vector3(random.Range(0f, 360f), random.Range(0f, 360f), random.Range(0f, 360f)) * mRotateSpeed;
        var template = mCoinPrefab[type < FirstMixedTemplate ? type : random.Range(FirstMixedTemplate, FirstMixedTemplate + 3)];
        var piece = GameObject.Instantiate(template, source, Transform);
        piece.Transform.LocalEulerAngles = new Vector3(random.Range(0f, 360f), random.Range(0f, 360f), random.Range(0f, 360f));
        piece.Transform.LocalScale = Vector3.One;
        piece.SetActive(true);
        var scatter = new Vector3(
            random.Range(-startRangeOffect, startRangeOffect),
            random.Range(-startRangeOffect, startRangeOffect),
            random.Range(-startRangeOffect, startRangeOffect));
        return new Coin { mTransform = piece.Transform, mRotateSpeed = spin, startIn = source + scatter, targetIn = target };
    }

    private void Fly(List<Coin> pieces, float speed, int type, float deltaTime)
    {
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            var piece = pieces[i];
            piece.mTransform.Position = piece.startIn + (piece.targetIn - piece.startIn) * Math.Clamp(piece.mMoveProgress, 0f, 1f);
            piece.mTransform.LocalEulerAngles += piece.mRotateSpeed * deltaTime;
            piece.mMoveProgress += MathF.Max(mMoveSpeedCurve.Evaluate(piece.mMoveProgress), MinSpeedFactor) * speed * deltaTime;
            if (piece.mMoveProgress < 1f) continue;
            if (type == CoinType) BackManager.Instance.PlaySound(CoinSound, CoinVolume);
            else BackManager.Instance.PlaySound(OilSound, OilVolume);
            pieces.RemoveAt(i);
            GameObject.Destroy(piece.mTransform.GameObject);
        }
    }
}

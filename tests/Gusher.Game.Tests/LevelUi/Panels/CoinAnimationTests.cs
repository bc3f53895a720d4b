/*
 * Runs CoinAnimation on a headless host, in a scene with just a BackManager and the animation, and
 * checks its bursts of flying pieces. Play releases pieces in waves; each is a child of the
 * animation until it arrives, sounds and goes. The tests follow a burst through Pieces, the live
 * child count, and through _audio.OneShots, which gains one entry per arrival. Move speed and
 * curve are set before Play where pieces must hang almost still or fly at a known rate.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.LevelUi;

namespace Gusher.Game.Tests.LevelUi.Panels;

public class CoinAnimationTests
{
    private static readonly Vector3 Centre = new(960f, 540f, 0f);
    private static readonly Vector3 Counter = new(120f, 990f, 0f);

    private readonly HeadlessHost _host;
    private readonly RecordingAudio _audio = new();
    private CoinAnimation _animation = null!;

    public CoinAnimationTests()
    {
        var services = TestServices.Create();
        // The default services are copied into a new set so that Audio can be the recorder the
        // tests read, with StopOnCallbackFault switched on.
        services = new EngineServices
        {
            StopOnCallbackFault = true,
            Store = services.Store,
            Audio = _audio,
            Haptics = services.Haptics,
            TextMeasurer = services.TextMeasurer,
            Clock = services.Clock,
            Log = services.Log,
            Random = services.Random,
            CosmeticRandom = services.CosmeticRandom,
            Adverts = services.Adverts,
            Localization = services.Localization,
        };
        _host = new HeadlessHost(services);
        // The builder runs when the scene is loaded, and only then does _animation get its value,
        // so the constructor loads the scene and steps once before a test can use it.
        _host.Engine.SceneManager.Register("Rewards", _ =>
        {
            new GameObject("BackManager").AddComponent<BackManager>();
            _animation = CoinAnimationBuilder.Build();
        });
        _host.LoadScene("Rewards");
        _host.Step();
    }

    private int Pieces => _animation.Transform.ChildCount;

    /// <summary>
    /// Sizes rise to count / 2 + 1 and fall again, one wave per count: 5 peaks at 3, and 10 peaks
    /// at 6 and ends at 2. Zero and negative counts still give one wave of one piece. A count of 50
    /// gives only twenty waves with a peak of 11, the same as a count of 20 would.
    /// </summary>
    [Theory]
    [InlineData(10, "1 2 3 4 5 6 5 4 3 2")]
    [InlineData(5, "1 2 3 2 1")]
    [InlineData(4, "1 2 3 2")]
    [InlineData(1, "1")]
    [InlineData(0, "1")]
    [InlineData(-3, "1")]
    [InlineData(50, "1 2 3 4 5 6 7 8 9 10 11 10 9 8 7 6 5 4 3 2")]
    public void Waves_grow_by_one_piece_to_the_middle_and_shrink_again(int count, string waves)
    {
        // The speed multiplier is distance over mMoveSpeed, here about 953 / 1e9, so pieces barely
        // move and none arrives during the count. An arrival would lower the child count and hide
        // part of a wave.
        _animation.mMoveSpeed = 1e9f;

        Assert.Equal(waves, string.Join(' ', WaveSizes(CoinAnimation.CoinType, count)));
    }

    [Fact]
    public void A_wave_leaves_every_third_frame_at_the_scene_rate()
    {
        _animation.mMoveSpeed = 1e9f;
        var frames = new List<int>();

        CoinAnimation.Play(CoinAnimation.CoinType, Centre, Counter, 4);
        var seen = Pieces;
        // Play releases the first wave itself, before a frame has run, so it is entered as frame 0
        // and the loop finds the other three.
        frames.Add(0);
        for (var frame = 1; frame <= 20; frame++)
        {
            _host.Step();
            if (Pieces > seen) frames.Add(frame);
            seen = Pieces;
        }

        Assert.Equal([0, 3, 6, 9], frames);
    }

    [Theory]
    [InlineData(CoinAnimation.CoinType, "CollectMoney", 0.1f)]
    [InlineData(CoinAnimation.OilType, "Oil", 0.8f)]
    [InlineData(2, "Oil", 0.8f)]
    public void Every_piece_sounds_once_as_it_arrives_and_is_gone(int type, string sound, float volume)
    {
        CoinAnimation.Play(type, Centre, Counter, 10);

        Assert.True(_host.RunUntil(() => Pieces == 0 && _audio.OneShots.Count > 0, 600));
        // Ten waves hold 1+2+3+4+5+6+5+4+3+2 = 35 pieces, and each must sound exactly once.
        Assert.Equal(Enumerable.Repeat(("Audio/" + sound, volume), 35), _audio.OneShots);
    }

    [Theory]
    [InlineData(CoinAnimation.CoinType, "coin")]
    [InlineData(CoinAnimation.OilType, "oil_drop")]
    [InlineData(2, "product_kerosene product_diesel product_gasoline")]
    [InlineData(7, "product_kerosene product_diesel product_gasoline")]
    public void Coins_and_oil_drops_fly_alone_and_mixed_bursts_pick_among_the_three_products(int type, string pictures)
    {
        _animation.mMoveSpeed = 1e9f;
        CoinAnimation.Play(type, Centre, Counter, 20);
        // With a wave every third frame the twentieth leaves at frame 57, so after 60 frames the
        // whole burst of 120 pieces is in view. So many picks give each of the three products
        // ample chance to turn up.
        _host.Step(60);

        var shown = _animation.Transform.Children.Select(c => c.GameObject.GetComponent<Engine.UI.Image>()!.Sprite).Distinct().Order();

        Assert.Equal(pictures.Split(' ').Order(), shown);
    }

    [Fact]
    public void Pieces_start_scattered_around_the_source_and_move_straight_to_the_target()
    {
        _animation.mMoveSpeedCurve = AnimationCurve.Constant(1f);
        CoinAnimation.Play(CoinAnimation.CoinType, Centre, Counter, 1);
        // The only piece exists as soon as Play returns, so its starting point can be read before
        // it moves.
        var piece = _animation.Transform.GetChild(0);
        var start = piece.Position;
        var positions = new List<Vector3>();
        for (_host.Step(); Pieces > 0; _host.Step()) positions.Add(piece.Position);

        // An offset of up to startRangeOffect on each of three axes puts the farthest corner at
        // that value times the square root of 3.
        Assert.InRange(Vector3.Distance(start, Centre), 0f, _animation.startRangeOffect * MathF.Sqrt(3f));
        var direction = Vector3.Normalize(Counter - start);
        // Projecting the piece's offset onto the direction gives the nearest point of the straight
        // path. What remains is how far the piece strays from it, with 0.01 allowed for rounding.
        Assert.All(positions, p => Assert.InRange(Vector3.Distance(start + direction * Vector3.Dot(p - start, direction), p), 0f, 0.01f));
        Assert.True(Vector3.Distance(positions[^1], Counter) < Vector3.Distance(positions[0], Counter));
    }

    [Fact]
    public void The_speed_multiplier_is_the_distance_over_the_move_speed_and_longer_flights_are_quicker()
    {
        _animation.mMoveSpeed = 10f;
        _animation.mMoveSpeedCurve = AnimationCurve.Constant(1f);

        // The offset (300, 400) is 500 long, and 500 / 10 = 50.
        Assert.Equal(50f, _animation.BeginAnimation(CoinAnimation.CoinType, Vector3.Zero, new Vector3(300f, 400f, 0f), 1));
        // Lets the piece launched above arrive first, as its sound would otherwise end the next
        // count too early.
        _host.Step(10);
        // Over 100 pixels the multiplier is 10 and the flight takes about six frames; over 400 it
        // is 40 and takes about two.
        Assert.True(FramesToArrive(100f) > FramesToArrive(400f));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    public void Where_the_curve_is_not_positive_pieces_still_move_at_a_tenth_of_the_speed(float curve)
    {
        _animation.mMoveSpeed = 10f;
        _animation.mMoveSpeedCurve = AnimationCurve.Constant(curve);

        // 100 pixels at 10 give a multiplier of 10: a tenth of it is one unit of progress per second.
        Assert.InRange(FramesToArrive(100f), 59, 61);
    }

    [Fact]
    public void Without_an_animation_in_the_scene_a_burst_returns_nothing_and_shows_nothing()
    {
        GameObject.Destroy(_animation.GameObject);
        // The step lets the destruction take effect before Instance is read.
        _host.Step();

        Assert.Null(CoinAnimation.Instance);
        Assert.Equal(0f, CoinAnimation.Play(CoinAnimation.CoinType, Centre, Counter, 10));
        _host.Step(60);
        Assert.Empty(_audio.OneShots);
    }

    [Fact]
    public void Destroying_the_animation_ends_its_bursts_with_their_pieces()
    {
        CoinAnimation.Play(CoinAnimation.OilType, Centre, Counter, 10);
        // By now the waves of frames 0 and 3 are out and eight are still due, so the destruction
        // meets both flying pieces and waves not yet released.
        _host.Step(5);

        GameObject.Destroy(_animation.GameObject);
        _host.Step(120);

        Assert.Empty(_audio.OneShots);
        Assert.Empty(_host.Engine.FindObjectsOfType<Engine.UI.Image>());
    }

    [Fact]
    public void Two_bursts_fly_at_once()
    {
        CoinAnimation.Play(CoinAnimation.CoinType, Centre, Counter, 3);
        CoinAnimation.Play(CoinAnimation.OilType, Centre, new Vector3(120f, 540f, 0f), 3);

        // Three waves hold 1 + 2 + 1 = 4 pieces, so two bursts make eight sounds.
        Assert.True(_host.RunUntil(() => _audio.OneShots.Count == 8, 600));
        Assert.Equal(4, _audio.OneShots.Count(s => s.Clip == "Audio/CollectMoney"));
        Assert.Equal(4, _audio.OneShots.Count(s => s.Clip == "Audio/Oil"));
    }

    [Fact]
    public void The_demonstration_burst_flies_ten_waves_of_coins_to_the_top_right()
    {
        _animation.BtnPlay();

        // 35 is the piece total of a ten-wave burst.
        Assert.True(_host.RunUntil(() => _audio.OneShots.Count == 35, 600));
        Assert.All(_audio.OneShots, s => Assert.Equal("Audio/CollectMoney", s.Clip));
    }

    /// <summary>
    /// Takes each growth of the child count between frames as one wave, which holds only while no
    /// piece arrives; callers set a huge mMoveSpeed for that. The count is read before the first
    /// step because the first wave is already out. 200 frames are well past frame 57, when the last
    /// of twenty waves leaves.
    /// </summary>
    private List<int> WaveSizes(int type, int count)
    {
        var sizes = new List<int>();
        CoinAnimation.Play(type, Centre, Counter, count);
        var seen = 0;
        for (var frame = 0; frame < 200; frame++)
        {
            if (Pieces > seen) sizes.Add(Pieces - seen);
            seen = Pieces;
            _host.Step();
        }
        return sizes;
    }

    /// <summary>
    /// Sends one piece over the given distance and counts frames until a new sound is recorded, so
    /// no other piece may be in flight. If none arrives the loop gives up and returns 10000.
    /// </summary>
    private int FramesToArrive(float distance)
    {
        var sounds = _audio.OneShots.Count;
        CoinAnimation.Play(CoinAnimation.CoinType, Centre, Centre + new Vector3(distance, 0f, 0f), 1);
        var frames = 0;
        while (_audio.OneShots.Count == sounds && frames < 10000)
        {
            _host.Step();
            frames++;
        }
        return frames;
    }
}

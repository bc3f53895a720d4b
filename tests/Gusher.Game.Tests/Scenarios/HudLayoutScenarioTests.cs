/*
 * Opens real level scenes at given window sizes, lets LevelBot.OpeningTime pass so the interface
 * has come to rest, then compares the screen rectangles of its parts. RectOf reduces an element to
 * pixels, with y growing upwards from the bottom edge, so a top margin is the window height less
 * YMax. One test asks that two parts do not overlap, the other that margins follow the window's
 * scale.
 */
using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>Where the HUD's parts land on windows of every shape, next to what the level shows in the world.</summary>
public class HudLayoutScenarioTests
{
    [Theory]
    [InlineData(LevelScenes.DesertName, 1920, 1080)]
    [InlineData(LevelScenes.SeaName, 1920, 1080)]
    [InlineData(LevelScenes.SeaChallengeName, 1920, 1080)]
    [InlineData(LevelScenes.DesertChallengeName, 1920, 1080)]
    [InlineData(LevelScenes.DesertName, 1280, 800)]
    [InlineData(LevelScenes.DesertName, 1024, 768)]
    [InlineData(LevelScenes.SeaName, 800, 720)]
    [InlineData(LevelScenes.DesertName, 720, 900)]
    [InlineData(LevelScenes.DesertName, 2560, 1080)]
    public void The_loan_hint_keeps_clear_of_the_left_buyers_sign(string scene, int width, int height)
    {
        var session = new LevelSession(scene, Scenario.Seed, width: width, height: height);
        session.Seconds(LevelBot.OpeningTime);
        // The hint is switched on and set to full scale by hand, so the rectangle measured is its
        // full-size one, whatever state the level left it in.
        var hint = session.Manager.loanTips;
        hint.SetActive(true);
        hint.Transform.LocalScale = System.Numerics.Vector3.One;
        var bubble = RectOf(hint);
        // The buyer's sign: its price, trend arrow, count and buttons.
        var sign = RectOf(session.Manager.Incs[0].priceText.Transform.Parent!.GameObject);

        // Two rectangles overlap only when both the width and the height of their intersection are
        // positive, so edges that merely touch pass.
        var common = bubble.Intersect(sign);
        Assert.True(common.Width <= 0f || common.Height <= 0f, $"the hint {bubble} covers the buyer's sign {sign}");
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(800, 720)]
    [InlineData(720, 900)]
    public void On_a_window_of_any_shape_the_HUD_hangs_from_its_top_corners_and_windows_dim_all_of_it(int width, int height)
    {
        var session = new LevelSession(LevelScenes.DesertName, Scenario.Seed, width: width, height: height);
        session.Seconds(LevelBot.OpeningTime);
        // The tighter side decides the scale: 1024 × 768 gives min(0.533, 0.711) = 0.533, so the
        // date's top is expected 25 × 0.533 ≈ 13.3 pixels under the window's top.
        var scale = MathF.Min(width / 1920f, height / 1080f);
        var main = UIMainPanel.Instance;
        var date = RectOf(main.dateText.Transform.Parent!.GameObject);
        var coins = RectOf(session.Manager.totalCoinText.Transform.Parent!.GameObject);
        var pause = RectOf(main.GameObject.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "PauseBtn").GameObject);

        Assert.Equal(height - 25f * scale, date.YMax, 1);
        Assert.Equal(height - 30f * scale, coins.YMax, 1);
        Assert.Equal(30f * scale, coins.XMin, 1);
        Assert.Equal(width - 30f * scale, pause.XMax, 1);

        // The backdrop is compared exactly with the whole window, including the strips that a 1920
        // × 1080 layout scaled by the smaller ratio would leave bare.
        var backdrop = RectOf(main.loanPanel.Transform.Find("Backdrop")!.GameObject);
        Assert.Equal(new Rect(0f, 0f, width, height), backdrop);
    }

    private static Rect RectOf(GameObject element) => element.GetComponent<RectTransform>()!.GetScreenRect();
}

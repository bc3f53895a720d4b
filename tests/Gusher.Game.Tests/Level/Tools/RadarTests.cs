/*
 * Checks when a radar cuts the ground cover, how wide the cut is, and when the player pays for it.
 * The constructor builds a hidden radar ghost, its cover stamp and its shop button on a bare
 * level. Most tests show the ghost through Hold, call ExpandScope as the release, then step level
 * time and read the cover, the cash and the button. The last one goes through pointer input on the
 * shop button instead.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level.Tools;

public class RadarTests
{
    private const int Price = 200;

    /// <summary>
    /// xUnit makes a new instance of the class for each row, so each one gets its own level, cover
    /// and radar.
    /// </summary>
    private readonly ToolsLevel _level = new();
    private readonly Radar _radar;
    private readonly DragSpawn _button;

    public RadarTests()
    {
        var ghost = new GameObject("Radar");
        ghost.Transform.SetParent(_level.Level.Transform);
        ghost.SetActive(false);
        _radar = ghost.AddComponent<Radar>();
        _radar.sprite = ghost.AddComponent<SpriteRenderer>();
        var stamp = new GameObject("Scope");
        stamp.Transform.SetParent(ghost.Transform, false);
        _radar.stamp = stamp.AddComponent<GroundCoverStamp>();
        // The stamp must cut the level's own cover, because the tests look for the hole there.
        _radar.stamp.Cover = _level.Cover;
        var text = new GameObject("PriceText");
        text.Transform.SetParent(ghost.Transform, false);
        _radar.priceText = text.AddComponent<Text>();
        text.SetActive(false);
        _radar.price = Price;
        _button = _level.ShopButton(ghost, Price, PropsType.Radar, isRadar: true);
        _radar.propBtn = _button.GetComponent<Button>()!;
        // The level is saved before PropsDataInit so that the radar works at level 1, a cut 1.15
        // units across.
        SavedState.RadarLevel.Set(1);
        _level.Props.PropsDataInit();
        _level.SetCash(1000);
        _level.Driver.Step();
    }

    [Theory]
    [InlineData(-1f, true)]
    [InlineData(-0.99f, false)]
    [InlineData(-3f, true)]
    [InlineData(2f, false)]
    public void Only_a_radar_released_at_or_below_one_unit_underground_cuts_and_is_paid(float y, bool works)
    {
        Hold(new Vector3(0f, y, -1f));
        Assert.Equal(works ? Color.White : Color.Red, _radar.sprite.Color);

        _radar.ExpandScope();
        _level.Seconds(1f);

        // The ground line is at 0, so a radar released at 2 is probed at -0.05, just inside the
        // cover; one released at -3 is probed at -3.
        Assert.Equal(works, _level.Cover.IsUncovered(new Vector2(0f, Math.Min(y, -0.05f))));
        Assert.Equal(works ? 1000 - Price : 1000, GameManager.totalCoin);
        Assert.Equal(works ? Price : 0, _level.Spend.GetPropSpendPrice("Radar"));
        // Holding the radar locks its button and only a paid cut unlocks it, so a refused release
        // leaves it locked here.
        Assert.Equal(works, _radar.propBtn.Interactable);
        Assert.Equal(works ? 1 : 0, _level.Audio.OneShots.Count(s => s == (BackManager.EffectClipFor("Radar"), 1f)));
        Assert.False(_radar.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1.15f)]
    [InlineData(4, 1.6f)]
    public void The_cut_grows_to_one_unit_across_plus_fifteen_hundredths_per_radar_level(int radarLevel, float across)
    {
        SavedState.RadarLevel.Set(radarLevel);
        _level.Props.PropsDataInit();
        var centre = new Vector2(1f, -3f);
        Hold(new Vector3(centre, -1f));

        _radar.ExpandScope();
        _level.Seconds(1f);

        Assert.Equal(radarLevel, _radar.level);
        // At level 4 the cut is 1 + 4 × 0.15 = 1.6 across, so its edge lies 0.8 from the centre
        // and the probes fall at 0.75 and 0.85. The cover has 50 cells per unit, which makes the
        // 0.05 margin two and a half cells.
        var half = across / 2f;
        foreach (var direction in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            Assert.True(_level.Cover.IsUncovered(centre + direction * (half - 0.05f)));
            Assert.False(_level.Cover.IsUncovered(centre + direction * (half + 0.05f)));
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void The_radar_is_paid_and_its_button_unlocked_when_its_second_of_level_time_ends(float gameSpeed)
    {
        _level.Engine.Time.TimeScale = gameSpeed;
        Hold(new Vector3(0f, -2f, -1f));
        Assert.False(_radar.propBtn.Interactable);

        _radar.ExpandScope();
        // Seconds steps real time, so the wait is divided by the game speed: at speed 3, about
        // 0.32 real seconds are 0.95 of level time, just short of the end.
        _level.Seconds(0.95f / gameSpeed);
        Assert.Equal(1000, GameManager.totalCoin);
        Assert.False(_radar.propBtn.Interactable);
        Assert.True(_radar.GameObject.ActiveSelf);
        _level.Seconds(0.05f / gameSpeed);

        Assert.Equal(1000 - Price, GameManager.totalCoin);
        Assert.True(_radar.propBtn.Interactable);
        Assert.False(_radar.priceText.GameObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, _radar.priceText.Transform.LocalPosition);
    }

    [Fact]
    public void A_radar_dragged_from_its_button_below_the_ground_cuts_where_it_was_released()
    {
        var target = new Vector2(-2f, -3f);

        _level.Driver.PointerDown(ToolsLevel.ScreenOf(_button));
        Assert.True(_radar.GameObject.ActiveSelf);
        Assert.True(_radar.priceText.GameObject.ActiveSelf);
        _level.Driver.PointerMove(_level.ScreenOf(target));
        _level.Driver.Step(2);
        Assert.Equal(target.Y, _radar.Transform.Position.Y, 3);
        _level.Driver.PointerUp(_level.ScreenOf(target));
        _level.Seconds(1f);

        Assert.True(_level.Cover.IsUncovered(target));
        // At level 1 the cut reaches 0.575 from its centre, so a point one unit aside must stay
        // covered.
        Assert.False(_level.Cover.IsUncovered(target + new Vector2(1f, 0f)));
        Assert.Equal(1000 - Price, GameManager.totalCoin);
    }

    /// <summary>
    /// Shows the ghost at a place without a drag. The frame stepped afterwards lets the radar react
    /// to its position, which the colour check relies on.
    /// </summary>
    private void Hold(Vector3 position)
    {
        _radar.GameObject.SetActive(true);
        _radar.Transform.Position = position;
        _level.Driver.Step();
    }
}

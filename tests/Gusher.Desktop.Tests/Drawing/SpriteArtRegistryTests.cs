/*
 * Checks the art registry that the level drawing code builds against the sprite names the game's
 * content and interface builders publish. One theory looks up whole sets of names, another pairs
 * pictures with their grey versions, and a fact walks the registered arts for usable sizes and
 * frame counts. These share one registry and only read it; the last fact fills a small registry of
 * its own to test the rules for adding and looking up.
 */
using Gusher.Desktop.Drawing.Art;
using Gusher.Game.Content;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Scenes.Prefabs;

namespace Gusher.Desktop.Tests.Drawing;

public class SpriteArtRegistryTests
{
    /// <summary>
    /// Static, so it is built once although xUnit makes a new instance of the class for each test
    /// case; a test that adds art must use its own registry.
    /// </summary>
    private static readonly SpriteArtRegistry Registry = LevelArt.CreateRegistry();

    /// <summary>
    /// The first string only labels the failure message. Sets read from a published list grow with
    /// that list, but the truck and head labels and the settings panel names are written out here,
    /// so a new one must be added by hand.
    /// </summary>
    public static TheoryData<string, string[]> NameSets => new()
    {
        { "level sprites", LevelSprites.Sprites.ToArray() },
        { "particle kinds", LevelSprites.Particles.ToArray() },
        {
            "sprite swap pictures",
            [
                .. new[] { "car1", "car2", "car3" }.Select(label => LevelSprites.Library.GetSpriteOrDefault(LevelSprites.TruckCategory, label)),
                .. new[] { "head1", "head2", "head3" }.Select(label => LevelSprites.Library.GetSpriteOrDefault(LevelSprites.HeadCategory, label)),
            ]
        },
        { "coin flight pieces", CoinAnimationBuilder.PieceSprites.ToArray() },
        { "loading screen and headquarters", HeadquartersSprites.Sprites.ToArray() },
        { "city panels", CitySprites.Sprites.ToArray() },
        { "daily rewards", DailySprites.Sprites.ToArray() },
        { "home town", HomeSprites.Sprites.ToArray() },
        { "company ledger and price alerts", InsightSprites.Sprites.ToArray() },
        {
            "settings panel",
            [
                SettingPanelBuilder.WindowSprite, SettingPanelBuilder.SoundOnSprite, SettingPanelBuilder.SoundOffSprite, SettingPanelBuilder.HapticsOnSprite,
                SettingPanelBuilder.HapticsOffSprite, SettingPanelBuilder.ArrowLeftSprite, SettingPanelBuilder.ArrowRightSprite, SettingPanelBuilder.CloseSprite,
            ]
        },
    };

    [Theory]
    [MemberData(nameof(NameSets))]
    public void Every_name_the_game_draws_has_art(string set, string[] names)
    {
        // Collects the missing names, in a fixed order, so that one failure reports the whole gap
        // in a set.
        var missing = names.Where(name => !Registry.Contains(name)).Order(StringComparer.Ordinal).ToList();

        Assert.True(missing.Count == 0, $"{set} without art: {string.Join(", ", missing)}");
    }

    // The pictures of the controls a level can make unusable: shop buttons, the HUD's and the windows' buttons.
    [Theory]
    [InlineData(LevelSprites.IconRig)]
    [InlineData(LevelSprites.IconTruck)]
    [InlineData(LevelSprites.IconRadar)]
    [InlineData(LevelSprites.TruckUpgradeOffer)]
    [InlineData(LevelSprites.SpeedButton)]
    [InlineData(LevelSprites.ButtonBorrow)]
    [InlineData(LevelSprites.ButtonAdvert)]
    [InlineData(LevelSprites.ButtonEndEarly)]
    [InlineData(LevelSprites.ButtonCloseWindow)]
    [InlineData(LevelSprites.GuideButton)]
    public void A_control_that_can_be_unusable_has_a_grey_look_of_its_own_picture(string sprite)
    {
        Assert.True(Registry.TryGet(sprite, out var picture), $"{sprite} has no art");
        // The grey art must wrap the very instance registered under the plain name; an equal but
        // separate picture would fail.
        Assert.True(Registry.TryGet(GreyArt.NameOf(sprite), out var grey) && grey is GreyArt { } greyed && ReferenceEquals(greyed.Picture, picture),
            $"{sprite} has no grey look of its picture");
    }

    [Fact]
    public void Every_art_has_a_positive_size_and_at_least_one_frame()
    {
        var bad = Registry.Arts.Where(art => art.Size.X <= 0f || art.Size.Y <= 0f || art.Frames < 1).Select(art => art.GetType().Name).ToList();

        Assert.Empty(bad);
    }

    [Fact]
    public void Shared_art_is_kept_once_and_a_name_can_have_one_art_only()
    {
        var pump = new PumpjackArt();
        var registry = new SpriteArtRegistry().Add(pump, "pump_1", "pump_2");

        Assert.Single(registry.Arts);
        Assert.True(registry.TryGet("pump_2", out var art) && ReferenceEquals(pump, art));
        Assert.False(registry.TryGet("pump_3", out _));
        // A different art under a taken name is refused with an exception instead of replacing the
        // first.
        Assert.Throws<ArgumentException>(() => registry.Add(new WheelArt(), "pump_1"));
    }
}

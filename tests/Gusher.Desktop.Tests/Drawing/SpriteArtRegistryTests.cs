using Gusher.Desktop.Drawing.Art;
using Gusher.Game.Content;
using Gusher.Game.Scenes.Prefabs;

namespace Gusher.Desktop.Tests.Drawing;

public class SpriteArtRegistryTests
{
    private static readonly SpriteArtRegistry Registry = LevelArt.CreateRegistry();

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
        var missing = names.Where(name => !Registry.Contains(name)).Order(StringComparer.Ordinal).ToList();

        Assert.True(missing.Count == 0, $"{set} without art: {string.Join(", ", missing)}");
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
        Assert.Throws<ArgumentException>(() => registry.Add(new WheelArt(), "pump_1"));
    }
}

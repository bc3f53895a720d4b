/*
 * Builds the levels and compares the sprite and particle names held by their components with the
 * lists in LevelSprites, so an unlisted name fails as surely as a listed one that no level uses.
 * SpritesOf gathers the names, including those a component only switches to later, such as button
 * states and animation frames. A separate theory checks that each scene wears the sky, surface and
 * cover of its map.
 */
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Scenes;

public class LevelSpriteTests
{
    // The labels each sprite-swap category is switched between.
    private static readonly Dictionary<string, string[]> LabelsByCategory = new()
    {
        [LevelSprites.TruckCategory] = [Car.LeftBuyerSkin, Car.RightBuyerSkin, Car.NoBuyerSkin],
        [LevelSprites.HeadCategory] = ["head1", "head2", "head3"],
    };

    [Fact]
    public void The_levels_name_exactly_the_listed_sprites_and_particle_kinds()
    {
        var sprites = new HashSet<string>();
        var particles = new HashSet<string>();
        foreach (var definition in LevelScenes.All(LevelContent.Default))
        {
            var objects = new LevelObjects(new LevelSceneHost(definition.Name));
            sprites.UnionWith(SpritesOf(objects));
            particles.UnionWith(objects.OfType<ParticleEffect>().Select(effect => effect.Kind));
        }

        // Sets have no fixed order, so both sides are sorted before comparing. The collected side
        // holds each name once, so a name listed twice would fail too.
        Assert.Equal(LevelSprites.Sprites.Order(), sprites.Order());
        Assert.Equal(LevelSprites.Particles.Order(), particles.Order());
    }

    [Theory]
    [InlineData(LevelScenes.DesertName, LevelSprites.SkyDesert, LevelSprites.SurfaceDesert, LevelSprites.CoverDesert)]
    [InlineData(LevelScenes.SeaName, LevelSprites.SkySea, LevelSprites.SurfaceSea, LevelSprites.CoverSea)]
    [InlineData(LevelScenes.SeaChallengeName, LevelSprites.SkySea, LevelSprites.SurfaceSea, LevelSprites.CoverSea)]
    [InlineData(LevelScenes.GuideName, LevelSprites.SkyDesert, LevelSprites.SurfaceDesert, LevelSprites.CoverDesert)]
    public void A_level_looks_like_its_map(string scene, string sky, string surface, string cover)
    {
        var level = new LevelSceneHost(scene);

        Assert.Equal(sky, level.Find<Weather>().BG.Sprite);
        Assert.Equal(surface, level.Object("Surface").GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(cover, level.Find<GameManager>().landMask.Sprite);
    }

    private static IEnumerable<string> SpritesOf(LevelObjects objects)
    {
        foreach (var component in objects.Components)
        {
            // A resolver shows one label at a time, so each label of its category is looked up in
            // its library. A category without an entry in LabelsByCategory throws here, so a new
            // swap category must be added there. Components of other kinds give no names.
            var names = component switch
            {
                SpriteRenderer renderer => [renderer.Sprite],
                Image image => [image.Sprite],
                GroundCover cover => [cover.Sprite],
                LineRenderer line => [line.Sprite],
                Animator animator => animator.Controller?.States.SelectMany(state => state.Frames) ?? [],
                SpriteResolver resolver => LabelsByCategory[resolver.Category!].Select(label => resolver.Library!.GetSpriteOrDefault(resolver.Category!, label)),
                Inc inc => [inc.upSprite, inc.downSprite],
                Node node => [node.addSprite, node.endSprite],
                _ => Enumerable.Empty<string?>(),
            };
            foreach (var name in names)
            {
                // A component whose sprite is unset adds nothing to the set.
                if (name != null) yield return name;
            }
        }
    }
}

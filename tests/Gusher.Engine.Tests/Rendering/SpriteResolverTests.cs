/*
 * Checks how SpriteResolver turns a category and a label into a sprite name and passes it to the
 * SpriteRenderer on the same object. A library maps the pair to a name; without a library or a
 * matching entry the name is "category/label". The Face helper builds the object with or without a
 * library of two entries.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Rendering;

namespace Gusher.Engine.Tests.Rendering;

public class SpriteResolverTests
{
    private static (SpriteResolver Resolver, SpriteRenderer Sprite) Face(bool withLibrary)
    {
        var obj = new GameObject(new HeadlessHost().Engine, "face");
        var sprite = obj.AddComponent<SpriteRenderer>();
        var resolver = obj.AddComponent<SpriteResolver>();
        if (withLibrary) resolver.Library = new SpriteLibrary().Add("head2", "head1", "explorer_face_normal").Add("head2", "head2", "explorer_face_found");
        return (resolver, sprite);
    }

    /// <summary>
    /// In the last row the library has no "head3", so the result is the same joined name as without
    /// a library.
    /// </summary>
    [Theory]
    [InlineData(false, "head2", "head1", "head2/head1")]
    [InlineData(false, "head2", "head3", "head2/head3")]
    [InlineData(true, "head2", "head1", "explorer_face_normal")]
    [InlineData(true, "head2", "head2", "explorer_face_found")]
    [InlineData(true, "head2", "head3", "head2/head3")]
    public void The_sibling_sprite_gets_the_resolved_name(bool withLibrary, string category, string label, string expected)
    {
        var (resolver, sprite) = Face(withLibrary);

        resolver.SetCategoryAndLabel(category, label);

        Assert.Equal(expected, sprite.Sprite);
        Assert.Equal(expected, resolver.ResolvedSprite);
        Assert.Equal(category, resolver.GetCategory());
        Assert.Equal(label, resolver.GetLabel());
    }

    [Fact]
    public void Changing_only_the_label_swaps_the_sprite()
    {
        var (resolver, sprite) = Face(withLibrary: true);
        resolver.SetCategoryAndLabel("head2", "head1");

        // The category from the earlier call is kept, so the pair becomes head2/head2 and is
        // looked up at once.
        resolver.Label = "head2";

        Assert.Equal("explorer_face_found", sprite.Sprite);
    }

    [Fact]
    public void Nothing_is_set_until_both_names_are_known_or_without_a_renderer()
    {
        var (resolver, sprite) = Face(withLibrary: false);
        sprite.Sprite = "before";

        // The label is still unknown, so the pair is incomplete and the renderer keeps the name it
        // had.
        resolver.Category = "head2";
        Assert.Equal("before", sprite.Sprite);
        Assert.Null(resolver.ResolvedSprite);

        // With no renderer to write to, the resolver still works out the name and does not throw.
        var bare = new GameObject(new HeadlessHost().Engine, "bare").AddComponent<SpriteResolver>();
        bare.SetCategoryAndLabel("a", "b");
        Assert.Equal("a/b", bare.ResolvedSprite);
    }
}

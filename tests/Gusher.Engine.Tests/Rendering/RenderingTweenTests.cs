/*
 * Checks the tweens that fade or recolour renderers, and that killing a tween or destroying its
 * target ends it. Frames last 0.1 s, so a tween of 1 s needs ten steps. The Sprite helper starts
 * from a different value in each colour channel, so a tween that writes a wrong channel is
 * noticed.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Rendering;
using Gusher.Engine.Tweening;

namespace Gusher.Engine.Tests.Rendering;

public class RenderingTweenTests
{
    private static (HeadlessHost Host, SpriteRenderer Sprite) Sprite()
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var sprite = new GameObject(host.Engine, "BG").AddComponent<SpriteRenderer>();
        sprite.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        return (host, sprite);
    }

    [Fact]
    public void Fade_changes_only_the_alpha_and_lands_on_the_end_value()
    {
        var (host, sprite) = Sprite();

        sprite.DOFade(0f, 1f).SetEase(Ease.Linear);
        host.Step(5);
        Assert.Equal(0.5f, sprite.Color.A, 4);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f), sprite.Color with { A = 1f });

        // Red is changed in mid-fade and has to survive, so the fade must write alpha into the
        // current colour and not into a copy taken at its start.
        sprite.Color = sprite.Color with { R = 1f };
        host.Step(5);
        Assert.Equal(new Color(1f, 0.4f, 0.6f, 0f), sprite.Color);
    }

    [Fact]
    public void Colour_tweens_every_channel_and_completes()
    {
        var (host, sprite) = Sprite();
        var completed = false;

        sprite.DOColor(new Color(0.5f, 0.5f, 0.5f, 0.5f), 3f).OnComplete(() => completed = true);
        // Three seconds are 30 frames: after 29 the tween is still running, and the next one
        // completes it.
        host.Step(29);
        Assert.False(completed);
        host.Step();

        Assert.True(completed);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), sprite.Color);
    }

    [Fact]
    public void Ground_cover_fades_its_layer_alpha()
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var cover = new GameObject(host.Engine, "landMask").AddComponent<GroundCover>();
        var faded = false;

        cover.DOFade(0f, 2f).OnComplete(() => faded = true);
        host.Step(20);

        Assert.True(faded);
        Assert.Equal(0f, cover.Alpha);
        Assert.Equal(Color.White, cover.Tint);
    }

    [Fact]
    public void Killing_or_destroying_the_renderer_stops_its_tweens_silently()
    {
        var (host, sprite) = Sprite();
        var completions = 0;
        sprite.DOFade(0f, 1f).OnComplete(() => completions++);
        host.Step(2);

        // DOKill returns the number of tweens it stopped.
        Assert.Equal(1, sprite.DOKill());
        var frozen = sprite.Color;
        host.Step(10);
        Assert.Equal(frozen, sprite.Color);

        sprite.DOColor(Color.Black, 1f).OnComplete(() => completions++);
        GameObject.Destroy(sprite.GameObject);
        // Twelve frames run past the tween's 1 s end. Both tweens share the counter, so zero
        // covers the killed one and the one whose target was destroyed.
        host.Step(12);
        Assert.Equal(0, completions);
    }
}

using System.Numerics;
using Gusher.Desktop.Drawing;
using Gusher.Desktop.Tests.Text;
using Gusher.Desktop.Text;
using Gusher.Engine.Hosting;
using Gusher.Engine.Rendering;
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.Scenes.Levels;
using Raylib_cs;
using EngineColor = Gusher.Engine.Core.Color;

namespace Gusher.Desktop.Tests.Drawing;

/// <summary>Draws a rig alone with the scene renderer in the shared hidden window: run under a display (xvfb-run in CI).</summary>
[Trait("Category", "Display")]
[Collection(TextWindowCollection.Name)]
public sealed class RigCasingDisplayTests
{
    private const int Width = 320;
    private const int Height = 240;

    // The view shows y from −1 to 4: 48 pixels a world unit, x = 0 in the middle.
    private const float ViewSize = 2.5f;
    private const float ViewCenterY = 1.5f;

    private static readonly EngineColor Background = new(1f, 0f, 1f);

    [Theory]
    // The rig stands at y = 1 and its pipes start at the ground line y = 0: the casing fills the unit between.
    [InlineData(false, 0.5f, 3.6f)]
    // Drawn upside down, the picture's foot and its casing are at the top.
    [InlineData(true, 3.6f, 0.5f)]
    public void The_rigs_casing_reaches_a_unit_past_its_foot_on_its_axis_only(bool flipY, float casingY, float emptyY)
    {
        var pixels = Draw(flipY);

        Assert.True(IsDrawn(pixels, 0f, casingY), $"nothing drawn on the rig's axis at y = {casingY}");
        Assert.False(IsDrawn(pixels, 0.6f, casingY), $"something drawn beside the casing at y = {casingY}");
        Assert.False(IsDrawn(pixels, 0f, emptyY), $"something drawn past the other end at y = {emptyY}");
        var rectangle = Enumerable.Range(0, 13).SelectMany(i => Enumerable.Range(0, 22).Select(j => IsDrawn(pixels, -0.6f + i * 0.1f, 1.05f + j * 0.1f)));
        Assert.True(rectangle.Count(drawn => drawn) > 13 * 22 / 5, "the derrick is drawn in its rectangle");
    }

    private static Raylib_cs.Color[,] Draw(bool flipY)
    {
        var host = new HeadlessHost(width: Width, height: Height);
        host.Engine.SceneManager.Register("Rig", _ => Build(flipY));
        host.LoadScene("Rig");
        host.Step();
        using var text = TextRenderer.Create(new MemoryLog());
        using var renderer = new SceneRenderer(text);
        // The first frame draws the sprite atlas through a render texture of its own.
        Raylib.BeginDrawing();
        renderer.Draw(host.Engine);
        Raylib.EndDrawing();
        var target = Raylib.LoadRenderTexture(Width, Height);
        Raylib.BeginTextureMode(target);
        renderer.Draw(host.Engine);
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        Raylib.ImageFlipVertical(ref image);
        var pixels = new Raylib_cs.Color[Width, Height];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++) pixels[x, y] = Raylib.GetImageColor(image, x, y);
        }
        Raylib.UnloadImage(image);
        return pixels;
    }

    private static void Build(bool flipY)
    {
        var camera = SceneParts.Child(null, "Main Camera", new Vector3(0f, ViewCenterY, -10f));
        camera.Tag = Camera.MainCameraTag;
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = ViewSize;
        view.BackgroundColor = Background;
        var rig = SceneParts.Sprite(null, "Derrick", LevelSprites.RigBase, new Vector3(0f, 1f, 0f), RigTemplate.Footprint, LevelSorting.World,
            LevelSorting.Rig, new Vector2(0.5f, 0f));
        rig.FlipY = flipY;
    }

    private static bool IsDrawn(Raylib_cs.Color[,] pixels, float worldX, float worldY)
    {
        var perUnit = Height / (2f * ViewSize);
        var x = (int)MathF.Round(Width / 2f + worldX * perUnit);
        var y = (int)MathF.Round(Height / 2f - (worldY - ViewCenterY) * perUnit);
        var c = pixels[x, y];
        return Math.Abs(c.R - 255) + c.G + Math.Abs(c.B - 255) > 60;
    }
}

using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Text;

/// <summary>
/// Draws the outline of a glyph as one quad, covering each pixel as the eight copies of the glyph shifted left,
/// right, up, down and diagonally by the outline's reach would together: its shader reads the glyph's coverage at the
/// eight places. Switching to the shader and back costs about as much, under software rendering, as the copies of
/// some twenty glyphs, so it pays for long texts only; outlines are drawn as the eight copies otherwise.
/// </summary>
/// <remarks>
/// An outline quad reaches past the glyph's cell by the outline and carries, besides the texture position in texels
/// and the outline's colour, what the shader needs: the cell's size packed into the depth (width × 4096 + height),
/// which 2D drawing does not use, and the cell's origin with the reaches packed as the direction of the normal
/// (x, y, 1). Where the shader cannot be built (no OpenGL 3.3), or a cell or reach does not fit the packing, the
/// outline is drawn as the eight copies.
/// </remarks>
internal sealed class GlyphOutliner : IDisposable
{
    /// <summary>The widest reach, in pixels, one quad can draw.</summary>
    public const int MaxReach = 7;

    private const int PackBase = 4096;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        flat out vec4 cell;
        flat out vec4 reach;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            vec2 code = floor(vertexNormal.xy / vertexNormal.z + 0.5);
            vec2 reaches = floor(code / 4096.0);
            vec2 origin = code - reaches * 4096.0;
            float width = floor(vertexPosition.z / 4096.0);
            cell = vec4(origin, origin + vec2(width, vertexPosition.z - width * 4096.0));
            vec2 vertical = floor(reaches / 8.0);
            reach = vec4(reaches - vertical * 8.0, vertical);
            gl_Position = mvp*vec4(vertexPosition.xy, -0.5, 1.0);
        }
        """;

    // reach: left, right, up, down in pixels; texel y grows downwards like the window's.
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        flat in vec4 cell;
        flat in vec4 reach;
        uniform sampler2D texture0;
        out vec4 finalColor;
        float coverage(vec2 at, vec2 size)
        {
            if (at.x < cell.x || at.y < cell.y || at.x > cell.z || at.y > cell.w) return 0.0;
            return texture(texture0, at / size).a * fragColor.a;
        }
        void main()
        {
            vec2 perPixel = abs(vec2(dFdx(fragTexCoord.x), dFdy(fragTexCoord.y)));
            vec2 size = vec2(textureSize(texture0, 0));
            vec3 xs = vec3(reach.x, 0.0, -reach.y) * perPixel.x;
            vec3 ys = vec3(reach.z, 0.0, -reach.w) * perPixel.y;
            float clear = 1.0;
            for (int i = 0; i < 3; i++)
            {
                for (int j = 0; j < 3; j++)
                {
                    if (i != 1 || j != 1) clear *= 1.0 - coverage(fragTexCoord + vec2(xs[i], ys[j]), size);
                }
            }
            finalColor = vec4(fragColor.rgb, 1.0 - clear);
        }
        """;

    private readonly Shader _shader;
    private readonly bool _available;

    public GlyphOutliner()
    {
        if (Rlgl.GetVersion() is GlVersion.OpenGl11 or GlVersion.OpenGl21 or GlVersion.OpenGlEs20) return;
        _shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        _available = _shader.Id != 0 && _shader.Id != Rlgl.GetShaderIdDefault();
    }

    /// <summary>Whether outlines can be drawn as one quad a glyph; false where the shader could not be built.</summary>
    public bool IsAvailable => _available;

    /// <summary>Whether outlines are drawn as one quad a glyph now.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Draws outlines through the shader until <see cref="End"/>; nothing else may be drawn meanwhile.</summary>
    public void Begin()
    {
        if (!_available || IsOpen) return;
        Raylib.BeginShaderMode(_shader);
        IsOpen = true;
    }

    public void End()
    {
        if (!IsOpen) return;
        Raylib.EndShaderMode();
        IsOpen = false;
    }

    /// <summary>
    /// The outline of the glyph cell <paramref name="source"/> of <paramref name="texture"/> (texels, whole numbers)
    /// drawn at <paramref name="target"/> (window pixels): one quad while the shader is open and the cell and reach
    /// fit its packing, else the eight copies.
    /// </summary>
    public void Draw(Texture2D texture, Rectangle source, Rectangle target, OutlineReach reach, Color color)
    {
        if (IsOpen && Packs(source, reach)) DrawQuad(texture, source, target, reach, color);
        else DrawCopies(texture, source, target, reach, color);
    }

    public void Dispose()
    {
        End();
        if (_available) Raylib.UnloadShader(_shader);
    }

    private static bool Packs(Rectangle source, OutlineReach reach) =>
        reach.Left <= MaxReach && reach.Right <= MaxReach && reach.Up <= MaxReach && reach.Down <= MaxReach
        && source.X >= 0f && source.Y >= 0f && source.X < PackBase && source.Y < PackBase
        && source.Width >= 1f && source.Height >= 1f && source.Width < PackBase && source.Height < PackBase;

    private static void DrawQuad(Texture2D texture, Rectangle source, Rectangle target, OutlineReach reach, Color color)
    {
        var texelsPerPixel = source.Width / target.Width;
        var (left, top) = (target.X - reach.Left, target.Y - reach.Up);
        var (right, bottom) = (target.X + target.Width + reach.Right, target.Y + target.Height + reach.Down);
        var (u0, v0) = (source.X - reach.Left * texelsPerPixel, source.Y - reach.Up * texelsPerPixel);
        var (u1, v1) = (source.X + source.Width + reach.Right * texelsPerPixel, source.Y + source.Height + reach.Down * texelsPerPixel);
        var packedSize = MathF.Round(source.Width) * PackBase + MathF.Round(source.Height);
        var packedX = MathF.Round(source.X) + PackBase * (reach.Left + 8 * reach.Up);
        var packedY = MathF.Round(source.Y) + PackBase * (reach.Right + 8 * reach.Down);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(packedX, packedY, 1f);
        Corner(u0, v0, left, top, packedSize);
        Corner(u0, v1, left, bottom, packedSize);
        Corner(u1, v1, right, bottom, packedSize);
        Corner(u1, v0, right, top, packedSize);
        Rlgl.End();
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.SetTexture(0);
    }

    private static void Corner(float u, float v, float x, float y, float packedSize)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(x, y, packedSize);
    }

    private static void DrawCopies(Texture2D texture, Rectangle source, Rectangle target, OutlineReach reach, Color color)
    {
        Span<int> xs = [-reach.Left, 0, reach.Right];
        Span<int> ys = [-reach.Up, 0, reach.Down];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1) continue;
                var (dx, dy) = (xs[column], ys[row]);
                var shifted = target with { X = target.X + dx, Y = target.Y + dy };
                Raylib.DrawTexturePro(texture, source, shifted, Vector2.Zero, 0f, color);
            }
        }
    }
}

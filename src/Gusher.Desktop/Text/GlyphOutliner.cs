using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Text;

/// <summary>
/// Draws the outline of a glyph as one quad, as the eight copies of the glyph shifted left, right, up, down and
/// diagonally by the outline's reach would cover it together: a shader reads the glyph's coverage at the eight
/// places. Each quad reaches past the glyph's cell by the outline and carries what the shader needs: the cell in the
/// glyph texture (its origin as the direction of the normal (x, y, 1), its size packed into the depth, which 2D
/// drawing does not use) and the reach in pixels on each side as the vertex colour; the outline's colour is the
/// shader's. Needs an open window with OpenGL 3.3 or later; where the shader cannot be built <see cref="IsAvailable"/>
/// is false.
/// </summary>
internal sealed class GlyphOutliner : IDisposable
{
    // Cell sizes are packed as width × SizeBase + height: exact in a float while both stay below SizeBase.
    private const int SizeBase = 4096;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 texel;
        flat out vec4 cell;
        flat out vec4 reach;
        void main()
        {
            vec2 origin = vertexNormal.xy / vertexNormal.z;
            float width = floor(vertexPosition.z / 4096.0);
            cell = vec4(origin, origin + vec2(width, vertexPosition.z - width * 4096.0));
            reach = floor(vertexColor * 255.0 + 0.5);
            texel = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition.xy, -0.5, 1.0);
        }
        """;

    // reach: left, right, up, down in pixels; texel y grows downwards like the window's.
    private const string FragmentSource = """
        #version 330
        in vec2 texel;
        flat in vec4 cell;
        flat in vec4 reach;
        uniform sampler2D texture0;
        uniform vec4 outlineColor;
        out vec4 finalColor;
        float coverage(vec2 at, vec2 size)
        {
            if (at.x < cell.x || at.y < cell.y || at.x > cell.z || at.y > cell.w) return 0.0;
            return texture(texture0, at / size).a * outlineColor.a;
        }
        void main()
        {
            vec2 size = vec2(textureSize(texture0, 0));
            vec2 perPixel = abs(vec2(dFdx(texel.x), dFdy(texel.y)));
            vec3 xs = vec3(reach.x, 0.0, -reach.y) * perPixel.x;
            vec3 ys = vec3(reach.z, 0.0, -reach.w) * perPixel.y;
            float clear = 1.0;
            for (int i = 0; i < 3; i++)
            {
                for (int j = 0; j < 3; j++)
                {
                    if (i != 1 || j != 1) clear *= 1.0 - coverage(texel + vec2(xs[i], ys[j]), size);
                }
            }
            finalColor = vec4(outlineColor.rgb, 1.0 - clear);
        }
        """;

    private readonly Shader _shader;
    private readonly int _colorLocation;

    public GlyphOutliner()
    {
        if (Rlgl.GetVersion() is GlVersion.OpenGl11 or GlVersion.OpenGl21 or GlVersion.OpenGlEs20) return;
        _shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        IsAvailable = _shader.Id != 0 && _shader.Id != Rlgl.GetShaderIdDefault();
        if (IsAvailable) _colorLocation = Raylib.GetShaderLocation(_shader, "outlineColor");
    }

    public bool IsAvailable { get; }

    /// <summary>Switches to the outline shader in <paramref name="color"/> until <see cref="End"/>.</summary>
    public void Begin(Color color)
    {
        Raylib.BeginShaderMode(_shader);
        var rgba = new Vector4(color.R, color.G, color.B, color.A) / 255f;
        Raylib.SetShaderValue(_shader, _colorLocation, rgba, ShaderUniformDataType.Vec4);
    }

    public void End() => Raylib.EndShaderMode();

    /// <summary>
    /// The outline of the glyph cell <paramref name="source"/> of <paramref name="texture"/> (texels, whole numbers)
    /// drawn at <paramref name="target"/> (window pixels).
    /// </summary>
    public static void Draw(Texture2D texture, Rectangle source, Rectangle target, OutlineReach reach)
    {
        var texelsPerPixel = source.Width / target.Width;
        var (left, top) = (target.X - reach.Left, target.Y - reach.Up);
        var (right, bottom) = (target.X + target.Width + reach.Right, target.Y + target.Height + reach.Down);
        var (u0, v0) = (source.X - reach.Left * texelsPerPixel, source.Y - reach.Up * texelsPerPixel);
        var (u1, v1) = (source.X + source.Width + reach.Right * texelsPerPixel, source.Y + source.Height + reach.Down * texelsPerPixel);
        var packedSize = MathF.Round(source.Width) * SizeBase + MathF.Round(source.Height);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub((byte)reach.Left, (byte)reach.Right, (byte)reach.Up, (byte)reach.Down);
        Rlgl.Normal3f(source.X, source.Y, 1f);
        Corner(u0, v0, left, top, packedSize);
        Corner(u0, v1, left, bottom, packedSize);
        Corner(u1, v1, right, bottom, packedSize);
        Corner(u1, v0, right, top, packedSize);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void Dispose()
    {
        if (IsAvailable) Raylib.UnloadShader(_shader);
    }

    private static void Corner(float u, float v, float x, float y, float packedSize)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(x, y, packedSize);
    }
}

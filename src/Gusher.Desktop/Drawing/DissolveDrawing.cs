using Raylib_cs;
using EngineColor = Gusher.Engine.Core.Color;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// Pictures burning away: between <see cref="Begin"/> and <see cref="End"/> whatever is drawn loses the grains of a
/// screen-fixed noise that lie below the dissolve's progress, and the grains just above it glow in the edge colour.
/// Where the shader cannot be built (no OpenGL 3.3) the pictures fade instead.
/// </summary>
internal sealed class DissolveDrawing : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp*vec4(vertexPosition, 1.0);
        }
        """;

    // Two octaves of value noise bunch around one half: stretched to the whole range, the grains go at an even pace. The
    // threshold runs a band's width past both ends, so that 0 leaves every grain and 1 clears every one.
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float progress;
        uniform vec4 edge;
        out vec4 finalColor;
        float hash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }
        float noise(vec2 p)
        {
            vec2 i = floor(p);
            vec2 f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(i), hash(i + vec2(1.0, 0.0)), f.x), mix(hash(i + vec2(0.0, 1.0)), hash(i + vec2(1.0, 1.0)), f.x), f.y);
        }
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * fragColor;
            vec2 at = gl_FragCoord.xy / 22.0;
            float grain = clamp((0.65 * noise(at) + 0.35 * noise(at * 2.7 + 5.3) - 0.22) / 0.56, 0.0, 1.0);
            float threshold = progress * 1.12 - 0.06;
            if (grain < threshold) discard;
            float glow = 1.0 - smoothstep(threshold, threshold + 0.06, grain);
            finalColor = vec4(mix(texel.rgb, edge.rgb, glow), texel.a);
        }
        """;

    private readonly Shader _shader;
    private readonly bool _available;
    private readonly int _progressAt;
    private readonly int _edgeAt;

    public DissolveDrawing()
    {
        if (Rlgl.GetVersion() is GlVersion.OpenGl11 or GlVersion.OpenGl21 or GlVersion.OpenGlEs20) return;
        _shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        _available = _shader.Id != 0 && _shader.Id != Rlgl.GetShaderIdDefault();
        if (!_available) return;
        _progressAt = Raylib.GetShaderLocation(_shader, "progress");
        _edgeAt = Raylib.GetShaderLocation(_shader, "edge");
    }

    /// <summary>Starts drawing at <paramref name="progress"/>; returns the tint to draw with (faded where there is no shader).</summary>
    public EngineColor Begin(float progress, EngineColor edge, EngineColor tint)
    {
        if (!_available) return tint with { A = tint.A * (1f - progress) };
        Raylib.BeginShaderMode(_shader);
        Raylib.SetShaderValue(_shader, _progressAt, progress, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_shader, _edgeAt, new System.Numerics.Vector4(edge.R, edge.G, edge.B, edge.A), ShaderUniformDataType.Vec4);
        return tint;
    }

    public void End()
    {
        if (_available) Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (_available) Raylib.UnloadShader(_shader);
    }
}

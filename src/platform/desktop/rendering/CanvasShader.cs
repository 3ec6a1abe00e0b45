using Throngway.Engine.Text;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;
using Shader = Raylib_cs.Shader;

namespace Throngway.Desktop.Rendering;

/// <summary>
/// One variant of the canvases' shader: plain colour, PICTURE or FIELD. Each writes colour multiplied by alpha. Plain
/// colour has its own so that dimming the whole screen reads no texture.
/// </summary>
internal sealed class CanvasShader(params string[] features) : IDisposable
{
    private const string VertexSource = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 vertexUv;
        layout(location = 2) in vec4 vertexColor;
        layout(location = 3) in vec4 outline;
        layout(location = 4) in vec2 parameters;
        out vec4 color;
        #if defined PICTURE || defined FIELD
        out vec4 uvAndParameters;
        #endif

        void main() {
            gl_Position = position;
            color = vertexColor;
        #ifdef FIELD
            // What backs a letter fades sooner than its face, through which it would show.
            color = mix(color, vec4(outline.rgb, outline.a * color.a), parameters.y);
        #else
            color.rgb = mix(color.rgb, vec3(dot(color.rgb, LUMA)), parameters.x);
        #endif
            color.rgb *= color.a;
        #if defined PICTURE || defined FIELD
            uvAndParameters = vec4(vertexUv, parameters);
        #endif
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D image;
        in vec4 color;
        #if defined PICTURE || defined FIELD
        in vec4 uvAndParameters;
        #define uv uvAndParameters.xy
        #endif
        out vec4 pixel;

        void main() {
        #if defined PICTURE
            // The bias takes the larger mipmap until bilinear filtering would begin to skip its texels.
            vec4 texel = texture(image, uv, -0.4);
            pixel = color * vec4(mix(texel.rgb, vec3(dot(texel.rgb, LUMA)), uvAndParameters.z), texel.a);
        #elif defined FIELD
            vec2 field = texture(image, uv).rg;
            float grown = uvAndParameters.z;
            float depth = grown > 0.0 ? (field.g - 1.0) * REACH + grown : (field.r - 0.5) * 2.0 * FINE_REACH;
            // The edge is smoothed over one screen pixel, or over what the quad has room for when the text is tiny.
            vec4 slope = vec4(dFdx(uv), dFdy(uv));
            float smoothing = min(sqrt(dot(slope, slope) * 0.5) * PAGE_EMS, 2.0 * min(FINE_REACH, REACH - grown));
            pixel = color * clamp(depth / smoothing + 0.5, 0.0, 1.0);
        #else
            pixel = color;
        #endif
        }
        """;

    private static readonly string Common = FormattableString.Invariant($"""
        #define LUMA vec3(0.299, 0.587, 0.114)
        #define REACH {GlyphAtlas.Reach:F4}
        #define FINE_REACH {GlyphAtlas.FineReach:F4}
        #define PAGE_EMS {(float)GlyphAtlas.PageSize / GlyphAtlas.PixelsPerEm:F4}
        """);

    private readonly Shader shader = ShaderCompiler.Compile("canvas", features, Common, VertexSource, FragmentSource);

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Dispose() => Raylib.UnloadShader(shader);
}

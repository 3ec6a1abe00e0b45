using Throngway.Engine.Rendering;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;
using Shader = Raylib_cs.Shader;
using UniformType = Raylib_cs.ShaderUniformDataType;

namespace Throngway.Desktop.Rendering;

/// <summary>
/// One variant of the world's shader. Software GL pays for every instruction and every varying, so light is worked out
/// for each vertex, and a surface in clear air does nothing for each pixel.
/// </summary>
internal sealed unsafe class WorldShader : IDisposable
{
    private const string Common = """
        uniform vec4 frame[16];
        #define viewProjection mat4(frame[0], frame[1], frame[2], frame[3])
        #define eye frame[4].xyz
        #define toSun frame[5].xyz
        #define sun frame[6].rgb
        #define ambient frame[7].rgb
        #define fogRamp frame[8]
        #define hazeRamp frame[9]
        #define horizon frame[10]
        #define upwards frame[11].rgb
        #define downwards frame[12].rgb
        #define fogColor frame[13].rgb
        #define skyTop frame[14].rgb
        #define skyBelow frame[15]
        uniform vec3 surface;
        #define isLit surface.x
        #define isTwoSided surface.y
        #define isOpaque surface.z
        #define pixelsPerUnit frame[11].w

        // What the air leaves of a colour some pixels above the horizon; an opaque surface fades into the sky behind it.
        vec4 veiled(vec4 color, vec2 fade, float height) {
            vec2 clear = 1.0 - clamp(fade, 0.0, 1.0);
            float seen = clear.x * clear.y;
            vec3 behind = fogColor + upwards * max(height, 0.0) - downwards * min(height, 0.0);
            return vec4(mix(color.rgb, behind, (1.0 - seen) * isOpaque), color.a * max(seen, isOpaque));
        }
        """;

    // The lighting mirrors Lighting.Shade.
    private const string VertexSource = """
        layout(location = 0) in vec4 positionAndBone;
        layout(location = 1) in vec4 normalAndGlow;
        layout(location = 2) in vec4 vertexColor;
        layout(location = 3) in mat3x4 model;
        layout(location = 6) in vec4 tint;
        layout(location = 7) in float poseRow;
        uniform sampler2D poses;
        out vec4 color;
        #if defined SHADOW || defined FOG && !defined VERTEX_FOG
        out vec2 fade;
        #endif

        float eighthPower(float x) { x *= x; x *= x; return x * x; }

        void main() {
            vec4 position = vec4(positionAndBone.xyz, 1.0);
            vec3 normal = normalAndGlow.xyz;
        #ifdef POSED
            ivec2 at = ivec2(positionAndBone.w * 3.0, poseRow);
            mat3x4 bone = mat3x4(texelFetch(poses, at, 0), texelFetch(poses, at + ivec2(1, 0), 0), texelFetch(poses, at + ivec2(2, 0), 0));
            position.xyz = position * bone;
            normal = normal * mat3(bone);
        #endif
            vec4 world = vec4(position * model, 1.0);
            gl_Position = viewProjection * world;
            color = vertexColor * tint;
        #if defined SKY
            // The gradient is straight above the horizon and below it, so its colours at the rows of the bands are enough.
            float band = position.y;
            gl_Position = vec4(position.x, band == 0.0 ? skyBelow.w : band, 0.99999, 1.0);
            color = vec4(band < 0.0 ? skyBelow.rgb : band > 0.0 ? skyTop : horizon.rgb, 1.0);
        #elif defined SHADOW
            fade = position.xz;
            color.a *= 1.0 - clamp(max(dot(world, fogRamp), dot(world, hazeRamp)), 0.0, 1.0);
        #else
            vec3 scaleSquared = model[0].xyz * model[0].xyz + model[1].xyz * model[1].xyz + model[2].xyz * model[2].xyz;
            normal = (normal / max(scaleSquared, 1e-8)) * mat3(model);
            normal *= inversesqrt(max(dot(normal, normal), 1e-12));
            vec3 toEye = normalize(eye - world.xyz);
            float facing = dot(normal, toEye);
            float side = facing * isTwoSided < 0.0 ? -1.0 : 1.0;
            float sunlit = clamp((dot(normal, toSun) * side + WRAP) / (1.0 + WRAP), 0.0, 1.0);
            float edge = 1.0 - abs(facing);
            float rim = edge * edge * edge * (1.0 - eighthPower(normal.y)) * RIM;
            float glint = eighthPower(max(dot(normal, normalize(toSun + toEye)), 0.0));
            vec3 shade = ambient * mix(vec3(1.0), color.rgb, RICHNESS);
            vec3 lit = mix(color.rgb * mix(shade, sun, sunlit), vec3(1.0), rim + glint * glint * GLOSS);
            color.rgb = mix(color.rgb, mix(lit, color.rgb + GLOW_LIFT, normalAndGlow.w), isLit);
        #endif
        #ifdef VERTEX_FOG
            vec2 fade;
        #endif
        #ifdef FOG
            fade = vec2(dot(world, fogRamp), dot(world, hazeRamp));
        #endif
        #ifdef VERTEX_FOG
            // What lies behind the sky's gradient is taken at the vertex's row; one behind the eye counts as at the bottom.
            float row = gl_Position.w > 0.0 ? gl_Position.y / gl_Position.w : -1.0;
            color = veiled(color, fade, (row - skyBelow.w) * pixelsPerUnit);
        #endif
        }
        """;

    private const string FragmentSource = """
        in vec4 color;
        #if defined SHADOW || defined FOG && !defined VERTEX_FOG
        in vec2 fade;
        #endif
        out vec4 pixel;

        void main() {
        #if defined SHADOW
            float inside = max(1.0 - dot(fade, fade), 0.0);
            pixel = vec4(color.rgb, color.a * inside * inside * (3.0 - 2.0 * inside));
        #elif defined FOG && !defined VERTEX_FOG
            pixel = veiled(color, fade, gl_FragCoord.y - horizon.w);
        #else
            pixel = color;
        #endif
        }
        """;

    private readonly Shader shader;
    private readonly int frameLocation, surfaceLocation;

    public WorldShader(params string[] features)
    {
        string common = FormattableString.Invariant($"""
            #define WRAP {Lighting.Wrap:F3}
            #define RIM {Lighting.RimStrength:F3}
            #define GLOSS {Lighting.Gloss:F3}
            #define RICHNESS {Lighting.Richness:F3}
            #define GLOW_LIFT {Lighting.GlowLift:F3}
            {Common}
            """);
        shader = ShaderCompiler.Compile("world", features, common, VertexSource, FragmentSource);
        (frameLocation, surfaceLocation) = (Raylib.GetShaderLocation(shader, "frame"), Raylib.GetShaderLocation(shader, "surface"));
    }

    public void SetFrame(FrameUniforms frame)
    {
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniform(frameLocation, &frame, (int)UniformType.Vec4, sizeof(FrameUniforms) / sizeof(Vector4));
    }

    public void Use(Material material)
    {
        Rlgl.EnableShader(shader.Id);
        var surface = new Vector3(material.Lit ? 1 : 0, material.TwoSided ? 1 : 0, material.Blend == Blend.Opaque ? 1 : 0);
        Rlgl.SetUniform(surfaceLocation, &surface, (int)UniformType.Vec3, 1);
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}

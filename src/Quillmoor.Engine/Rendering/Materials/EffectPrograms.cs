/*
 * Holds the shader source that EffectShaders compiles, one body per effect behind a shared set of
 * declarations. Each body reads the picture at its texel and changes or fades that colour, working
 * either across the picture's own frame or at the point that the placement matrix gives. What the
 * slots of settings mean differs by effect and must agree with EffectShaders.SettingsOf.
 */
namespace Quillmoor.Engine.Rendering;

/// <summary>The effects in Skia's shading language. Each is asked for the premultiplied colour at a texel of the picture.</summary>
internal static class EffectPrograms
{
    /// <summary>
    /// Every program declares all of these, used or not, so that EffectShaders can fill the same
    /// names for any effect. maskAt does not clamp: outside 0 to 1 it reads beyond the mask's part
    /// of its texture.
    /// </summary>
    private const string Shared = """
        uniform shader picture;
        uniform shader mask;
        uniform float4 frame;
        uniform float4 maskFrame;
        uniform float3x3 placement;
        uniform float4 settings;

        float2 withinPicture(float2 texel) { return (texel - frame.xy) / (frame.zw - frame.xy); }
        float2 placed(float2 texel) { return (placement * float3(texel, 1)).xy; }
        half maskAt(float2 uv) { return mask.eval(mix(maskFrame.xy, maskFrame.zw, uv)).a; }

        """;

    /// <summary>
    /// The band's middle travels from -width to 1 + width, so at locations 0 and 1 no light touches
    /// the picture. A setting of 0.1 reaches 0.2 to either side. Capping at alpha keeps the colour
    /// validly premultiplied.
    /// </summary>
    private const string Shine = """
        half4 main(float2 texel) {
            half4 color = picture.eval(texel);
            float2 uv = withinPicture(texel);
            float width = max(settings.y, 0.001) * 2;
            float middle = mix(-width, 1 + width, settings.x);
            float light = 1 - smoothstep(0, width, abs(uv.x * 0.7 + (1 - uv.y) * 0.3 - middle));
            return half4(min(color.rgb + color.a * light * settings.z, color.a), color.a);
        }
        """;

    /// <summary>
    /// Outside the mask's square the shape is 0, which leaves the picture whole, or hides it when
    /// additive. Opacity blends from no effect: at 0.5, a fully covered texel keeps half.
    /// </summary>
    private const string Mask = """
        half4 main(float2 texel) {
            float2 uv = placed(texel);
            uv = mix(uv, uv.yx, settings.z);
            half shape = uv == saturate(uv) ? maskAt(uv) : 0;
            return picture.eval(texel) * mix(1, mix(1 - shape, shape, settings.y), settings.x);
        }
        """;

    /// <summary>
    /// Hue turns the colour about the grey axis, whose parts are each 1/√3. Lightness is scaled by
    /// alpha because the colour is premultiplied.
    /// </summary>
    private const string Hsl = """
        half4 main(float2 texel) {
            half4 color = picture.eval(texel);
            float angle = settings.x * 6.2831853;
            float3 axis = float3(0.57735);
            float3 rgb = color.rgb * cos(angle) + cross(axis, color.rgb) * sin(angle) + axis * dot(axis, color.rgb) * (1 - cos(angle));
            rgb = mix(float3(dot(rgb, float3(0.299, 0.587, 0.114))), rgb, max(1 + settings.y, 0));
            return half4(clamp(rgb + settings.z * color.a, 0, color.a), color.a);
        }
        """;

    /// <summary>
    /// Stretching the edge by the softness makes both ends exact: cut-off 0 shows everything, 1
    /// nothing. With 0.5 and 0.1, alpha fades in from 0.45 to 0.55.
    /// </summary>
    private const string SoftMask = """
        half4 main(float2 texel) {
            float softness = max(settings.y, 0.001);
            float edge = settings.x * (1 + softness);
            return picture.eval(texel) * smoothstep(edge - softness, edge, maskAt(withinPicture(texel)));
        }
        """;

    // Round, of radius z about x, y; with a half height w, a box of half width z whose corners are rounded by half its shorter side.
    private const string CircleHole = """
        half4 main(float2 texel) {
            float2 extent = settings.w > 0 ? float2(settings.z, settings.w) : float2(settings.z);
            float corner = settings.w > 0 ? 0.5 * min(extent.x, extent.y) : settings.z;
            float2 away = max(abs(placed(texel) - settings.xy) - (extent - corner), 0);
            float rim = max(min(extent.x, extent.y) * 0.06, 1);
            return picture.eval(texel) * smoothstep(-rim, 0, length(away) - corner);
        }
        """;

    /// <summary>
    /// Throws for Plain and Additive, for which Material.HasShader is false.
    /// </summary>
    public static string SourceOf(Effect effect) => Shared + effect switch
    {
        Effect.Shine => Shine,
        Effect.Mask => Mask,
        Effect.Hsl => Hsl,
        Effect.SoftMask => SoftMask,
        Effect.CircleHole => CircleHole,
        _ => throw new ArgumentOutOfRangeException(nameof(effect), effect, "This effect needs no program."),
    };
}

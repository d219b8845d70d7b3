/*
 * Turns a material's current values into a Skia shader. Material.ShaderFor calls Build when it has
 * no shader kept for a picture and placement, and drops the kept ones when a value changes. Build
 * fetches the effect's program, compiled on first use, then packs the frames, matrix and settings
 * into the uniforms that EffectPrograms declares.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>Feeds a material's named values to the program of its effect.</summary>
internal static class EffectShaders
{
    private static readonly Dictionary<Effect, SKRuntimeEffect> Compiled = [];

    public static SKShader Build(Material material, Texture texture, SKRect frame, Matrix3x2 texelsToScreen)
    {
        var program = ProgramOf(material.Effect);
        var mask = material.GetSprite("_MaskTex") ?? Sprite.White;
        // The left matrix applies first: texel to screen, then screen to mask. CircleHole stops at
        // screen pixels.
        var placement = material.Effect == Effect.Mask ? texelsToScreen * ScreenToMask(material) : texelsToScreen;
        var settings = SettingsOf(material);

        using var uniforms = new SKRuntimeEffectUniforms(program)
        {
            ["frame"] = Corners(frame),
            ["maskFrame"] = Corners(mask.Texels),
            ["placement"] = Columns(placement),
            ["settings"] = new[] { settings.X, settings.Y, settings.Z, settings.W },
        };
        var children = new SKRuntimeEffectChildren(program) { ["picture"] = texture.Shader, ["mask"] = mask.Texture.Shader };
        return program.ToShader(uniforms, children);
    }

    /// <summary>
    /// The order of the slots is what each program reads. CircleHole's fourth, 0 unless set, turns
    /// the round hole into a rounded box when above 0. Only Hsl reaches the last case, since
    /// ProgramOf has already thrown for effects without a program.
    /// </summary>
    private static Vector4 SettingsOf(Material m) => m.Effect switch
    {
        Effect.Shine =>
            new(m.GetFloat("_ShineLocation"), m.GetFloat("_ShineWidth", m.GetFloat("_ShineWith", 0.1f)), m.GetFloat("_Power", 0.5f), 0),
        Effect.Mask => new(m.GetFloat("_MaskOpacity", 1), m.GetFloat("_MaskAdditive"), m.GetFloat("_FlipXY"), 0),
        Effect.SoftMask => new(m.GetFloat("_CutOff"), m.GetFloat("_Softness", 0.1f), 0, 0),
        Effect.CircleHole => new(m.GetFloat("_CircleCenterX"), m.GetFloat("_CircleCenterY"), m.GetFloat("_CircleRadius"), m.GetFloat("_CircleHalfHeight")),
        _ => m.GetVector("_HSLAAdjust"),
    };

    /// <summary>
    /// Builds the way from the mask's unit square to the screen, then inverts it. With size 200,
    /// centre 500 and the default pivot, 0 to 1 covers pixels 400 to 600, so pixel 450 becomes
    /// 0.25.
    /// </summary>
    private static Matrix3x2 ScreenToMask(Material material)
    {
        Vector2 Pair(string name, float otherwise) =>
            new(material.GetFloat(name + "X", otherwise), material.GetFloat(name + "Y", otherwise));

        var maskToScreen = Matrix3x2.CreateTranslation(-Pair("_MaskPivot", 0.5f))
            * Matrix3x2.CreateScale(Pair("_MaskSize", 0) * Pair("_MaskScale", 1))
            * Matrix3x2.CreateTranslation(Pair("_MaskCenter", 0));

        // A mask without size covers nothing: send every point outside it.
        return Matrix3x2.Invert(maskToScreen, out var inverse) ? inverse : new Matrix3x2(0, 0, 0, 0, -1, -1);
    }

    /// <summary>
    /// The shader takes its matrix column by column and multiplies column vectors, so each row here
    /// becomes a column, the translation last.
    /// </summary>
    private static float[] Columns(Matrix3x2 m) => [m.M11, m.M12, 0, m.M21, m.M22, 0, m.M31, m.M32, 1];

    /// <summary>
    /// Bottom comes before Top so that v is 0 at the bottom edge and 1 at the top.
    /// </summary>
    private static float[] Corners(SKRect texels) => [texels.Left, texels.Bottom, texels.Right, texels.Top];

    private static SKRuntimeEffect ProgramOf(Effect effect)
    {
        if (!Compiled.TryGetValue(effect, out var program))
        {
            // A failed compilation throws before anything is stored, so the next call tries again.
            Compiled[effect] = program = SKRuntimeEffect.CreateShader(EffectPrograms.SourceOf(effect), out var errors)
                ?? throw new InvalidOperationException($"The {effect} effect does not compile: {errors}");
        }

        return program;
    }
}

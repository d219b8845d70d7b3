/*
 * Registers one effect template per look, under a path that ends in the look's index. Each
 * template method passes that same index to Build, which takes the colours and debris drawing from
 * Looks and assembles three emitters into one object. The path digit, the Build argument and the
 * row in Looks must agree, or a chip bursts in another chip's colours.
 */
namespace Quillmoor.Match3.Board;

/// <summary>The burst of a crushed plain chip: chunks in its colour, a puff and a few sparks; index 6 is the acorn's.</summary>
public static class CrushEffects
{
    public const string Path = "Match3/Effects/BerryCrush";

    /// <summary>Over the chips, under the power-ups' explosions.</summary>
    private const int Order = 200;

    /// <summary>
    /// Rows 0 to 5 follow the order of the chip ids in ChipTemplates, so row 1 is the blue of the
    /// barrel with wooden debris. A new look needs a row here and a template method with its index;
    /// an index past the last row throws in Build.
    /// </summary>
    private static readonly (Color Main, Color Light, string Debris)[] Looks =
    [
        (Color.Hex(0xF08A24), Color.Hex(0xFFC46B), "effects/debris-seed"),
        (Color.Hex(0x2F7FD0), Color.Hex(0x8CC8F5), "effects/debris-wood"),
        (Color.Hex(0xE0432F), Color.Hex(0xFF8A6B), "effects/debris-seed"),
        (Color.Hex(0x8A4FC4), Color.Hex(0xC79BF0), "effects/debris-seed"),
        (Color.Hex(0xFFC226), Color.Hex(0xFFEE8A), "effects/debris-shell"),
        (Color.Hex(0x4E9E34), Color.Hex(0xB5DB6A), "effects/debris-seed"),
        (Color.Hex(0xA9682F), Color.Hex(0xD9A066), "effects/debris-shell"),
    ];

    [Template(Path + "0")] private static ParticleEffectBase Pumpkin() => Build(0);
    [Template(Path + "1")] private static ParticleEffectBase Barrel() => Build(1);
    [Template(Path + "2")] private static ParticleEffectBase Tomato() => Build(2);
    [Template(Path + "3")] private static ParticleEffectBase Eggplant() => Build(3);
    [Template(Path + "4")] private static ParticleEffectBase Cheese() => Build(4);
    [Template(Path + "5")] private static ParticleEffectBase Watermelon() => Build(5);
    [Template(Path + "6")] private static ParticleEffectBase Acorn() => Build(6);

    private static ParticleEffectBase Build(int colour)
    {
        var (main, light, debris) = Looks[colour];
        // The chunks alone have gravity and spin, so they fall while the puff and sparks only slow
        // down by drag. They hold full size for 70% of their life, then shrink to a fifth.
        var chunks = new ParticleEmitter
        {
            Sprite = Art.Sprite(debris), Burst = 9, Duration = 0.05f, Lifetime = (0.35f, 0.6f), Speed = (1.8f, 3.6f), Size = (0.12f, 0.24f),
            Gravity = 9, Spin = (-540, 540), Colors = [main, light], SizeOverLife = "0:1 0.7:1 1:0.2", Order = Order,
        };
        // Drawn at 199, behind the chunks at 200, so the pale cloud does not cover them; the
        // sparks go in front at 201.
        var puff = new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/puff"), Burst = 3, Duration = 0.05f, Lifetime = (0.25f, 0.4f), Speed = (0.2f, 0.7f), Size = (0.45f, 0.7f),
            Drag = 3, Colors = [light, Color.White], SizeOverLife = "0:0.6 1:1.2", AlphaOverLife = "0:0.8 1:0", Order = Order - 1,
        };
        var sparks = new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/spark"), Burst = 5, Duration = 0.05f, Lifetime = (0.2f, 0.35f), Speed = (1.2f, 2.4f), Size = (0.1f, 0.2f),
            Drag = 2, Colors = [Color.White, light], SizeOverLife = "0:1 1:0", Order = Order + 1,
        };
        // The chunks serve as the main emitter and sit on the root beside the effect, while the
        // puff and sparks get child objects of their own. An emitter added here must also go into
        // renderers, as these three do.
        var effect = new ParticleEffectBase { mainPs = chunks, despawnDelay = 0.1f, renderers = [chunks, puff, sparks] };
        return new SceneObject("BerryCrush" + colour)
            .With(chunks, effect)
            .Holding(new SceneObject("Puff").With(puff), new SceneObject("Sparks").With(sparks))
            .Require<ParticleEffectBase>();
    }
}

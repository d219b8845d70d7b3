/*
 * Builds the effect templates for cleared pieces, two emitters at a time: chunks that carry the
 * piece's own sprite, and a soft puff one order below them. Each template method only picks a
 * sprite, two colours, a count, a size and sometimes a gravity, then hands them to Burst or
 * Simple. Both get their emitters from Emitters, put the chunks on the root beside the effect
 * component and the puff on a child, and return that component. A change in Emitters therefore
 * reaches every effect here, while a change in a template method touches one.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>
/// The bursts of the pieces that are not plain chips, each in its own material: planks of a box, chips of stone, links of a chain,
/// a popped bubble, shards of ice, blades of grass, honey drops, straw and sparks.
/// </summary>
internal static class PieceCrushEffects
{
    /// <summary>
    /// Joined straight to the effect's name, so it has to keep its trailing slash, and it must stay
    /// a constant because attributes use it.
    /// </summary>
    public const string Folder = "Match3/Effects/";

    /// <summary>Over the chips, under the power-ups' explosions.</summary>
    private const int Order = 210;

    private static readonly Color Wood = Color.Hex(0xA9682F);
    private static readonly Color WoodLight = Color.Hex(0xD9A066);
    private static readonly Color Rock = Color.Hex(0x8C8C94);
    private static readonly Color RockLight = Color.Hex(0xC9C9CF);
    private static readonly Color Chain = Color.Hex(0xB7BCC4);
    private static readonly Color Gold = Color.Hex(0xFFC226);
    /// <summary>
    /// Shared by the blister and the ice, so a new shade changes both.
    /// </summary>
    private static readonly Color Bubble = Color.Hex(0xE4F6FF);
    private static readonly Color Honey = Color.Hex(0xFFB01A);
    private static readonly Color Grass = Color.Hex(0x7DBB46);
    private static readonly Color Milk = Color.Hex(0xFFF8E4);

    [Template(Folder + "BlockCrush")]
    private static ParticleEffectBase Block() => Burst("BlockCrush", "effects/debris-wood", Wood, WoodLight, 10, 1);

    /// <summary>
    /// The lighter of the two stone bursts: 5 chunks at size 0.7, against 12 at 1.2 for
    /// StoneCrush1.
    /// </summary>
    [Template(Folder + "StoneCrush0")]
    private static ParticleEffectBase StoneHit() => Burst("StoneCrush0", "effects/debris-stone", Rock, RockLight, 5, 0.7f);

    [Template(Folder + "StoneCrush1")]
    private static ParticleEffectBase StoneBreak() => Burst("StoneCrush1", "effects/debris-stone", Rock, RockLight, 12, 1.2f);

    [Template(Folder + "BottleCrush")]
    private static ParticleEffectBase Bottle() => Burst("BottleCrush", "effects/drop", Milk, Color.White, 8, 0.8f);

    [Template(Folder + "EggChickenCrush")]
    private static ParticleEffectBase Egg() => Burst("EggChickenCrush", "effects/feather", Color.Hex(0xFFEE8A), Color.White, 8, 0.9f, gravity: 2);

    [Template(Folder + "LockCrush")]
    private static ParticleEffectBase ChainLock() => Burst("LockCrush", "effects/debris-chain", Chain, Gold, 8, 1);

    [Template(Folder + "BlisterCrush")]
    private static ParticleEffectBase Blister() => Burst("BlisterCrush", "effects/bubble", Bubble, Color.White, 7, 0.8f, gravity: 0);

    [Template(Folder + "IceCrush")]
    private static ParticleEffectBase Ice() => Burst("IceCrush", "effects/debris-ice", Bubble, Color.White, 9, 1);

    /// <summary>
    /// The numbering runs against the stone's: here 0 is the fuller burst, with 10 blades against 6
    /// for GrassCrush1.
    /// </summary>
    [Template(Folder + "GrassCrush0")]
    private static ParticleEffectBase GrassLast() => Burst("GrassCrush0", "effects/debris-grass", Grass, Color.Hex(0xB5DB6A), 10, 1);

    [Template(Folder + "GrassCrush1")]
    private static ParticleEffectBase GrassLayer() => Burst("GrassCrush1", "effects/debris-grass", Grass, Color.Hex(0xB5DB6A), 6, 0.8f);

    [Template(Folder + "HoneyCrush")]
    private static ParticleEffectBase HoneyDrops() => Burst("HoneyCrush", "effects/debris-honey", Honey, Color.Hex(0xFFE14D), 9, 1);

    [Template(Folder + "FireworkCrush")]
    private static ParticleEffectBase Firework() => Burst("FireworkCrush", "effects/star", Gold, Color.Hex(0xE0432F), 14, 1.2f, gravity: 3);

    [Template(Folder + "RainbowCrush")]
    private static ParticleEffectBase Rainbow() => Burst("RainbowCrush", "effects/star", Color.Hex(0xFF8A6B), Color.Hex(0x7FD4F5), 16, 1.4f, gravity: 0);

    [Template(Folder + "RainbowChipsDefeat")]
    private static ParticleEffectBase RainbowSpark() => Burst("RainbowChipsDefeat", "effects/spark", Color.White, Color.Hex(0xFFEE8A), 6, 0.6f, gravity: 0);

    [Template(Folder + "TimerBombMatching")]
    private static SimpleEffect TimerMatching() => Simple("TimerBombMatching", "effects/puff", Milk, 5, 0.7f);

    [Template(Folder + "TimerBombExplosion")]
    private static SimpleEffect TimerExplosion() => Simple("TimerBombExplosion", "effects/flame", Color.Hex(0xFFA33A), 18, 1.8f);

    /// <summary>
    /// The default gravity of 8 suits heavy debris; feathers, stars, bubbles and sparks pass 3 or
    /// less so that they drop slowly or not at all.
    /// </summary>
    private static ParticleEffectBase Burst(string name, string debris, Color main, Color light, int count, float size, float gravity = 8)
    {
        var (chunks, puff) = Emitters(debris, main, light, count, size, gravity);
        // Both emitters are listed as renderers, but only the chunks, which sit on the same object
        // as the effect, are its main one.
        var effect = new ParticleEffectBase { mainPs = chunks, despawnDelay = 0.1f, renderers = [chunks, puff] };
        return new SceneObject(name).With(chunks, effect).Holding(new SceneObject("Puff").With(puff)).Require<ParticleEffectBase>();
    }

    private static SimpleEffect Simple(string name, string sprite, Color main, int count, float size)
    {
        // White as the light colour leaves the puff wholly white, and zero gravity lets the chunks
        // fly straight out.
        var (chunks, puff) = Emitters(sprite, main, Color.White, count, size, 0);
        // One second outlasts the particles: a chunk born at the end of the 0.05 s burst lives at
        // most 0.65 s, so all are gone by about 0.7 s.
        var effect = new SimpleEffect { DestroyEnd = 1, endDuration = 1, renderers = [chunks, puff] };
        return new SceneObject(name).With(chunks, effect).Holding(new SceneObject("Puff").With(puff)).Require<SimpleEffect>();
    }

    /// <summary>
    /// Size scales speeds and particle sizes together but not the counts: at 0.7 chunks fly at 1.12
    /// to 2.38 and measure 0.098 to 0.196, still as many as the count says.
    /// </summary>
    private static (ParticleEmitter Chunks, ParticleEmitter Puff) Emitters(string debris, Color main, Color light, int count, float size, float gravity)
    {
        // Chunks keep their full size for 70% of their life, then shrink to a fifth.
        var chunks = new ParticleEmitter
        {
            Sprite = Art.Sprite(debris), Burst = count, Duration = 0.05f, Lifetime = (0.35f, 0.65f), Speed = (1.6f * size, 3.4f * size),
            Size = (0.14f * size, 0.28f * size), Gravity = gravity, Spin = (-540, 540), Rotation = (0, 360), Colors = [main, light],
            SizeOverLife = "0:1 0.7:1 1:0.2", Order = Order,
        };
        // The puff takes the light colour rather than the main one, and its three particles and
        // their speed stay the same at any size.
        var puff = new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/puff"), Burst = 3, Duration = 0.05f, Lifetime = (0.25f, 0.45f), Speed = (0.2f, 0.7f),
            Size = (0.45f * size, 0.75f * size), Drag = 3, Colors = [light, Color.White], SizeOverLife = "0:0.6 1:1.2", AlphaOverLife = "0:0.8 1:0",
            Order = Order - 1,
        };
        return (chunks, puff);
    }
}

using static Quillmoor.UI.Kit;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The burst of a pre-level booster that opens: gold stars fly out of the porthole as the padlock drops, and a warm glow with twinkles
/// fills it until the booster's picture pops in, so that the porthole never stands empty between the two.
/// </summary>
internal static class BoosterUnlockEffect
{
    public const string Path = "UI/Effects/BoosterUnlock";

    /// <summary>From the burst to the booster's picture, as the toggle's unlock runs.</summary>
    private const float GlowSeconds = 2.7f;

    [Template(Path)]
    private static ParticleEmitter Burst() => Make("BoosterUnlock", new ParticleEmitter
    {
        Sprites = [Art.Sprite("effects/star"), Art.Sprite("effects/spark")],
        Colors = [Palette.Gold, Color.White, Color.Hex(0xFFE9A8)],
        PlaysOnEnable = false,
        Burst = 22,
        Duration = 0.2f,
        Lifetime = (0.6f, 1.1f),
        Speed = (220, 560),
        Size = (24, 46),
        Spin = (-240, 240),
        Rotation = (0, 360),
        Drag = 2.2f,
    }).CenteredOn(Alignment.MiddleCenter).Holding(Glow(), Twinkles());

    private static ParticleEmitter Glow() => Make("Glow", new ParticleEmitter
    {
        Sprite = Art.Sprite("effects/glow"),
        Colors = [Color.Hex(0xFFD75E), Color.Hex(0xFFC93C)],
        PlaysOnEnable = false,
        Burst = 1,
        Rate = 4,
        Duration = GlowSeconds,
        Lifetime = (0.9f, 1.2f),
        Size = (150, 170),
        SizeOverLife = "0:0.7 0.5:1 1:0.85",
        AlphaOverLife = "0:0 0.3:1 0.7:1 1:0",
    }).CenteredOn(Alignment.MiddleCenter);

    private static ParticleEmitter Twinkles() => Make("Twinkles", new ParticleEmitter
    {
        Sprite = Art.Sprite("effects/spark"),
        Colors = [Color.White, Palette.Gold],
        PlaysOnEnable = false,
        Rate = 14,
        Duration = GlowSeconds,
        Lifetime = (0.5f, 0.9f),
        Radius = (10, 70),
        Speed = (10, 40),
        Size = (14, 30),
        Spin = (-180, 180),
        SizeOverLife = "0:0.2 0.4:1 1:0",
        AlphaOverLife = "0:1 0.7:1 1:0",
    }).CenteredOn(Alignment.MiddleCenter);
}

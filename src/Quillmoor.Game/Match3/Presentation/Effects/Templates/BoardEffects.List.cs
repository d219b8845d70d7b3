/*
 * Lists the board's effects as templates, pairing a path under Path with a delegate that builds
 * the effect and hands over its scene object. Sets yields the numbered family and Singles the
 * effects with a name of their own. Both describe an effect by its arguments to Burst, Sparkle,
 * Trail, Figure or ScoreLabel, and leave the emitters and timing to those builders. The building
 * sits inside the delegates, so making the list calls no builder.
 */
namespace Quillmoor.Match3.Presentation;

internal static partial class BoardEffects
{
    /// <summary>
    /// The order of a palette matters: Burst gives the pieces all the colours, but tints its puff
    /// with the first one alone.
    /// </summary>
    private static readonly Color[] Wood = [Color.Hex(0xD9A066), Color.Hex(0xA9682F), Color.Hex(0x5E3414)];
    private static readonly Color[] Ice = [Color.Hex(0xE4F6FF), Color.Hex(0x9BD8F7), Color.White];
    private static readonly Color[] Stone = [Color.Hex(0xC9C4BC), Color.Hex(0x8E8A84), Color.Hex(0x6C6862)];
    private static readonly Color[] Earth = [Color.Hex(0xA9682F), Color.Hex(0x7A4A22), Color.Hex(0x7DBB46)];
    private static readonly Color[] Honey = [Color.Hex(0xFFD24A), Color.Hex(0xF4A516), Color.Hex(0xFFEE8A)];
    private static readonly Color[] Grass = [Color.Hex(0xB5DB6A), Color.Hex(0x7DBB46), Color.Hex(0x437A2C)];
    private static readonly Color[] Sparks = [Gold, Deep, Color.White];
    /// <summary>
    /// ColorBoxCrush takes its puff's tint from the first entry; RainbowMixCrush goes through
    /// Sparkle, which has no puff.
    /// </summary>
    private static readonly Color[] Rainbow =
        [Color.Hex(0xFF8A6B), Color.Hex(0xFFC226), Color.Hex(0xA6E34A), Color.Hex(0x7FD4F5), Color.Hex(0xC597F0)];

    /// <summary>
    /// The index scales the burst: BombBlotR0 has 10 pieces with speeds of 2 to 4, BombBlotR3 has
    /// 22 with 5 to 10. The closing 0 replaces Burst's default gravity of 6.
    /// </summary>
    [TemplateSet]
    private static IEnumerable<Template> Sets() =>
    [
        .. Numbered("BombBlotR", 4, i => Burst("BombBlotR" + i, ["effects/burst", "effects/spark"], Sparks, 10 + (4 * i),
            (2 + i, 4 + (2 * i)), (0.3f, 0.6f), 0)),
    ];

    /// <summary>
    /// Indices start at 0, so a count of 4 ends at stem3. The index also goes to build, which has
    /// to add it to the object's name itself.
    /// </summary>
    private static IEnumerable<Template> Numbered(string stem, int count, Func<int, Component> build) =>
        Enumerable.Range(0, count).Select(i => new Template(Path + stem + i, () => build(i).SceneObject));

    /// <summary>
    /// In the Figure entries the last scale key falls on the given seconds, when the fade ends too:
    /// FlyBee starts fading at 0.96, is gone at 1.2 and despawns at 1.3. Change the two together.
    /// </summary>
    [TemplateSet]
    private static IEnumerable<Template> Singles() =>
    [
        One("BombAppear", () => Sparkle("BombAppear", Sparks, 14, 0.34f)),
        One("CiderSpawnEffect", () => Sparkle("CiderSpawnEffect", [Color.Hex(0xFFB347), Gold], 14)),
        One("ScarecrowSpawnEffect", () => Burst("ScarecrowSpawnEffect", ["effects/debris-straw"], [Color.Hex(0xF2CE6B), Color.Hex(0xD9A066)], 12)),
        One("TornadoSpawnEffect", () => Burst("TornadoSpawnEffect", ["effects/swirl", "effects/leaf"], [Color.Hex(0xE4F6FF), Color.Hex(0x7DBB46)], 10)),
        One("CollapseIntoBooster", () => Sparkle("CollapseIntoBooster", Sparks, 10, 0.28f)),
        One("RainbowMixCrush", () => Sparkle("RainbowMixCrush", Rainbow, 30, 0.5f, 1.1f)),
        One("SoilCrush", () => Burst("SoilCrush", ["effects/debris-earth"], Earth, 10)),
        One("ColorBoxCrush", () => Burst("ColorBoxCrush", ["effects/debris-paper", "effects/confetti"], Rainbow, 12)),
        One("GoodsKitBaseEffect", () => Burst("GoodsKitBaseEffect", ["effects/debris-wood"], Wood, 8)),
        One("GoodsKitCoverEffect", () => Burst("GoodsKitCoverEffect", ["effects/debris-paper"], [Color.Hex(0xF6E3B8), Color.Hex(0xD9B97E)], 10)),
        One("GoodsKitGoodCrushEffect", () => Sparkle("GoodsKitGoodCrushEffect", Sparks, 10)),
        One("FireworkDebris", () => Figure("FireworkDebris", "effects/burst", 1.6f, 0.5f, "0:0.2 0.25:1.2:OutQuad 0.5:1.3")),
        // The points fly into the HUD's counter and sparkle on it, over the panel that holds it.
        One("TournamentScoreEffect", () => OverHud(ScoreLabel("TournamentScoreEffect"))),
        One("TournamentScorePanelEffect", () => OverHud(Sparkle("TournamentScorePanelEffect", Sparks, 6, 0.2f))),
        One("FinGoalChip", () => Sparkle("FinGoalChip", Sparks, 10, 0.3f)),
        One("FlyGoalChip", () => Trail("FlyGoalChip", "effects/star", Sparks)),
        One("FlyCoin", () => Trail("FlyCoin", "ui/coin", [Color.White], 0.3f)),
        One("FlyEnergy", () => Trail("FlyEnergy", "effects/glow", [Color.Hex(0xFFB347), Gold], 0.35f)),
        One("FlyParticle", () => Trail("FlyParticle", "effects/spark", Sparks, 0.22f, 0.8f)),
        One("FlyCollapseToBooster", () => Trail("FlyCollapseToBooster", "effects/spark", Sparks, 0.2f, 0.6f)),
        One("FlyLadybug", () => Figure("FlyLadybug", "board/bottle", 0.6f, 1.2f, "0:1 1.2:0.8")),
        One("FlyBee", () => Figure("FlyBee", "board/bee", 0.55f, 1.2f, "0:0.6 0.2:1 1.2:0.8")),
        One("BombCollect", () => Sparkle("BombCollect", Sparks, 12)),
        One("GroundCoin", () => Sparkle("GroundCoin", [Gold, Deep], 10, 0.26f)),
    ];

    /// <summary>
    /// The name here sets only the path; the scene object is named by the builder's own argument,
    /// which is why entries write it twice.
    /// </summary>
    private static Template One(string name, Func<Component> build) => new(Path + name, () => build().SceneObject);
}

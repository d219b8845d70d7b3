namespace Quillmoor.Match3.Presentation;

internal static partial class BoardEffects
{
    private const float ScoreFontSize = 72;

    /// <summary>"+N" in gold with a trail of sparks: tournament points on their way to the HUD's counter, which set the text.</summary>
    private static ParticleEffect ScoreLabel(string name)
    {
        var effect = Trail(name, "effects/spark", Sparks, 0.2f);
        var label = new WorldLabel
        {
            Text = "+10", Font = Font.Heading, FontSize = ScoreFontSize, Color = Gold, Outline = new TextOutline(Color.Hex(0x7A4500)),
            Order = Order + 40,
        };
        effect.SceneObject.Holding(new SceneObject("Score").With(label));
        effect.renderers = [.. effect.renderers, label];
        return effect;
    }

    private static ParticleEffect OverHud(ParticleEffect effect)
    {
        foreach (var part in effect.SceneObject.GetAllInChildren<Transform>(includeInactive: true))
            part.SceneObject.Layer = BoardOrder.OverHudLayer;
        return effect;
    }
}

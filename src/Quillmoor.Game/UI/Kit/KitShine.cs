namespace Quillmoor.UI;

/// <summary>A band of light that crosses a picture now and then, to draw the eye to it.</summary>
public static class KitShine
{
    /// <summary>A crossing, then a rest, in the clip's own seconds; the <see cref="ShineHelper"/> plays the clip at its speed.</summary>
    private static readonly Lazy<StateGraph> Sweep = new(() =>
    {
        var sweep = new Clip("sweep", 2).Looping().Field<ShineHelper>(
            "", static shine => shine.shineLocation, static (shine, location) => shine.shineLocation = location, "0:-0.2 0.55:1.2 2:1.2");
        var graph = new StateGraph().WithClips(sweep);
        graph.State(sweep.Name);
        return graph;
    });

    extension<T>(T picture) where T : Image
    {
        public T Shining() => picture.With(new ShineHelper { shineMaterial = new Material(Effect.Shine) }, new StateAnimator(Sweep.Value));
    }
}

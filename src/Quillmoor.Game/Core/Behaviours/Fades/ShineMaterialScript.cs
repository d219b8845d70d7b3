/*
 * Assigns the material once, at the first frame, while a routine started at each enabling moves
 * the shine by writing its location from 0 up to 1.
 */
namespace Quillmoor.Core;

/// <summary>Sweeps a shine across the picture on its object, again and again. The material is shared, not copied.</summary>
public sealed class ShineMaterialScript : Component
{
    private const float Tick = 0.02f;

    public Material? mat;
    public float width;
    public float duration;
    public float m_Delay;

    protected override void OnFirstFrame()
    {
        // A Drawable wins over an Image when the object has both.
        if (SceneObject.TryGet<Drawable>(out var drawable))
            drawable.Material = mat;
        else if (SceneObject.TryGet<Image>(out var image))
            image.Material = mat;
        else
            Log.Warning("Cannot get the Renderer or Image component!");

        mat?.SetFloat("_ShineWith", width);
    }

    protected override void OnEnabled() => StartRoutine(Shine());

    /// <summary>
    /// Without this, enabling the object again would leave two sweeps writing to the same material.
    /// </summary>
    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator<Wait> Shine()
    {
        if (mat == null)
            Log.Warning("There is no Material parameter!");

        while (mat != null)
        {
            // Each step waits Tick seconds and advances by Tick / duration, so a sweep lasts about
            // duration seconds: a duration of 2 gives steps of 0.01.
            for (var location = 0f; location <= 1; location += Tick / duration)
            {
                yield return Wait.Seconds(Tick);
                mat.SetFloat("_ShineLocation", location);
            }

            yield return Wait.Seconds(m_Delay);
        }
    }
}

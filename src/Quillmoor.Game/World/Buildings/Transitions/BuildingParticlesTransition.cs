/*
 * Switches particleSpawn on when played and starts a routine that switches it off after duration
 * seconds.
 */
namespace Quillmoor.World;

/// <summary>Switches a particle spawner on for a while.</summary>
public sealed class BuildingParticlesTransition : BuildingTransitionAnimation
{
    public SceneObject? particleSpawn;
    public float duration;

    public override void PlayAnimation()
    {
        if (particleSpawn == null)
            return;

        particleSpawn.SetActive(true);
        StartRoutine(SwitchOff(particleSpawn));
    }

    private IEnumerator<Wait> SwitchOff(SceneObject spawn)
    {
        yield return Wait.Seconds(duration);
        // The spawner can be gone by the time the wait ends, so it is checked again.
        if (spawn != null)
            spawn.SetActive(false);
    }
}

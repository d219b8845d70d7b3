namespace Quillmoor.Game;

/// <summary>Sends clouds drifting up a loading screen, to the right and to the left by turns.</summary>
public sealed class CloudMoveScript : Component
{
    public List<LoadScreenCloud> cloudPrefabs = [];
    public Transform? container;

    /// <summary>Seconds between two clouds.</summary>
    public float delayGen = 1;

    public float upSpeed = 1;
    public float sideSpeed = 1;

    private List<Stack<LoadScreenCloud>> pool = [];
    private int counter;

    public void StartGenerate() => StartRoutine(Generate());

    public void StopGeneration() => StopAllRoutines();

    /// <summary>Takes back every cloud still in the air, as its screen closes, so that the next opening starts clear.</summary>
    public void DespawnAll()
    {
        if (container == null)
            return;
        foreach (var cloud in container.SceneObject.GetAllInChildren<LoadScreenCloud>(includeInactive: true).Where(cloud => cloud.SceneObject.IsActiveSelf))
            cloud.Despawn();
    }

    public LoadScreenCloud? GetFromPool(int templateIndex) => pool.InBounds(templateIndex) && pool[templateIndex].TryPop(out var cloud) ? cloud : null;

    public void SetToPool(LoadScreenCloud cloud) => pool[cloud.id].Push(cloud);

    protected override void OnWake() => pool = [.. cloudPrefabs.Select(_ => new Stack<LoadScreenCloud>())];

    private IEnumerator<Wait> Generate()
    {
        while (cloudPrefabs.Count > 0)
        {
            var index = GameRandom.Range(0, cloudPrefabs.Count);
            var cloud = GetFromPool(index) ?? cloudPrefabs[index].Copy(container);
            cloud.Init(upSpeed, sideSpeed, this);
            cloud.sideReverse = counter++ % 2 == 1;
            cloud.Spawn();
            yield return Wait.Seconds(delayGen);
        }
    }
}

/*
 * Copies the prefab once, then replays the emitters beneath it in bursts from a single polling
 * routine. The routine swings between two states kept in _ready: while false it waits for
 * _nextCycleTime, when Plan fills _delays; while true it works through those times, and Burst
 * plays and drops the ones that are due.
 */
namespace Quillmoor.World;

/// <summary>Plays an effect in bursts spread at random over a cycle, then rests a while before the next cycle.</summary>
public class ParticleSpawnCycle : Component
{
    public float CycleDuration = 10;
    public int MinSpawnCount = 3;
    public int MaxSpawnCount = 5;
    public float DelayBetweenMin = 2;
    public float DelayBetweenMax = 5;
    public float UpdateFrequancy = 0.2f;
    public SceneObject? Prefab;

    private readonly List<float> _delays = [];
    private float _nextCycleTime;
    private float _nextSpawnTime;
    private bool _ready;
    private ParticleEmitter[] _ps = [];

    /// <summary>Plays every effect under the spawner.</summary>
    public virtual void Spawn()
    {
        foreach (var effect in _ps)
            effect.Play(withChildren: false);
    }

    public float GetNextCycleTime() => GameTime.Now + CycleDuration + GameRandom.Range(DelayBetweenMin, DelayBetweenMax);

    protected override void OnFirstFrame()
    {
        if (Prefab != null)
            Prefab.Copy(Transform);
        // Gathered after the copy so that its emitters are included; without a prefab, those
        // already under the object play.
        _ps = [.. SceneObject.GetAllInChildren<ParticleEmitter>(includeInactive: true)];
        _nextCycleTime = GetNextCycleTime();
        StartRoutine(Checking());
    }

    private IEnumerator<Wait> Checking()
    {
        var period = Wait.Seconds(UpdateFrequancy);
        while (true)
        {
            var now = GameTime.Now;
            if (!_ready && now > _nextCycleTime)
                Plan(now);
            else if (_ready && now > _nextSpawnTime)
                Burst(now);
            yield return period;
        }
    }

    private void Plan(float now)
    {
        _delays.Clear();
        var count = GameRandom.Range(MinSpawnCount, MaxSpawnCount + 1);
        var weights = new float[Math.Max(count, 0)];
        for (var i = 0; i < weights.Length; i++)
            weights[i] = GameRandom.Value + 1;

        // Running shares of the sum keep the times rising, with the last at the cycle's end:
        // weights 1, 1.5 and 1.5 over 10 seconds give 2.5, 6.25 and 10.
        var (sum, total) = (weights.Sum(), 0f);
        foreach (var weight in weights)
            _delays.Add(now + (total += weight / sum * CycleDuration));

        _nextCycleTime = GetNextCycleTime();
        _ready = _delays.Count > 0;
        if (_ready)
            _nextSpawnTime = _delays[0];
    }

    private void Burst(float now)
    {
        Spawn();
        // Times that came due since the last check share the one Spawn above; going backwards
        // keeps RemoveAt from skipping entries.
        for (var i = _delays.Count - 1; i >= 0; i--)
        {
            if (_delays[i] <= now)
                _delays.RemoveAt(i);
        }

        _ready = _delays.Count > 0;
        if (_ready)
            _nextSpawnTime = _delays[0];
    }
}

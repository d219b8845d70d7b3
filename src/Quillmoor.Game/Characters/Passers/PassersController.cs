namespace Quillmoor.Characters;

/// <summary>
/// Livens the ranch with passers-by: now and then one of the database's kinds appears at one of its named points, lives through
/// its idle sets and leaves. It holds back during cutscenes, and clears them all when the map is left.
/// </summary>
public sealed class PassersController : MonoSingleton<PassersController>
{
    /// <summary>The asset of the map's passers-by, in the settings bundle.</summary>
    public const string DataBaseName = "PassersDataBase";

    public PassersDataBase? dataBase;

    [NotCopied] private List<BaseCharacter> _spawnedCharacters = [];
    [NotCopied] private bool _disableSpawn = true;
    [NotCopied] private float _nextSpawnTime;
    [NotCopied] private int _maxCountOnScene;

    public IReadOnlyList<BaseCharacter> Spawned => _spawnedCharacters;

    public void TurnSpawnOn()
    {
        dataBase ??= StoryAssets.Load<PassersDataBase>("", DataBaseName);
        _disableSpawn = false;
        _maxCountOnScene = (int)((dataBase?.countOnScene.max ?? 0) - 1);
        CutsceneLog.Debug("[PassersController.TurnSpawnOn]");
    }

    public void RemoveSpawnFully()
    {
        _disableSpawn = true;
        foreach (var passer in _spawnedCharacters.ToArray())
        {
            if (passer == null)
                continue;
            if (GameController.HasInstance)
                GameController.Instance.RemoveCharacterFromScene(passer.characterName);
            else
                passer.SceneObject.Destroy();
        }

        _spawnedCharacters.Clear();
        CutsceneLog.Debug("[PassersController.RemoveSpawnFully]");
    }

    /// <summary>
    /// A character of a passer-by's kind has come onto the map as itself, such as the ranch dog that the dog yard's scene brings
    /// home, or the one a late ranch's save puts back a frame after the first passer-by appeared: the passers-by of that kind leave,
    /// since each would be its double.
    /// </summary>
    public void SendOffDoublesOf(string characterName)
    {
        if (!GameController.HasInstance)
            return;

        var game = GameController.Instance;
        foreach (var passer in _spawnedCharacters.ToArray())
        {
            if (passer == null || passer.CharacterAI?.passerData?.characterName != characterName)
                continue;

            _spawnedCharacters.Remove(passer);
            game.RemoveCharacterFromScene(passer.characterName);
        }
    }

    protected override void Init() => _spawnedCharacters = [];

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RemoveSpawnFully();
    }

    protected override void OnFrame()
    {
        if (_disableSpawn || _spawnedCharacters.Count >= _maxCountOnScene || GameTime.Now <= _nextSpawnTime || dataBase is null)
            return;

        _nextSpawnTime = GameTime.Now + GameRandom.Range(dataBase.delay.min, dataBase.delay.max);
        TrySpawn();
    }

    private void TrySpawn()
    {
        if (_disableSpawn || (ActionManager.HasInstance && ActionManager.Instance.IsRunning) || !GameController.HasInstance)
            return;

        var data = dataBase!.GetRandomPasserData();
        if (_spawnedCharacters.Exists(passer => passer != null && passer.SceneObject.Name == data.characterName))
            return;

        // A kind that the story has brought home, such as the ranch dog once its yard is cleaned, lives on the map as itself: a
        // passer-by of it would be its double.
        if (GameController.Instance.GetCharacterByName(data.characterName) != null)
            return;

        Spawn(data);
    }

    private void Spawn(PassersData data)
    {
        var spawn = data.GetRandomSpawnPosition();
        var number = _spawnedCharacters.Count;
        while (_spawnedCharacters.Exists(passer => passer != null && passer.characterName == data.characterName + number))
            number++;

        var name = data.characterName + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var game = GameController.Instance;
        game.CreateCharacterInScene(name, data.characterPrefabeName, Vector3.Zero, Vector3.Zero, true, instance: true);
        if (game.GetCharacterByName(name) is not { } passer)
            return;

        if (passer.CharacterAI is { } behaviour)
        {
            behaviour.Index = number;
            behaviour.passerData = data;
        }

        try
        {
            passer.SetPosition(passer.MovementController!.pathfinder!.GetNamedPoint(spawn.name));
        }
        catch (Exception failure) when (failure is KeyNotFoundException or NullReferenceException)
        {
            Log.Error(failure.Message);
            return;
        }

        passer.OnRemoveCharacter += OnPasserRemoved;
        _spawnedCharacters.Add(passer);

        // A new copy has loaded no set: without one it would stand where it appeared and hold its place for good.
        passer.CharacterAI?.LoadDefaultActions();
    }

    private void OnPasserRemoved(BaseCharacter passer) => _spawnedCharacters.Remove(passer);
}

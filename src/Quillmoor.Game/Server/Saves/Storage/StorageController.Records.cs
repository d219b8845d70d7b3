namespace Quillmoor.Server;

// Short ways to the records that many features read, and two flags that live in the preferences.
public sealed partial class StorageController
{
    private const string ConnectToServicesKey = "isNeedConnectToSocialServices";

    /// <summary>Whether start-up signs in to the platform's game service.</summary>
    public static bool IsNeedConnectToSocialServices
    {
        get => Preferences.GetInt(ConnectToServicesKey, 1) == 1;
        set => Preferences.SetInt(ConnectToServicesKey, value ? 1 : 0);
    }

    public ProgressData Progress => SavesData.progressData;

    public IAPHistory? IAPHistory => isReady ? SavesData.iapData.IAPHistory : null;

    public int NextRewardChestTake => isReady ? Progress.RewardChestTaked + 1 : 0;

    private List<CharacterData.SCharacter> Characters => SavesData.characterData.characters;

    public static bool IsNeedHintBooster(BoosterType type) => Preferences.GetInt(HintKey(type)) == 1;

    public static void SetHintBooster(BoosterType type, bool isNeeded) => Preferences.SetInt(HintKey(type), isNeeded ? 1 : 0);

    /// <summary>Nothing is saved until the first level has been won.</summary>
    public bool IsNeedToSave() => Progress.LastLevelCompleted > 0;

    public int GetLastSessionTime() => Progress.SaveTime;

    public void Match3LevelStarted(bool started) => Progress.Match3LevelStarted = started;

    public bool IsMatch3LevelWasStarted() => Progress.Match3LevelStarted;

    public string? GetUserName() => SavesData.userData.userInputs.Find(input => input.key == Constants.USER_INPUT_NAME)?.name;

    /// <summary>Lists the character among those who stand on the map, or brings its entry up to date.</summary>
    public void AddCharactersInCache(BaseCharacter chr)
    {
        var entry = Characters.Find(saved => saved.CharacterName == chr.characterName);
        if (entry is null)
            Characters.Add(entry = new CharacterData.SCharacter());
        entry.Update(chr);
    }

    public void RemoveCharacterFromCache(string characterName)
    {
        if (Characters.Find(saved => saved.CharacterName == characterName) is { } entry)
            Characters.Remove(entry);
    }

    public void SpawnSavedCharacters() => SavesData.characterData.Apply();

    private static string HintKey(BoosterType type) => $"NeedHintBooster_{type}";
}

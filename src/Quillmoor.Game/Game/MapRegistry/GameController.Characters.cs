/*
 * Keeps the map's characters by name and creates, moves, pauses and removes them.
 * CreateCharacterInScene first tries to move a living character of that name, and only then copies
 * a template, enables its behaviour and registers it. A character's object can be destroyed while
 * its entry remains, so lookups turn such entries into null, LiveCharacters skips them, and
 * ValidateCharacterList clears them out before characters are disabled or enabled as a group.
 */
namespace Quillmoor.Game;

public sealed partial class GameController
{
    private readonly OrderedDictionary<string, BaseCharacter> _characters = [];
    private BaseCharacter? _mainCharacter;

    /// <summary>
    /// An array taken at the moment of the call, so the registry may change while a caller loops
    /// over it.
    /// </summary>
    private IEnumerable<BaseCharacter> LiveCharacters => _characters.Values.Where(character => character != null).ToArray();

    /// <summary>
    /// Searches the live characters on every call, unlike MainCharacter, which returns the one that
    /// EnableBehaviour remembered.
    /// </summary>
    private MainCharacterAI? MainCharacterBehaviour =>
        LiveCharacters.Select(character => character.CharacterAI.OrNull()).FirstOrDefault(behaviour => behaviour?.MainCharacter == true);

    /// <summary>The heroine, once she stands on the map.</summary>
    public BaseCharacter? MainCharacter => _mainCharacter.OrNull();

    /// <summary>The registry itself; an entry's character may have been destroyed.</summary>
    public OrderedDictionary<string, BaseCharacter> GetAllCharacters() => _characters;

    /// <summary>
    /// A null name is looked up as an empty one, and a destroyed character comes back as null.
    /// </summary>
    public BaseCharacter? GetCharacterByName(string? charName) => _characters.GetValueOrDefault(charName ?? "").OrNull();

    public void AddCharacter(BaseCharacter character)
    {
        if (GetCharacterByName(character.characterName) != null)
            Log.Error($"[GameController.AddCharacter] Character already exists: {character.characterName}");
        // The newcomer takes the entry even after the error above, and the earlier character's
        // object is left as it is. An entry whose character was destroyed is replaced without an
        // error.
        _characters[character.characterName] = character;
    }

    /// <summary>The template that the character settings give for the name, or else the one of the template name.</summary>
    public SceneObject? GetCharacterPrefab(string characterName, string? characterPrefabName)
    {
        var bundles = AssetBundlesLoader.Instance;
        var settings = bundles.GetQuestsResource<CharactersSettings>(
            Constants.COMMON_SETTINGS_BUNDLE_NAME, Constants.PATH_TO_QUESTS_SETTINGS_BUNDLES, nameof(CharactersSettings), Constants.FILE_EXTENSION_ASSET);
        var template = settings?.GetCharacterPrefab(characterName);
        // The settings win. Without a template name there is nothing to fall back on, so the
        // result may be null.
        if (template != null || string.IsNullOrEmpty(characterPrefabName))
            return template;

        return bundles.GetResourceAsset<SceneObject>(
            Constants.CHARACTER_BUNDLE_NAME, Constants.PATH_TO_CHARACTER_FOLDER, characterPrefabName, Constants.FILE_EXTENSION_TEMPLATE);
    }

    /// <summary>Places a character, moving the one of that name if it is already on the map.</summary>
    /// <param name="instance">Give the new character this name, in place of its template's.</param>
    public void CreateCharacterInScene(
        string characterName, string characterPrefabName, Vector3 position, Vector3 rotation, bool idleEnabled, bool instance = false)
    {
        // Nothing is copied when the character is already here, so the template name and the
        // instance flag then have no effect.
        if (SetupCharacterInScene(characterName, position, rotation, idleEnabled))
            return;

        if (GetCharacterPrefab(characterName, characterPrefabName) is not { } template)
        {
            Log.Error($"[GameController.CreateCharacterInScene] There is no template \"{characterPrefabName}\" for {characterName}.");
            return;
        }

        var figure = template.Copy(position, Rotations.Euler(rotation));
        figure.Name = characterPrefabName;
        if (!figure.TryGet<BaseCharacter>(out var character))
            return;

        // Must come before AddCharacter, which registers under the character's own name. Without
        // the flag the key is the name held by the template, and later lookups have to use that
        // one.
        if (instance)
        {
            character.characterName = characterName;
            character.CharacterAI?.characterName = characterName;
        }

        EnableBehaviour(character, idleEnabled);
        AddCharacter(character);
        if (!instance)
            PassersController.Existing?.SendOffDoublesOf(characterName);
    }

    /// <summary>Moves a character that is on the map; false when it is not.</summary>
    public bool SetupCharacterInScene(string characterName, Vector3 position, Vector3 rotation, bool idleEnabled)
    {
        if (GetCharacterByName(characterName) is not { } character)
            return false;

        character.MovementController?.ResetMovement();
        character.SetPosition(position);
        character.SetRotation(rotation);
        EnableBehaviour(character, idleEnabled);
        return true;
    }

    /// <summary>
    /// Also works for an entry whose object is already gone, which is what ValidateCharacterList
    /// needs: the object steps are skipped, while the entry and the stored record still go. An
    /// unknown name changes nothing.
    /// </summary>
    public void RemoveCharacterFromScene(string characterName)
    {
        if (!_characters.TryGetValue(characterName, out var character))
            return;

        if (character != null)
        {
            character.MovementController?.ForceStop();
            character.SceneObject.Destroy();
        }

        _characters.Remove(characterName);
        if (StorageController.HasInstance)
            Storage.RemoveCharacterFromCache(characterName);
    }

    /// <summary>Forgets the characters whose objects are gone.</summary>
    public void ValidateCharacterList()
    {
        // Copied to an array first, because each removal changes the dictionary whose keys are
        // being read.
        foreach (var name in _characters.Keys.Where(name => _characters[name] == null).ToArray())
        {
            LogInDebug($"[GameController.ValidateCharacterList] Remove invalid character: {name}");
            RemoveCharacterFromScene(name);
        }
    }

    public void DisableCharacters(bool disableObjects)
    {
        ValidateCharacterList();
        foreach (var character in LiveCharacters)
        {
            character.AnimController?.AnimatorActivate(false);
            // EnableCharacters undoes this with the opposite flag.
            Hold(character, true);
            character.MovementController?.ResetMovement();
            if (disableObjects)
                character.SceneObject.SetActive(false);
        }
    }

    /// <summary>During a cutscene the characters come back, but do not go their own ways yet.</summary>
    public void EnableCharacters(bool enableObjects)
    {
        ValidateCharacterList();
        foreach (var character in LiveCharacters)
        {
            if (enableObjects)
                character.SceneObject.SetActive(true);
            character.AnimController?.AnimatorActivate(true);
            // Characters held by DisableCharacters stay held if this runs during a cutscene;
            // calling it again once the cutscene is over lets them go.
            if (!IsRunningCutscene)
                Hold(character, false);
        }
    }

    public void LoadStartCharactersIdles()
    {
        foreach (var character in LiveCharacters)
        {
            character.AnimController?.UpdateAnimatorController();
            character.CharacterAI?.LoadStartGameActions();
        }
    }

    public void LoadDefaultCharactersIdles()
    {
        foreach (var character in LiveCharacters)
            character.CharacterAI?.LoadDefaultActions();
    }

    /// <summary>
    /// Does nothing when no live character is marked as the main one.
    /// </summary>
    public void PauseMainCharacterAI(bool isPaused) => MainCharacterBehaviour?.Pause(isPaused);

    public void LoadActionToMainCharacter(string idleName) => MainCharacterBehaviour?.LoadActionsByName(idleName);

    /// <summary>
    /// Finishes or resumes the character's AI and its use of waypoints together, so that the two do
    /// not get out of step.
    /// </summary>
    private static void Hold(BaseCharacter character, bool isHeld)
    {
        character.CharacterAI?.Finish(isHeld);
        character.MovementController?.SetIgnoreWaypoints(isHeld);
    }

    private void EnableBehaviour(BaseCharacter character, bool idleEnabled)
    {
        character.CharacterAI?.Enable(idleEnabled);
        // Reached both on creation and on a move, so the last main character placed is the one
        // remembered. The field is not cleared on removal; MainCharacter gives null once she is
        // destroyed.
        if (character.CharacterAI?.MainCharacter == true)
            _mainCharacter = character;
    }
}

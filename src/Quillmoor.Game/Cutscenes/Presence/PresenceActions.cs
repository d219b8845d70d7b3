/*
 * Puts characters on the map, takes them off it and switches their own behaviour on or off, as
 * steps of a cutscene. The plain actions do their work in Start and finish in the same call, while
 * the one with a box hands over to the box's OnComplete event and finishes when that fires.
 * ForceFinish is the way a skip goes: it brings about the same change, so that the story continues
 * with the characters it expects. Both placing actions share AddCharacter, which creates the
 * character by name and then looks it up again to set it up.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Places a character on the map, or moves it there, standing still until the stage ends; the save remembers it.</summary>
public class ActionAddCharacter : ActionBase
{
    public string characterPrefabName = "";
    public string characterName = "";
    public Vector3 characterPosition;

    /// <summary>
    /// The file's "positiony" is the second axis on the ground and goes to Z, while "positionUp" is
    /// the height and goes to Y: x 3, y 5 and up 1 give the vector (3, 1, 5).
    /// </summary>
    protected override XmlParameters? Parameters => new()
    {
        ["charactername"] = value => characterName = value.Text,
        ["characterprefabname"] = value => characterPrefabName = value.Text,
        ["positionx"] = value => characterPosition.X = value.Number,
        ["positiony"] = value => characterPosition.Z = value.Number,
        ["positionUp"] = value => characterPosition.Y = value.Number,
        [DoNotWait] = ReadDoNotWait,
    };

    public override void Start()
    {
        base.Start();
        AddCharacter();
        Finish();
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        AddCharacter();
    }

    /// <returns>The character placed, or none when its template is missing.</returns>
    protected BaseCharacter? AddCharacter(int direction = -1)
    {
        // An empty template name means that the character's own name is also its template.
        var template = characterPrefabName == "" ? characterName : characterPrefabName;
        Game.CreateCharacterInScene(characterName, template, characterPosition, Vector3.Zero, true);
        // The lookup by name tells whether the creation worked; without a character there is
        // nothing to set up or save.
        if (Game.GetCharacterByName(characterName) is not { } character)
            return null;

        if (character.CharacterAI is { } behaviour)
        {
            // Pausing the behaviour and ignoring waypoints go together, so that a placed character
            // neither chooses an action nor walks off while the scene runs. A character without a
            // behaviour skips both.
            behaviour.Pause(true);
            character.MovementController?.SetIgnoreWaypoints(true);
        }

        character.MovementController?.SetDirectionImmediate(direction);
        if (StorageController.HasInstance)
            StorageController.Instance.AddCharactersInCache(character);
        return character;
    }
}

/// <summary>Places a character that steps out of a box, when the box's clip says so.</summary>
public sealed class ActionAddCharacterWithBox : ActionAddCharacter
{
    /// <summary>
    /// With -1 the box is copied without a rotation of its own; any other value turns the box and
    /// is also the direction the character faces.
    /// </summary>
    public int direction = -1;
    public string boxName = "";

    [NonSerialized] private SpawnBox? spawnBox;

    protected override XmlParameters? Parameters => null;

    public override void Start()
    {
        // The state is set by hand because the parent's Start would place the character at once
        // and finish, before the box has played.
        CurrentState = DoNotWaitForFinish ? State.RunningDetached : State.Running;
        var template = AssetBundlesLoader.Instance.GetQuestsResource<SceneObject>(
            Core.Constants.CHARACTER_BUNDLE_NAME, Core.Constants.PATH_TO_CHARACTER_FOLDER, boxName, Core.Constants.FILE_EXTENSION_TEMPLATE);
        var rotation = direction == -1 ? (Quaternion?)null : Rotations.Euler(0, MovementController.GetAngleFromDirection(direction), 0);
        spawnBox = template?.Copy(characterPosition, rotation).Get<SpawnBox>();
        // Without a template, or without a SpawnBox on it, no event would ever come, so the
        // character appears right away and the action ends.
        if (spawnBox == null)
        {
            Appear();
            return;
        }

        spawnBox.OnComplete += Appear;
    }

    /// <summary>
    /// Does not call the parent's ForceFinish, which would place the character with the default
    /// direction. The state is completed and the event let go first, so the box cannot place the
    /// character a second time.
    /// </summary>
    public override void ForceFinish()
    {
        CurrentState = State.Completed;
        if (spawnBox != null)
            spawnBox.OnComplete -= Appear;
        AddCharacter(direction);
    }

    private void Appear()
    {
        if (spawnBox != null)
            spawnBox.OnComplete -= Appear;
        // A skip has already placed the character, so a late call from the box must not do it
        // again.
        if (IsCompleted)
            return;

        AddCharacter(direction);
        Finish();
    }
}

/// <summary>Takes a character off the map, and out of the save.</summary>
public sealed class ActionRemoveCharacter : ActionBase
{
    public string characterName = "";

    protected override XmlParameters Parameters => new() { ["charactername"] = value => characterName = value.Text };

    public override void Start()
    {
        base.Start();
        Game.RemoveCharacterFromScene(OwnName(characterName));
        Finish();
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        // The name is worked out now and only the removal is handed to the frame loop, so the
        // posted call uses the name as it was at the skip.
        var name = OwnName(characterName);
        FrameLoop.Post(() => Game.RemoveCharacterFromScene(name));
    }
}

/// <summary>Lets a character go its own ways, or stops it.</summary>
public sealed class ActionIdleEnable : ActionBase
{
    public string Character = "";
    public bool enable;

    protected override XmlParameters Parameters => new()
    {
        ["character"] = value => Character = value.Text,
        ["enable"] = value => enable = value.Flag,
    };

    /// <summary>
    /// Both failed lookups are logged and still reach Finish, so a missing character does not hold
    /// up the cutscene.
    /// </summary>
    public override void Start()
    {
        base.Start();
        if (Game.GetCharacterByName(Character) is not { } character)
            Log.Error($"ActionIdleEnable: do not found character by name. Name {Character}");
        else if (character.CharacterAI is not { } behaviour)
            Log.Error($"ActionIdleEnable: do not found MainCharacterAI Script on object. Name {Character}");
        else
            Switch(character, behaviour);

        Finish();
    }

    /// <summary>
    /// A skip runs the whole of Start unless the action is already completed, in which case the
    /// character is not switched a second time.
    /// </summary>
    public override void ForceFinish()
    {
        if (!IsCompleted)
            Start();
        base.ForceFinish();
    }

    /// <summary>
    /// The default actions are loaded only when the behaviour is turned on, but the animator is
    /// rebound and the animation objects are put away in both cases, so no pose or prop is left
    /// over from before.
    /// </summary>
    private void Switch(BaseCharacter character, MainCharacterAI behaviour)
    {
        behaviour.Enable(enable);
        if (enable)
            behaviour.LoadDefaultActions();
        character.AnimController?.Animator?.Rebind();
        character.AnimController?.DisableAnimationObjects();
    }
}

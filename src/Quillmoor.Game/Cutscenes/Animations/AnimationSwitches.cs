/*
 * Changes how characters and scene objects behave in a cutscene: an animator bool, the idle
 * stages, a heading, a turning speed or a local rotation. Each action calls Finish within its own
 * Start; only the rotation goes on afterwards, as a coroutine. Names are resolved when the action
 * runs, and a missing character or controller is passed over. Where a skip must leave the same
 * mark as a normal run, ForceFinish repeats the change.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Sets an animator bool on a character, or on the map's animated objects of that name. A skip still switches a bool off.</summary>
public sealed class ActionBoolAnimation : ActionBase
{
    public string CharacterName = "";
    public string Animation = "";
    public int DirectionToLook = -1;
    public bool IsPlayAnimation;

    protected override XmlParameters Parameters => new()
    {
        ["character"] = value => CharacterName = value.Text,
        ["animation"] = value => Animation = value.Text,
        ["directiontolookafter"] = value => DirectionToLook = value.Whole,
        ["setboolparametr"] = value => IsPlayAnimation = value.Flag,
    };

    public override void Start()
    {
        base.Start();
        PlayBoolAnimation();
        Finish();
    }

    /// <summary>
    /// With IsPlayAnimation true, a skip leaves the bool alone, so it begins no animation. With
    /// false it clears the bool, even if Start has already done so.
    /// </summary>
    public override void ForceFinish()
    {
        base.ForceFinish();
        if (!IsPlayAnimation)
            PlayBoolAnimation();
    }

    private void PlayBoolAnimation()
    {
        if (FindCharacter(CharacterName) is { } character)
        {
            character.MovementController?.SetDirection(DirectionToLook);
            character.AnimController?.PlayBoolAnimation(Animation, IsPlayAnimation);
            return;
        }

        // No character has the name, so the map's objects are tried under OwnName. The error is
        // logged even when some are then found, and a null result counts as an empty list.
        Log.Error("[ActionBoolAnimation.PlayBoolAnimation] character == null! " + OwnName(CharacterName));
        foreach (var item in Game.GetAnimationObjectByName(OwnName(CharacterName)) ?? [])
        {
            if (item == null)
            {
                Log.Error("[ActionBoolAnimation.PlayBoolAnimation] Error: aObj is null");
                continue;
            }

            // Disabled or inactive objects keep the heading and the bool they had.
            if (!item.Enabled || !item.SceneObject.IsActive)
                continue;

            item.MovementController?.SetDirection(DirectionToLook);
            item.AnimController?.PlayBoolAnimation(Animation, IsPlayAnimation);
        }
    }
}

/// <summary>Adds behaviour sets to a character's idle stages and takes stages away.</summary>
public sealed class ActionIdleAnimations : ActionBase
{
    public string Character = "";
    public List<string> ToAdd = [];
    public List<string> ToRemove = [];

    protected override XmlParameters Parameters => new()
    {
        ["character"] = value => Character = value.Text,
        ["add"] = value => ToAdd.Add(value.Text),
        ["remove"] = value => ToRemove.Add(value.Text),
    };

    public override void Start()
    {
        base.Start();
        DoNotWaitForFinish = true;
        if (Game.GetCharacterByName(Character)?.CharacterAI is { } behaviour)
        {
            // All additions come before the first removal; swapping the loops would change the
            // outcome when a stage to remove comes from a set added here.
            foreach (var set in ToAdd)
                behaviour.AddActionStage(set);
            foreach (var stage in ToRemove)
                behaviour.RemoveActionsStage(stage);
        }

        Finish();
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        Start();
    }
}

/// <summary>Turns a character to a heading.</summary>
public sealed class ActionSetDirection : ActionBase
{
    public string characterName = "";
    public int direction = -1;

    protected override XmlParameters Parameters => new()
    {
        ["character"] = value => characterName = value.Text,
        ["direction"] = value => direction = value.Whole,
    };

    public override void Start()
    {
        base.Start();
        Turn();
        Finish();
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        Turn();
    }

    private void Turn() => Game.GetCharacterByName(characterName)?.MovementController?.SetDirection(direction);
}

/// <summary>Sets how quickly a character turns, for good.</summary>
public sealed class ActionSetCharacterRotateSpeed : ActionBase
{
    public string CharacterName = "";
    public float RotateSpeed;

    /// <summary>
    /// Found by Start and used again by ForceFinish without a new lookup, so a skip changes nothing
    /// while this is null.
    /// </summary>
    [NonSerialized] private MovementController? _characterMoveController;

    public override void Start()
    {
        base.Start();
        _characterMoveController = FindCharacter(CharacterName)?.MovementController;
        _characterMoveController?.rotateSpeed = RotateSpeed;
        Finish();
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        _characterMoveController.OrNull()?.rotateSpeed = RotateSpeed;
    }
}

/// <summary>Turns a named object of the scene step by step about one axis, on its own after the action has ended.</summary>
public sealed class ActionRotate : ActionBase
{
    private const float StartDelay = 1;

    public string GameObjectToRotate = "";
    public string Coordinate = "Y";
    /// <summary>
    /// The local angle to stop at, not the amount to turn by.
    /// </summary>
    public int Degree;
    public bool Clockwise;
    /// <summary>
    /// Degrees per frame, not per second. It must be positive for the angle to move towards Degree
    /// in the chosen sense.
    /// </summary>
    public float DeltaDegree;

    public override void Start()
    {
        base.Start();
        Rotate();
        Finish();
    }

    public void Rotate() => Later.ForRun(Rotation());

    /// <summary>
    /// The angle is written first and advanced afterwards, and the loop ends before writing a value
    /// past Degree. Clockwise from 0 to 90 by 30 writes 0, 30, 60 and 90, then stops at 120; by 40
    /// it writes 0, 40 and 80, and rests at 80.
    /// </summary>
    private IEnumerator<Wait> Rotation()
    {
        if (SceneStack.FindObject(GameObjectToRotate) is not { } target)
            yield break;

        // Only upper-case X, Y and Z are known. With other text the object's local angles are all
        // set to zero, while the counter still runs from 0 to Degree.
        var axis = Coordinate switch { "X" => 0, "Y" => 1, "Z" => 2, _ => -1 };
        var angle = axis < 0 ? 0 : target.Transform.LocalAngles[axis];
        yield return Wait.Seconds(StartDelay);
        while (true)
        {
            // Read afresh on each pass, so that changes made elsewhere to the other two axes
            // survive; the turning axis is overwritten from the running angle.
            var angles = target.Transform.LocalAngles;
            if (axis >= 0)
                angles[axis] = angle;
            target.Transform.LocalAngles = axis < 0 ? Vector3.Zero : angles;
            angle += Clockwise ? DeltaDegree : -DeltaDegree;
            if (Clockwise ? angle > Degree : angle < Degree)
                yield break;
            yield return Wait.NextFrame;
        }
    }
}

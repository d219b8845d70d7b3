/*
 * Carries out cutscene steps that wait for a window, stop or lock a character, hand it a behaviour
 * stage or report tutorial progress. The window wait looks its window up in Start and polls it in
 * Update; the other actions do their work in Start and call Finish there. A character that cannot
 * be found only skips the effect, so it does not hold up the stage.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Waits for a window to reach a state; a window that is not there ends the wait.</summary>
public sealed class ActionWaitForWindowState : ActionBase
{
    public string WindowId = "";
    public new UIBaseWindow.WindowState State;

    [NonSerialized] public UIBaseWindow? Window;

    public override void Start()
    {
        base.Start();
        Window = UIMainController.HasInstance ? UIMainController.Instance.GetWindow(WindowId) : null;
    }

    public override void Update()
    {
        // The state is compared once per update, so one that the window enters and leaves between
        // two updates goes unseen.
        if (Window == null || Window.CurrentState == State)
            Finish();
    }
}

/// <summary>Stops a character where it stands and turns it.</summary>
public sealed class ActionStopNode : ActionBase
{
    private const float ResetSeconds = 0.1f;

    public string CharacterName = "";
    /// <summary>
    /// Handed to the walker unchanged, the default -1 included; no value here means "do not turn".
    /// </summary>
    public int DirectionToLookAfter = -1;
    public bool Immediate;
    public bool Reset;

    public override void Start()
    {
        base.Start();
        if (FindCharacter(CharacterName) is { MovementController: { } walker } character)
        {
            walker.ForceStop();
            walker.ResetMovement();
            if (Reset && character.AnimController is { } animator)
            {
                animator.PlayAnimation("reset", ResetSeconds, 0, false, "");
                animator.ResetAnimation(animator.currentAnimation);
            }

            if (Immediate)
                walker.SetDirectionImmediate(DirectionToLookAfter);
            else
                walker.SetDirection(DirectionToLookAfter);
        }

        Finish();
    }
}

/// <summary>Locks a character against taps and building errands, or frees it. A skip still applies the lock.</summary>
public sealed class ActionLockInteract : ActionBase
{
    public string Character = "";
    public bool locked;

    public override void Start()
    {
        base.Start();
        // The flag is assigned, not counted, so a single unlock undoes several earlier locks.
        if (FindCharacter(Character)?.CharacterAI is { } behaviour)
            behaviour.IsBusy = locked;
        Finish();
    }

    public override void ForceFinish()
    {
        // Start sets the flag even if the action's turn had not come yet; if it had already run,
        // the same value is written again.
        Start();
        base.ForceFinish();
    }
}

/// <summary>Gives a character one stage of a behaviour set to play.</summary>
public sealed class ActionAddActionStage : ActionBase
{
    public string characterName = "";
    public string idleObject = "";
    public string stage = "";
    public bool reset;

    [NonSerialized] public BaseCharacter? character;
    [NonSerialized] public ActionStage? actionStage;

    public override void Start()
    {
        base.Start();
        character = FindCharacter(characterName);
        if (character?.CharacterAI is { } behaviour && Build(behaviour) is { } built)
        {
            actionStage = built;
            // The stage plays from the behaviour's own queue, and this action finishes without
            // waiting for it.
            behaviour.AddStageToActionQueue(built, reset);
        }

        Finish();
    }

    private ActionStage? Build(MainCharacterAI behaviour)
    {
        if (StoryAssets.Load<IdleObject>(StoryAssets.Behaviours, idleObject) is not { } set)
        {
            Log.Error($"Didn`t found idleObjectName: {idleObject}, stageName: {stage}");
            return null;
        }

        try
        {
            var built = set.GetStageByName(stage);
            built.Owner = ActionStage.StageType.Character;
            built.ActionOwner = behaviour;
            // A weight of 0 becomes a base weight of 1, while 5 stays 5; Weight itself is not
            // changed.
            built.BaseWeight = built.Weight == 0 ? 1 : built.Weight;
            return built;
        }
        catch (KeyNotFoundException failure)
        {
            // Only a missing key ends as null here; another exception would leave Start before it
            // reaches Finish.
            Log.Error(failure.Message);
            return null;
        }
    }
}

/// <summary>Reports a step of the tutorial funnel.</summary>
public sealed class ActionTutorSequence : ActionBase
{
    public string TutorialStepID = "";

    public override void Start()
    {
        base.Start();
        CutsceneLog.TutorialStep(TutorialStepID);
        Finish();
    }
}

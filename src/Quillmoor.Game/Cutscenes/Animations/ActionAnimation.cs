/*
 * Runs a cutscene step that starts an animation and ends when the animation does. Start calls
 * Play, which looks for a character first and for animated map objects of that name second, and
 * keeps what it found in character or animationObjects. Update then polls the animation
 * controllers of those targets and calls Finish once none is still playing. The random variant
 * replaces Start but shares Play and Update.
 */
namespace Quillmoor.Cutscenes;

/// <summary>
/// Plays an animation on a character, or on the map's animated objects of that name, and waits for its end. A trigger for a play
/// count other than 0; a bool held for <see cref="Time"/> seconds for 0.
/// </summary>
public class ActionAnimation : ActionBase
{
    public string CharacterName = "";
    public string Animation = "";
    public int DirectionToLook = -1;
    public int PlayCount = 1;
    public bool PlayInReverse;
    public float Time;
    public bool PlayWithoutAudio;

    [NonSerialized] protected BaseCharacter? character;
    [NonSerialized] protected List<AnimationObject>? animationObjects;

    /// <summary>
    /// The time is read as a whole number here, so XML cannot give half a second, while an
    /// AnimationNode can pass 0.5.
    /// </summary>
    protected override XmlParameters? Parameters => new()
    {
        ["character"] = value => CharacterName = value.Text,
        ["animation"] = value => Animation = value.Text,
        ["directiontolookafter"] = value => DirectionToLook = value.Whole,
        ["playcount"] = value => PlayCount = value.Whole,
        ["playinreverse"] = value => PlayInReverse = value.Flag,
        ["time"] = value => Time = value.Whole,
        [DoNotWait] = ReadDoNotWait,
    };

    public override void Start()
    {
        base.Start();
        Play(ChosenAnimation(), touchAudio: true);
        // Play has already finished the action if it found no target; the check keeps Finish from
        // running a second time.
        if (DoNotWaitForFinish && !IsCompleted)
            Finish();
    }

    public override void Update()
    {
        if (character != null)
        {
            // The pattern also matches a missing controller, so a character that cannot animate
            // ends the step instead of blocking the cutscene.
            if (character.AnimController is not { isSetAnimationEnd: false })
                Finish();
            return;
        }

        // Objects that are gone or have no controller count as ended. With three objects, the step
        // waits for the slowest of those still able to play.
        if (animationObjects is null || animationObjects.TrueForAll(item => item == null || item.AnimController is not { isSetAnimationEnd: false }))
            Finish();
    }

    /// <summary>
    /// Lets a subclass choose another animation while keeping the Start and Play sequence.
    /// </summary>
    protected virtual string ChosenAnimation() => Animation;

    protected void Play(string animation, bool touchAudio)
    {
        character = FindCharacter(CharacterName);
        if (character != null)
        {
            character.MovementController?.SetDirection(DirectionToLook);
            if (character.AnimController is { } driver)
            {
                // Without touchAudio the driver keeps the audio setting it had before this action.
                if (touchAudio)
                    driver.PlayWithoutAudio = PlayWithoutAudio;
                driver.PlayAnimation(animation, Time, PlayCount, PlayInReverse, "");
            }

            return;
        }

        animationObjects = Game.GetAnimationObjectByName(OwnName(CharacterName));
        if (animationObjects is not { Count: > 0 })
        {
            Finish();
            return;
        }

        foreach (var item in animationObjects.Where(item => item != null))
        {
            item.MovementController?.SetDirection(DirectionToLook);
            item.AnimController?.PlayAnimation(animation, Time, PlayCount, PlayInReverse, "");
        }
    }
}

/// <summary>Plays one of several animations, picked at every start.</summary>
public sealed class ActionRandomAnimation : ActionAnimation
{
    public List<string> Animations = [];

    /// <summary>
    /// No XML parameters are offered; RandomAnimationNode fills the fields directly.
    /// </summary>
    protected override XmlParameters? Parameters => null;

    public override void Start()
    {
        // Sets the state itself, because the inherited Start would play the single Animation. A
        // detached run is not finished here as it is there; its end is left to Update.
        CurrentState = DoNotWaitForFinish ? State.RunningDetached : State.Running;
        // An empty list has no element to draw, so the step ends before the index is taken.
        if (Animations.Count == 0)
        {
            Finish();
            return;
        }

        Play(Animations[GameRandom.Range(0, Animations.Count)], touchAudio: false);
    }
}

/*
 * Plays one animation on a named character and keeps the action running until the animator reports
 * its end. Start finds the character and hands it to Play, which subclasses fill in with the
 * heading, the prop and the sound setting; Update then polls the animator and calls Finish. A
 * character that is missing, or has no animator, ends the action instead of blocking the stage.
 */
namespace Quillmoor.Cutscenes;

/// <summary>A character's animation, waited for; nobody there ends it at once.</summary>
public abstract class CharacterAnimationAction : ActionBase
{
    public string CharacterName = "";
    public string Animation = "";
    public float Time;

    [NonSerialized] protected BaseCharacter? character;

    public override void Start()
    {
        base.Start();
        character = FindCharacter(CharacterName);
        if (character == null)
            Finish();
        else
            Play(character);
    }

    /// <summary>
    /// The pattern matches only an animator whose end flag is still false, so a null animator and a
    /// finished animation both lead to Finish.
    /// </summary>
    public override void Update()
    {
        if (character == null || character.AnimController is not { isSetAnimationEnd: false })
            Finish();
    }

    protected abstract void Play(BaseCharacter found);
}

/// <summary>Plays an animation facing the way a building's errand says, as a bool held for its time.</summary>
public sealed class ActionAnimWithDirection : CharacterAnimationAction
{
    public int DirectionToLook;
    public int PlayCount = 1;
    public bool PlayInReverse;

    /// <summary>
    /// The heading comes from the parent stage's errand, so ParentStage and its BActionData must be
    /// set before the parameters are read; otherwise a FormatException is thrown.
    /// </summary>
    protected override XmlParameters Parameters => new()
    {
        Each = _ => DirectionToLook = ParentStage?.BActionData?.DirectionToLook
            ?? throw new FormatException("An animation towards a building needs the building's errand."),
        ["character"] = value => CharacterName = value.Text,
        ["animation"] = value => Animation = value.Text,
        ["playcount"] = value => PlayCount = value.Whole,
        ["playinreverse"] = value => PlayInReverse = value.Flag,
        ["time"] = value => Time = value.Whole,
        [DoNotWait] = ReadDoNotWait,
    };

    protected override void Play(BaseCharacter found)
    {
        found.MovementController?.SetDirection(DirectionToLook);
        found.AnimController?.PlayAnimation(Animation, Time, 0, false, "");
    }
}

/// <summary>Plays an animation that shows a prop: a hammer, a broom.</summary>
public class ActionPlayPropsAnimation : CharacterAnimationAction
{
    public string Object = "";
    public int DirectionToLookAfter = -1;
    public bool PlayWithoutAudio;

    protected virtual string Prop => Object;

    protected override void Play(BaseCharacter found)
    {
        found.MovementController?.SetDirection(DirectionToLookAfter);
        if (found.AnimController is not { } driver)
            return;

        // Written before playing, and also when false, so that an earlier silent animation does
        // not mute this one.
        driver.PlayWithoutAudio = PlayWithoutAudio;
        driver.PlayAnimation(Animation, Time, 1, false, Prop);
    }
}

/// <summary>Plays an animation whose prop goes with the skin that a building wears.</summary>
public sealed class ActionCheckSkinAndPlayAnimation : ActionPlayPropsAnimation
{
    public string BuildingName = "";
    public List<string> Skins = [];
    public List<string> Objects = [];
    public string TargetObject = "";

    protected override string Prop => TargetObject;

    public override void Start()
    {
        // Without the building the character must not play, so base.Start is bypassed and the
        // running state is set here before Finish.
        if (Game.LocationsIfBuilt?.GetBuildingByName(BuildingName) is not { } building)
        {
            CurrentState = DoNotWaitForFinish ? State.RunningDetached : State.Running;
            Finish();
            return;
        }

        // Skins and Objects pair up by index, and surplus entries of the longer list are ignored.
        // The last match wins: skins a, b, a with objects x, y, z give z for skin a. Without a
        // match TargetObject stays as it was.
        for (var i = 0; i < Skins.Count && i < Objects.Count; i++)
        {
            if (building.CurrentSkin == Skins[i])
                TargetObject = Objects[i];
        }

        // Comes last because it calls Play, which reads TargetObject through Prop.
        base.Start();
    }
}

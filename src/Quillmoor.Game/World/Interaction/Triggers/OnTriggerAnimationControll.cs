/*
 * Entering and leaving both run through Apply, which matches the walker's object name against data
 * and calls Play for each matching entry, with a flag telling the two apart. Play looks for a
 * character of that name first and falls back to animation objects, which have their animation and
 * direction set but not their pace. The speed cache, keyed by name, links an entry to its later
 * exit.
 */
namespace Quillmoor.World;

/// <summary>
/// A spot where a character starts an animation and changes its pace, and gets both back on leaving. Each character keeps its own
/// former speed, so one never leaves with another's.
/// </summary>
public sealed class OnTriggerAnimationControll : TriggeredObject
{
    public AnimationsData[] data = [];
    public int DirectionToLook = -1;
    public BaseCharacter? character;
    public List<AnimationObject> animationObjects = [];

    [NotCopied]
    private Dictionary<string, float> _cacheSpeed = [];

    public override void OnBoxEntered(HitBox3D other) => Apply(other, on: true);

    public override void OnBoxLeft(HitBox3D other) => Apply(other, on: false);

    private void Apply(HitBox3D other, bool on)
    {
        if (!IsPlayer(other))
            return;

        var name = other.SceneObject.Name;
        foreach (var entry in data.Where(entry => entry.character == name))
            Play(name, entry.animationName, entry.moveSpeed, on);
    }

    private void Play(string name, string animation, float speed, bool on)
    {
        // The field is marked NotCopied and may be null here despite its initialiser, so it is
        // created on demand.
        _cacheSpeed ??= [];
        if (GameController.Instance.GetCharacterByName(name) is { } found)
        {
            character = found;
            if (found.MovementController is { } movement)
            {
                // Must come before SetCurrentSpeed, so that the pace remembered is the one from
                // outside the area.
                if (on)
                    _cacheSpeed[name] = movement.moveSpeed;
                // Leaving without a remembered speed falls back to the character's present
                // moveSpeed, so an exit with no entry before it does not bring the pace to zero.
                movement.SetCurrentSpeed(on ? speed : _cacheSpeed.GetValueOrDefault(name, movement.moveSpeed));
                // A direction of -1 leaves the facing alone; any other is applied on entering and
                // on leaving alike.
                if (DirectionToLook != -1)
                    movement.SetDirection(DirectionToLook);
            }

            found.AnimController.OrNull()?.PlayBoolAnimation(animation, on);
            return;
        }

        animationObjects = GameController.Instance.GetAnimationObjectByName(name) ?? [];
        foreach (var item in animationObjects.Where(item => item != null && item.IsLive && item.Enabled))
        {
            if (DirectionToLook != -1)
                item.MovementController.OrNull()?.SetDirection(DirectionToLook);
            item.AnimController.OrNull()?.PlayBoolAnimation(animation, on);
        }
    }
}

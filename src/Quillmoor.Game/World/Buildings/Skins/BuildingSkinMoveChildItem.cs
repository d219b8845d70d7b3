/*
 * Runs one clock over a skin's parts, each of which moves only within its own window of that
 * clock. SetSkin starts the clock, Step hands each advance to the parts, and OnComplete puts them
 * exactly at their ends.
 */
namespace Quillmoor.World;

/// <summary>Moves a skin's parts into place one after another, as the repair puts them up.</summary>
public sealed class BuildingSkinMoveChildItem : BuildingSkinChildItem
{
    public enum MovementType { From, To }

    public float duration = 1;
    public Ease ease = Ease.Linear;
    public MovementType movementType;
    public float time;
    public ChildMoveItem[] childItems = [];

    private bool _value;

    public override void ForceSetSkin(bool value)
    {
        _value = value;
        base.ForceSetSkin(value);
    }

    public override void SetSkin(bool value, BuildingTransitionType type)
    {
        _value = value;
        childCount = childItems.Length;
        // A hide takes no time: the parts go back to their start and are switched off, and this
        // object's own active state is left alone.
        if (!value)
        {
            foreach (var item in childItems)
            {
                item.SetStartPosition();
                item.SetActive(false);
            }

            return;
        }

        time = 0;
        SceneObject.SetActive(true);
        if (movementType == MovementType.From)
            Array.ForEach(childItems, item => item.SetStartPosition());
        // The clock runs from 0 to duration in duration seconds, so with linear ease the parts'
        // delays and durations are plain seconds.
        tween = Tween.To(() => time, Step, duration, duration).Eased(ease).Then(OnComplete);
        tween.Target = this;
    }

    public override void OnComplete()
    {
        SceneObject.SetActive(_value);
        Array.ForEach(childItems, item => item.SetEndPosition());
    }

    private void Step(float now)
    {
        // Taken before time is overwritten: going from 0.30 to 0.35 gives the parts time 0.35 and
        // step 0.05.
        var step = now - time;
        time = now;
        foreach (var item in childItems)
            item.Move(time, step, activateChild: true);
    }
}

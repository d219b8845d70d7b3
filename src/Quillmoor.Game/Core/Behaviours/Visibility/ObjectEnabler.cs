namespace Quillmoor.Core;

/// <summary>Shows or hides its object after a delay, and does the opposite until then.</summary>
public sealed class ObjectEnabler : Component
{
    public enum State { enable, disable }

    public State needState;
    public float delay;

    public void CheckState()
    {
        SceneObject.SetActive(needState == State.disable);
        Later.UntilDestroyed(this, delay, () => SceneObject.SetActive(needState == State.enable));
    }

    protected override void OnWake() => CheckState();
}

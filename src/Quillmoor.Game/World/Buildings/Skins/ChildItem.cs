namespace Quillmoor.World;

/// <summary>A part of a skin that one of the moving members animates, each in its own window of the member's clock.</summary>
public class ChildItem
{
    public Transform? child;
    public float duration = 0.2f;
    public float delayDuration;

    public ChildItem()
    {
    }

    public ChildItem(Transform child) => this.child = child;

    public void SetActive(bool state) => child.OrNull()?.SceneObject.SetActive(state);

    protected bool InWindow(float time, float step) => time >= delayDuration && time <= delayDuration + duration + step;
}

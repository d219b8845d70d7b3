namespace Quillmoor.UI;

/// <summary>Shows a page for as long as the toggle on its object is on.</summary>
public sealed class TabPage(SceneObject page) : Component
{
    protected override void OnWake() => SceneObject.Require<Toggle>().ValueChanged += page.SetActive;

    protected override void OnEnabled() => page.SetActive(SceneObject.Require<Toggle>().IsOn);
}

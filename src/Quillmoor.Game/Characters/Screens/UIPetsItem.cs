/*
 * Switches a pet's tab and its shop together. A click goes to parentContainer, which calls back
 * Activate or Deactivate on each of its tabs.
 */
namespace Quillmoor.Characters;

/// <summary>A pet's tab, and the pet's screen that it shows.</summary>
public sealed class UIPetsItem : Component
{
    /// <summary>
    /// The values serve as indexes into uiStatuses, so the order must match that array: applied is
    /// 1 and shows uiStatuses[1] alone.
    /// </summary>
    public enum Status
    {
        available,
        applied,
    }

    public UIPetsContainer? parentContainer;
    public SceneObject? petShop;
    public SceneObject[] uiStatuses = [];

    public void OnApplyButtonClick() => parentContainer?.UpdateContainer(this);

    public void Activate()
    {
        SetStatus(Status.applied);
        petShop?.SetActive(true);
    }

    public void Deactivate()
    {
        SetStatus(Status.available);
        petShop?.SetActive(false);
    }

    public void SetStatus(Status status)
    {
        for (var i = 0; i < uiStatuses.Length; i++)
            uiStatuses[i].SetActive(i == (int)status);
    }
}

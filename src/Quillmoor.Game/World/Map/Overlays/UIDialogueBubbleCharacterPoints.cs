namespace Quillmoor.World;

/// <summary>The little dots that lead from a bubble down to whoever it belongs to.</summary>
public sealed class UIDialogueBubbleCharacterPoints : UIMapAttachedElement
{
    public SceneObject? Spots;

    private Transform? _character;

    public void Show(Transform? objTransform, Vector3 offset)
    {
        _character = objTransform;
        SetTarget(objTransform, offset);
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        _character = null;
        SceneObject.SetActive(false);
    }

    public void EnableSpots(bool value)
    {
        if (Spots != null && Spots.IsActive != value)
            Spots.SetActive(value);
    }

    public void TestBubble()
    {
    }
}

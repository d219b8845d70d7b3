namespace Quillmoor.Quests;

/// <summary>The fragments of one historical photo that have been found.</summary>
public sealed class UIPhotoFragmentsContainer : UIContainer<UIPhotoFragment, PhotoFragment>
{
    public override string GetKey(PhotoFragment origin) => origin.Id;

    public void UpdateContainer(IEnumerable<PhotoFragment> fragments)
    {
        foreach (var fragment in fragments.Where(fragment => !Contains(fragment)))
            Add(fragment);
        Foreach(item => item.UpdateFragment());
    }
}

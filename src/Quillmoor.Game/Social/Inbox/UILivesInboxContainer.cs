using System.Runtime.CompilerServices;

namespace Quillmoor.Social;

/// <summary>The inbox's list. Each entry is an item of its own, however alike two entries look.</summary>
public sealed class UILivesInboxContainer : UIContainerWithPool<UIRequestItem, RequestInfo>
{
    public override string GetKey(RequestInfo origin) => RuntimeHelpers.GetHashCode(origin).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override UIRequestItem Add(RequestInfo origin)
    {
        var item = base.Add(origin);
        item.InboxContainer = this;
        return item;
    }

    /// <summary>Shows the entries in order; a letter that no longer exists is logged and left out, and the rest still come.</summary>
    public void UpdateContainer(IEnumerable<RequestInfo> entries)
    {
        Clear();
        foreach (var entry in entries)
        {
            if (entry.Type == RequestInfo.RequestType.Mail && GameController.Instance.MailSystem.GetMailById(entry.MailId) is null)
            {
                Log.Error($"[UILivesInboxContainer.UpdateContainer] There is no letter {entry.MailId}.");
                continue;
            }

            Add(entry);
        }
    }

    public void ClearContainer() => Clear();

    public List<UIRequestItem> Items() => [.. GetAllItems().Values];
}

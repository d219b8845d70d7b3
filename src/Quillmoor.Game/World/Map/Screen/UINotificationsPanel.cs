/*
 * Shows unread mail and friends' requests as one number on a letter. The two counts are kept
 * apart: mail is recounted from the game controller, requests are handed in from outside, and a
 * change to either ends in ShowCount, which draws the sum. OnFirstFrame subscribes to the events
 * that trigger recounts and takes the first count itself. UpdateMailIcons draws from the same two
 * counts but chooses between the icons, and it runs only when called for. The panel also makes
 * elements for single mails and gives the lootbox notice its place.
 */
namespace Quillmoor.World;

/// <summary>
/// The map screen's side panel of small invitations: the letter that counts unread mail together with the friends' requests, the
/// hearts badge, the sales and the lootbox.
/// </summary>
public sealed class UINotificationsPanel : Component
{
    private const int CheckSeconds = 20;

    public UIAdvancedLayoutGroup? advancedLayoutGroup;
    public UIHeartsNotificationElement? heartsNotificationElement;
    public UIMailNotificationElement mailsNotificationElement = null!;
    public UISaleNotificationContainer? saleNotificationContainer;
    public LayoutRect? lootboxRoot;
    public UIMailNotificationElement? notificationTemplate;

    [NotCopied]
    private Dictionary<string, UIMailNotificationElement> _list = [];
    private int _mailNotificationsCount;
    private int _heartsNotificationsCount;

    private static bool ProgressLoaded => GameController.HasInstance && StorageController.HasInstance && StorageController.Instance.isReady;

    public void UpdateMailNotifications()
    {
        // Before progress is loaded the old count stays; OnProgressLoaded calls this again once it
        // can be read.
        if (!ProgressLoaded)
            return;

        // Counted afresh instead of adding or subtracting one, so a missed or repeated event can't
        // make the number drift.
        _mailNotificationsCount = GameController.Instance.GetMailIds().Count;
        ShowCount();
    }

    public void UpdateHeartsNotifications(int count)
    {
        _heartsNotificationsCount = count;
        ShowCount();
    }

    public void ResetHeartsNotifications() => UpdateHeartsNotifications(0);

    public void SetActiveLootboxRoot(bool active) => lootboxRoot.OrNull()?.SceneObject.SetActive(active);

    public void AddLootboxNotification(SceneObject notification)
    {
        // The parent comes first, because the local values set next are relative to it. The notice
        // then sits at the root's origin, unrotated and at normal scale, whatever its placement
        // was before.
        notification.Transform.SetParent(lootboxRoot, keepWorldPlacement: false);
        (notification.Transform.LocalRotation, notification.Transform.LocalPosition, notification.Transform.LocalScale) =
            (Quaternion.Identity, Vector3.Zero, Vector3.One);
        notification.SetActive(true);
    }

    public UIMailNotificationElement GetMainElement() => mailsNotificationElement;

    /// <summary>One letter: it shows that mail; several: a closed letter with their number.</summary>
    public void UpdateMailIcons()
    {
        // One mail alone shows the letter with that mail, and one request alone shows the hearts
        // badge. One of each gives a closed letter with 2, and with nothing both are hidden.
        var total = _mailNotificationsCount + _heartsNotificationsCount;
        heartsNotificationElement.OrNull()?.SceneObject.SetActive(total == 1 && _heartsNotificationsCount == 1);
        mailsNotificationElement.SceneObject.SetActive(total > 1 || (total == 1 && _mailNotificationsCount == 1));
        if (total > 1)
        {
            mailsNotificationElement.SwitchMailIcon(false);
            mailsNotificationElement.SetCount(total);
        }
        else if (total == 1 && _mailNotificationsCount == 1)
        {
            // The stored count may be older than the list of ids, and an id may have no mail
            // behind it. The first mail found is used, and if there is none the closed letter
            // stands in.
            var mail = GameController.Instance.GetMailIds().Select(GameController.Instance.MailSystem.GetMailById).FirstOrDefault(found => found is not null);
            if (mail is not null)
                mailsNotificationElement.SetMail(mail);
            else
                mailsNotificationElement.SwitchMailIcon(false);
        }
    }

    public UIMailNotificationElement? AddMailNotificationElement(string id)
    {
        // Returns null without a template or for an unknown id, so callers must check the result.
        if (notificationTemplate == null || GameController.Instance.MailSystem.GetMailById(id) is not { } mail)
            return null;

        var element = notificationTemplate.Copy();
        element.SetMail(mail);
        element.Transform.SetParent(advancedLayoutGroup.OrNull()?.Transform, keepWorldPlacement: false);
        element.SceneObject.SetActive(true);
        // Comes last, so that the layout is worked out with the new element already filled,
        // parented and active.
        advancedLayoutGroup.OrNull()?.RebuildLayout();
        return element;
    }

    public void RemoveNotificationElement(string id)
    {
        // Looks up and removes in one step, so an unknown id or a second call for the same one
        // does nothing.
        if (!_list.Remove(id, out var element))
            return;

        if (element != null)
            element.SceneObject.Destroy();
    }

    protected override void OnFirstFrame()
    {
        _list = [];
        if (GameController.HasInstance)
        {
            // Held in a local so that the handlers are later taken off the same controller they
            // were put on.
            var game = GameController.Instance;
            Listen(() => game.ProgressLoaded += OnProgressLoaded, () => game.ProgressLoaded -= OnProgressLoaded);
            Listen(() => game.MailAdded += OnMailAdded, () => game.MailAdded -= OnMailAdded);
            Listen(() => game.MailRemoved += OnMailRemoved, () => game.MailRemoved -= OnMailRemoved);
        }

        mailsNotificationElement.SwitchMailIcon(false);
        // The events report only later changes, so mail that is already there has to be counted
        // here. If progress isn't loaded yet, this does nothing and the event above makes up for
        // it.
        UpdateMailNotifications();
        // A logout clears the requests but leaves the mail count: 2 mails and 3 requests go from 5
        // to 2.
        Listen(() => FacebookActions.OnFbLogout += ResetHeartsNotifications, () => FacebookActions.OnFbLogout -= ResetHeartsNotifications);
        if (GameServer.HasInstance)
            GameServer.Instance.EnableAutoChecker(CheckSeconds);
    }

    /// <summary>The letter shows while there is mail or a request, with their sum; the number only above one.</summary>
    private void ShowCount()
    {
        var total = _mailNotificationsCount + _heartsNotificationsCount;
        mailsNotificationElement.SceneObject.SetActive(total > 0);
        mailsNotificationElement.SetCount(total);
    }

    private void OnProgressLoaded(GameEventArgs _) => UpdateMailNotifications();

    private void OnMailAdded(MailEventArgs _) => UpdateMailNotifications();

    private void OnMailRemoved(MailEventArgs args)
    {
        // The mail's own element goes first, then the letter's number is recounted, whether or not
        // an element existed.
        RemoveNotificationElement(args.MailId);
        UpdateMailNotifications();
    }
}

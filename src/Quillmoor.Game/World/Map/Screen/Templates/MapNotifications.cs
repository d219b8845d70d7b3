using static Quillmoor.UI.Kit;

namespace Quillmoor.World;

/// <summary>
/// The map screen's row of notices under the top bar: the letter with its count, the friends' hearts badge, the lootbox's place and
/// the badges of the offers on sale.
/// A row there keeps them clear of the events' icons that stand in a column above the journal.
/// </summary>
internal static class MapNotifications
{
    public static UINotificationsPanel Panel(UIGameWindow hud)
    {
        var letter = Letter();
        var hearts = Social.InboxTemplates.HeartsBadge().Hidden();
        var lootbox = Stack(150, 150).Named("Lootbox").Hidden();
        var sales = Sales();
        var panel = Part<UINotificationsPanel>(_ => Row(letter, hearts, lootbox, sales).Spaced(16).Named("Notifications"))
            .With(new UIAdvancedLayoutGroup());
        (panel.mailsNotificationElement, panel.heartsNotificationElement, panel.lootboxRoot) = (letter, hearts, lootbox);
        panel.saleNotificationContainer = sales;
        panel.advancedLayoutGroup = panel.SceneObject.Get<UIAdvancedLayoutGroup>();
        hud.notificationsPanel = panel;
        return panel;
    }

    /// <summary>One badge for each offer that the map advertises; each offer's settings name the badge that it wears.</summary>
    private static UISaleNotificationContainer Sales()
    {
        var row = Row().Spaced(12);
        var sales = Part<UISaleNotificationContainer>(_ => row);
        sales.elementsRoot = row.LayoutRect;
        return sales.Hidden();
    }

    /// <summary>A letter: closed, or opened on its one reward; a badge counts letters and requests when there are several.</summary>
    private static UIMailNotificationElement Letter() => Part<UIMailNotificationElement>(mail =>
    {
        var closed = Icon("icons/envelope", 130).Named("Closed");
        var opened = Icon("icons/envelope-open", 130).Named("Opened");
        var reward = Icon(null, 70).Named("Reward").CenteredOn(Alignment.UpperCenter, 0, -30);
        var count = Badge().Into(out mail._countText).Hidden();
        (mail._closedMailImages, mail._openedMailImages, mail._rewardImage, mail._countRoot) = ([closed], [opened], reward, count.SceneObject);
        return Button.Of(Stack(130, 130, closed, opened, reward), mail.OnButtonClick).Into(out mail.button).Holding(count);
    }).Hidden();
}

/*
 * Takes the relay through its start on both sides of its start condition, using the icon a player
 * would press. The test registers the event, calls StartEvent while the quest is still open and
 * expects the waiting popup, then completes the quest, calls StartEvent again and expects the
 * relay's own window.
 */
namespace Quillmoor.Game.Tests.Events;

/// <summary>The relay, as shipped, waits for the pasture fence: until then its icon tells what opens it.</summary>
public sealed class RelayStartTests : MapFixture
{
    [Fact]
    public void Before_the_fence_is_mended_the_icon_says_so_and_the_relay_waits_and_after_it_the_icon_opens_the_relay()
    {
        var relay = (GroupSpecialEventItem)AssetBundlesLoader.Instance.GetSpecialEventsSettings()!.GetItem("GroupEvent")!;
        // The item's startConditions are left as shipped, because they are what holds the relay
        // back in the first half.
        var now = DateTimeUtils.GetCurrentTime();
        (relay.StartDate, relay.EndDate, relay.conditions) = (now - 3600, now + 86400, []);
        GameController.Instance.EventController.m_Events[relay.id] = relay;
        relay.Init();
        relay.GetPart<StartCutscenePart>()!.Viewed = true;
        relay.StartEvent();
        var icon = Templates.Get<UISpecialEventNotification>("UI/Notifications/GroupEvent").Copy(Windows.windowsRoot);
        icon.Init(relay);

        icon.OnSelect();
        RunSeconds(Animation);

        Assert.False(relay.IsStarted());
        var waiting = Windows.RequireWindow<UISpecialEventPopup>("GroupStartPopup");
        Assert.True(waiting.IsWindowVisible());
        Assert.Equal(Language.Get("Group.ToStart", "Events"), waiting.descriptionText!.Text);
        waiting.CloseWindow();
        RunSeconds(Animation);

        QuestSystem.Instance.GetQuestByName("L1Q10OpenNextExpansion")!.Complete();
        // The first StartEvent left the relay unstarted, so it is asked again now that the
        // condition is met.
        relay.StartEvent();
        icon.OnSelect();
        RunSeconds(Animation);

        Assert.True(relay.IsStarted());
        Assert.True(Windows.FindWindow(relay.popupName)?.IsWindowVisible());
    }
}

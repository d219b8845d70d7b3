/*
 * Covers the life of windows: their states and animations, queueing, popup replies, child windows,
 * loading by id, depth order and the queue of map events. Most tests load small windows under
 * short ids, open or close them, and let RunSeconds(Animation) carry a move to its end; asserting
 * before that call catches the state in between. The window manager keeps the open list, the queue
 * and the windows by id, so tests read results from it as well as from the window.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIBaseWindow.WindowState;

namespace Quillmoor.Game.Tests.UI;

public sealed class WindowTests : WindowFixture
{
    [Fact]
    public void A_window_passes_through_its_four_states_and_blocks_taps_while_it_moves()
    {
        var window = LoadPopup("A");
        Assert.Equal((Closed, false, false, false), Look());

        window.OpenWindow();
        // No frame has run yet: the window must be active, listed and blocking from the moment of
        // the call.
        Assert.Equal((OpenAnimation, true, true, true), Look());
        RunSeconds(Animation);
        Assert.Equal((Open, true, false, true), Look());

        window.CloseWindow();
        // A closing window stays shown and listed until its animation ends, and only then leaves.
        Assert.Equal((CloseAnimation, true, true, true), Look());
        RunSeconds(Animation);
        Assert.Equal((Closed, false, false, false), Look());

        (UIBaseWindow.WindowState, bool Shown, bool Blocks, bool Listed) Look() => (
            window.CurrentState,
            window.SceneObject.IsActive,
            window.blockRayCast!.IsActive,
            Windows.DebugGetActiveWindows().Contains(window));
    }

    [Fact]
    public void A_window_that_cannot_be_closed_ignores_closing()
    {
        var window = LoadPopup("A");
        window.OpenWindow();
        RunSeconds(Animation);
        // Set only after the window is open, and the listeners are added later still, so what they
        // count comes from the refused closing alone.
        window.cannotBeClosed = true;
        var closings = 0;
        window.OnWindowClosed += () => closings++;
        var states = new List<UIBaseWindow.WindowState>();
        window.OnCurrentWindowState += states.Add;

        window.CloseWindow();
        RunSeconds(Animation);

        // The refusal has to be silent: no event and no change of state, not even a start of the
        // closing animation.
        Assert.Equal((Open, 0, 0), (window.CurrentState, closings, states.Count));
        Assert.Contains(window, Windows.DebugGetActiveWindows());
    }

    [Fact]
    public void An_animation_turns_around_without_reaching_its_end()
    {
        var window = LoadPopup("A");
        var states = new List<UIBaseWindow.WindowState>();
        window.OnCurrentWindowState += states.Add;

        foreach (var step in new Action[] { window.OpenWindow, window.CloseWindow, window.OpenWindow })
        {
            step();
            // Three frames are less than an animation, so each step interrupts the one before.
            RunFrames(3);
        }

        RunSeconds(Animation);
        // Closed is missing and Open comes once, at the very end: an interrupted animation must
        // not announce the state it was heading for.
        Assert.Equal([OpenAnimation, CloseAnimation, OpenAnimation, Open], states);
        // Turning around midway must still finish at full alpha and full size.
        Assert.Equal(1, window.SceneObject.GetInChildren<FadeGroup>()!.Alpha);
        Assert.Equal(Vector3.One, window.Transform.Find("Content/Body")!.LocalScale);
    }

    [Fact]
    public void A_window_that_reopens_as_it_closes_still_finishes_opening()
    {
        var window = LoadPopup("A");
        window.OpenWindow();
        window.CloseWindow();
        window.OnCurrentWindowState += state =>
        {
            // The handler reopens the window from inside the notification that it has closed. Any
            // closing work done after that notification, such as deactivating the object, would
            // hide the window that is just opening.
            if (state == Closed)
                window.OpenWindow();
        };

        // Long enough for the closing and the opening that follows it.
        RunSeconds(2 * Animation);

        Assert.True(window.IsWindowCompletelyOpen() && window.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Queued_windows_open_one_after_another_and_once_each(bool firstTurnsHudLike)
    {
        var (first, second, third) = (LoadPopup("A"), LoadPopup("B"), LoadPopup("C"));
        // The second window is queued twice but may appear only once.
        foreach (var window in new[] { first, second, third, second })
            window.OpenWindowInQueue();
        // Changing this on the window already showing must not stall the queue, whichever value it
        // takes.
        first.PreventWindowEscape(firstTurnsHudLike);

        var seen = new List<string>();
        // The pattern matches only when exactly one window is open. The loop therefore ends when
        // the queue is empty, and also if two windows were open together, which would leave the
        // list of names short.
        while (Windows.OpenedWindows is [var only])
        {
            seen.Add(only.nameId);
            only.CloseWindow();
            RunSeconds(Animation);
        }

        Assert.Equal(["A", "B", "C"], seen);
    }

    /// <summary>
    /// "GameUI" does not hold up the queue, so the popup opens over it. Under a dialogue the
    /// request is discarded, not postponed.
    /// </summary>
    [Theory]
    [InlineData("GameUI", true)]
    [InlineData(UIConstants.WINDOW_CHARACTER_DIALOGUE, false)]
    public void A_queued_window_opens_over_the_HUD_but_is_dropped_during_a_dialogue(string shown, bool opens)
    {
        var hud = Load(() => Hud<UISimpleWindow>(shown, _ => []));
        var popup = LoadPopup("A");
        hud.OpenWindow();

        popup.OpenWindowInQueue();
        hud.CloseWindow();
        // With the dialogue closed and the queue asked again, a request that had merely been
        // waiting would open now.
        Windows.TryOpenWindowFromOpenQueue();

        Assert.Equal(opens, popup.IsWindowVisible());
    }

    [Fact]
    public void A_popup_reports_once_and_while_it_is_still_open()
    {
        var popup = LoadPopup("A");
        var answers = new List<(PopupCallbackType, bool)>();
        // Stores the reply together with the popup's visibility at that moment, so the list shows
        // the order of reporting and closing.
        popup.OpenPopup(answer => answers.Add((answer.CallbackType, popup.IsWindowVisible())));

        popup.TryCloseWindowByEscapeButton();
        // The popup has already answered Denied, so this later acceptance must add nothing.
        popup.ClosePopupAccepted();

        Assert.Equal([(PopupCallbackType.Denied, true)], answers);
    }

    [Fact]
    public void The_back_key_closes_a_child_panel_before_its_window()
    {
        var window = Load(() => Window<UISimpleWindow>("A", window =>
        {
            var (page, panel) = (Layer("Page").Hidden(), Layer("Panel"));
            // Pairs the panel with the page that is to return when the panel closes; the page
            // starts hidden.
            window.childPanels = [new(panel.SceneObject, page.SceneObject)];
            return [page, panel];
        }));
        window.OpenWindow();

        window.TryCloseWindowByEscapeButton();
        // The first press is used up by the panel: the window stays and the page is active again.
        Assert.True(window.IsWindowVisible() && window.childPanels[0].ParentObject!.IsActive);

        window.TryCloseWindowByEscapeButton();
        Assert.False(window.IsWindowVisible());
    }

    [Fact]
    public void Children_are_created_under_a_hidden_parent_in_their_order_and_switch_like_tabs()
    {
        var parent = Load(() => Hud<UISimpleWindow>("Parent", hud => [Layer("Children").Into(out hud.ContainerForChilds)]));
        // Added in the wrong order on purpose, so that only orderInParent can put First in front.
        foreach (var (id, order) in new[] { ("Second", 1), ("First", 0) })
            parent.AddChildWindow(Templates.BuildAsleep(() => Hud<UISimpleWindow>(id, _ => []).Set(child => child.orderInParent = order)));
        parent.OpenWindow();

        // The call is made on the child, which passes it to its siblings: First hides and Second
        // shows.
        parent.SwitchAndGetChildWindow("First")!.SwitchWindow("Second");

        var children = parent.ContainerForChilds!.Children.Select(child => (child.Name, child.SceneObject.IsActive));
        Assert.Equal([("First", false), ("Second", true)], children);
        Windows.RemoveWindow(parent);
        // Removing the parent must also drop its children from the manager, or a lookup by id
        // would find a window that has gone.
        Assert.False(Windows.HasWindow("First"));
    }

    [Fact]
    public void A_window_made_asleep_opens_at_its_first_opening()
    {
        var host = Load(() => Hud<UISimpleWindow>("Host", _ => []));
        // Built asleep and added inactive, so the opening below is the first time the panel is
        // activated.
        var panel = host.AddChildWindow(Templates.BuildAsleep(() => Popup<UIPopupWindow>("Panel", _ => Frame(Space(300, 200)))),
            host.LayoutRect, sibling: 1, active: false)!;

        panel.OpenWindow();
        RunSeconds(Animation);

        // IsActiveSelf looks at the panel alone; the host is never opened here.
        Assert.Equal((Open, true), (panel.CurrentState, panel.SceneObject.IsActiveSelf));
    }

    [Fact]
    public void A_window_is_loaded_once_and_again_only_when_it_was_destroyed()
    {
        var window = Windows.GetWindow(UIConstants.POPUP_BASIC_INFO)!;
        Assert.Same(window, Windows.GetWindow(UIConstants.POPUP_BASIC_INFO));

        window.SceneObject.DestroyNow();
        // The manager still held a reference to the destroyed window, and must load a new one
        // instead of returning it.
        Assert.False(Windows.GetWindow(UIConstants.POPUP_BASIC_INFO)!.IsDestroyed);

        // Announced before the lookup that logs it. An unknown id logs the error and gives null,
        // without throwing.
        ExpectError("Cant find window and template: Nowhere");
        Assert.Null(Windows.GetWindow("Nowhere"));
    }

    [Fact]
    public void A_child_asked_for_before_its_parent_is_taken_in_by_the_parent_once_that_is_made()
    {
        var early = Windows.GetWindow(UIConstants.WINDOW_CUSTOMIZE_BUILDING)!;

        // Making the parent must adopt the child that already exists. Creating its own copy would
        // leave two windows under one id, with callers holding the wrong one.
        var parent = Windows.GetWindow(UIConstants.WINDOW_GAME_UI)!;

        Assert.Same(early, Windows.GetWindow(UIConstants.WINDOW_CUSTOMIZE_BUILDING));
        Assert.True(early.Transform.IsWithin(parent.Transform));
    }

    [Fact]
    public void The_last_window_opened_is_on_top_of_its_depth()
    {
        var (early, late) = (LoadPopup("Early"), LoadPopup("Late"));
        var alert = LoadPopup("Alert").AtDepth(WindowDepth.Alert);
        var hud = Load(() => Hud<UISimpleWindow>("Hud", _ => []));

        // Alert opens first and Hud last, so depth has to outweigh the opening order.
        foreach (var window in new UIBaseWindow[] { alert, late, early, hud })
            window.OpenWindow();

        var shown = Windows.windowsRoot.SceneObject.GetAllInChildren<UIBaseWindow>();
        // Later children are drawn over earlier ones. Late and Early share a depth, and Early was
        // opened after Late, so it lies above.
        Assert.Equal(["Hud", "Late", "Early", "Alert"], shown.Select(window => window.nameId));
    }

    [Fact]
    public void Map_events_run_by_priority_and_then_by_age_and_once_for_each_name()
    {
        var started = new List<string>();
        var queue = new GameEventsQueue { IsActive = true };
        LoadPopup("A");
        // The second "b" repeats a waiting name and is dropped. Both events of priority 2 run
        // before "a", although it was queued first, and "b" precedes "c" by age.
        foreach (var (name, priority) in new[] { ("a", 0), ("b", 2), ("c", 2), ("b", 2) })
            queue.Enqueue(new ShowPopupGameEvent<UIPopupWindow>("A", _ => started.Add(name), (GameEventsPriority)priority, name));

        // Five updates for three events leave room for a duplicate to show itself.
        for (var frame = 0; frame < 5; frame++)
            queue.Update();

        Assert.Equal(["b", "c", "a"], started);
    }
}

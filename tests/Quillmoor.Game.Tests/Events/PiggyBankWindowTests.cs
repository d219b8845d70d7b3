/*
 * Plays the shipped piggy bank through its icon, popup, confirmation and level part. The
 * constructor clears the windows of the opening story, raises the player's level and waits until
 * the event controller lists the event, whose item the tests then share. Most purchases go from
 * the icon to the popup's buy button, through a question if the bank is not full, and end with
 * AnswerTheStore. IsBuying stays true from the click until the purchase is refused or finished, so
 * tests wait for it to clear.
 */
using Quillmoor.Events.PiggyBank;

namespace Quillmoor.Game.Tests.Events;

/// <summary>The shipped piggy bank on the map of a player past its start level: its icon, its popup, and taking it out.</summary>
public sealed class PiggyBankWindowTests : EconomyFixture
{
    private readonly PiggyBankEventItem _piggy;

    public PiggyBankWindowTests()
    {
        // The opening story is held, so that popups may open over the map.
        ActionManager.Instance.Pause(true);
        Windows.FindWindow(UIConstants.WINDOW_CHARACTER_DIALOGUE)?.HideWindowImmediately();
        Windows.FindWindow(UIConstants.WINDOW_PLAY_VIDEO_INTRO)?.HideWindowImmediately();
        Windows.RequireWindow<UIGameWindow>(UIConstants.WINDOW_GAME_UI).ShowDefaultPanel();
        // Marks the introduction as already shown, so that it does not come up by itself during a
        // test.
        Preferences.SetInt(Constants.PREFS_IS_PIGGY_BANK_SHOWN, 1);
        StorageController.Instance.Progress.Match3Level = 22;
        // The event joins the controller some time after the level is raised, so GetByKey must
        // wait for it; the forgiving operator there would otherwise hide a null.
        RunUntil(() => Game.EventController.HasEvent("PiggyBank"));
        Game.EventController.UpdateEvents();
        _piggy = (PiggyBankEventItem)Game.EventController.GetByKey("PiggyBank")!;
    }

    private UIPiggyBankPopup Popup => (UIPiggyBankPopup)_piggy.Popup!;

    private static UIPiggyBankConfirmPopup Confirm => Windows.RequireWindow<UIPiggyBankConfirmPopup>(UIConstants.POPUP_PIGGY_BANK_CONFIRM);

    [Fact]
    public void A_piggy_bank_that_is_not_full_asks_once_and_pays_its_balance_when_accepted()
    {
        _piggy.Balance = 900;
        var before = Coins;
        OpenFromIcon();

        Popup.BuyButtonClick();
        // The second click falls while the first is still being handled. It must not lead to a
        // second question or payment, so 900 coins arrive and not 1800.
        Popup.BuyButtonClick();
        RunSeconds(Animation);
        Assert.True(Confirm.IsWindowVisible() && Confirm.SceneObject.IsActive);
        Assert.True(Confirm.m_CloseButton!.IsActiveSelf);

        Confirm.OnConfirmButtonAction();
        AnswerTheStore();
        RunUntil(() => !Popup.IsBuying);
        // The popup's coin text may still be running down when the purchase is over, so it gets
        // two seconds to reach "0".
        RunSeconds(2);

        Assert.Equal((before + 900, 0), (Coins, _piggy.Balance));
        Assert.Equal("0", Popup.coinsText!.Text);
    }

    [Fact]
    public void A_refusal_keeps_the_coins_and_a_full_piggy_bank_is_emptied_without_asking()
    {
        _piggy.Balance = 900;
        OpenFromIcon();
        Popup.BuyButtonClick();
        RunSeconds(Animation);
        Confirm.OnDenyButtonAction();
        RunSeconds(Animation);
        // A refusal must end the buying state too, or the next click on the buy button would do
        // nothing.
        Assert.Equal((900, false), (_piggy.Balance, Popup.IsBuying));

        var before = Coins;
        _piggy.Balance = _piggy.MaxBalance;
        // The balance was set directly, so the popup is told to redraw before its text is read.
        Popup.UpdateElements();
        Assert.Equal("Full!", Popup.coinsText!.Text);
        Popup.BuyButtonClick();
        AnswerTheStore();
        RunUntil(() => !Popup.IsBuying);

        Assert.False(Confirm.IsWindowVisible());
        Assert.Equal((before + 3000, 0), (Coins, _piggy.Balance));
    }

    [Fact]
    public void The_share_in_a_won_level_comes_under_the_level_s_result_which_goes_with_it()
    {
        var share = Windows.RequireWindow<UIPiggyBankMatch3Part>("PiggyBankMatch3Part");
        share.Init(_piggy);

        share.OpenWindow();
        RunUntil(() => share.m_Result!.SceneObject.IsActive);

        Assert.Equal(Language.Get("LevelComplete", "Common"), share.m_Result!.CompleteText!.Text);
        // Nothing closes the part here; it has to go by itself within ten seconds and take the
        // result with it.
        RunUntil(() => !share.IsWindowVisible() && !share.m_Result.SceneObject.IsActiveSelf, seconds: 10);
    }

    [Fact]
    public void The_icon_shows_the_balance_and_turns_to_the_full_text_when_the_piggy_bank_fills()
    {
        _piggy.Balance = 120;
        Game.EventController.ShowSpecialEventNotificationOnLocation();
        var icon = (UIPiggyBankNotification)UIEventNotificationController.Find()!.notifications["PiggyBank"];
        Assert.Equal(("120", false), (icon.coinsInfo!.Text, icon.shine!.IsActiveSelf));

        _piggy.Balance = _piggy.MaxBalance;
        // The icon is not told of the change and must notice the new balance by itself while time
        // runs.
        RunSeconds(1.5f);

        Assert.Equal(("Full!", true), (icon.coinsInfo.Text, icon.shine.IsActiveSelf));
    }

    private void OpenFromIcon()
    {
        // The icons must be shown first, because the lookup by id finds the piggy bank's icon
        // among those on show.
        Game.EventController.ShowSpecialEventNotificationOnLocation();
        UIEventNotificationController.Find()!.notifications["PiggyBank"].OnSelect();
        RunSeconds(Animation);
        Assert.True(Popup.IsWindowVisible());
    }
}

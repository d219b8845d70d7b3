/*
 * Turns a press into a request for a video and listens for the outcome. TriggerButton runs the
 * chosen check, then calls OnButtonClicked or AdsNotAvalible; in test mode it skips the checks and
 * the manager and goes to TestTrigger. The request carries no handler, so results come back
 * through the manager's static events, to which OnWake subscribes AdsCompleted and AdsFailed.
 * Subclasses override the virtual methods to add their own response.
 */
using System.Globalization;

namespace Quillmoor.Ads;

/// <summary>How a video button makes sure that a video can come before it asks for one.</summary>
public enum InternetVerification
{
    ByAdvertisement,
    ByPing,
    Both,
}

/// <summary>What a video button in test mode pretends happened.</summary>
public enum Test_AdsFinishEvent
{
    Success,
    Skipp,
    Fail,
}

/// <summary>
/// The older kind of video button: pressed, it checks that a video can come (by the ads, by a ping, or both) and asks for one; the
/// manager's report of the end of any video reaches it.
/// </summary>
public class UIAdvertisementButtonBase : Component
{
    private const int PingTimeout = 5;

    public PlayType playType = PlayType.OnJournal;
    public InternetVerification internetVerification;
    public Button? button;
    public bool isTest;
    public Test_AdsFinishEvent TestAdsFinishEvent;

    /// <summary>
    /// True from a ByPing press until its answer has been handled; further presses in that mode are
    /// ignored meanwhile.
    /// </summary>
    protected bool _checkConnectionStarted;

    /// <summary>
    /// AdsCompleted and AdsFailed put this text into their log lines.
    /// </summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "PlayType: {0}\nInternet verification: {1}\nIs Testing: {2}\nIf testing, what finish event: {3}\n\n",
        playType, internetVerification, isTest, TestAdsFinishEvent);

    public void TriggerButton()
    {
        if (isTest)
        {
            TestTrigger();
            return;
        }

        switch (internetVerification)
        {
            case InternetVerification.ByAdvertisement:
                if (AdvertisementManager.CanShowAd(playType, alert: false, ignorTimer: false))
                    OnButtonClicked();
                else
                    AdsNotAvalible();
                break;
            case InternetVerification.ByPing:
                if (_checkConnectionStarted)
                    return;
                _checkConnectionStarted = true;
                // The ping alone decides here: the manager is not asked whether a video is ready.
                NetworkUtilities.CheckInternetConnection(connected =>
                {
                    if (connected)
                        OnButtonClicked();
                    else
                        AdsNotAvalible();
                    // Cleared last, so a press made while the answer is being handled is still
                    // ignored.
                    _checkConnectionStarted = false;
                }, PingTimeout);
                break;
            case InternetVerification.Both:
                // The manager is asked only once the ping has answered, so its word is fresh when
                // the video is requested, not as old as the press.
                NetworkUtilities.CheckInternetConnection(connected =>
                {
                    if (connected && AdvertisementManager.CanShowAd(playType, alert: false, ignorTimer: false))
                        OnButtonClicked();
                    else
                        AdsNotAvalible();
                }, PingTimeout);
                break;
            default:
                WarnUnknown();
                break;
        }
    }

    public virtual void AdsCompleted(AdsProvider provider)
    {
        DebugHelper.Log("AdsCompleted: \n\n" + this, DebugLogType.Advertisement);
        CheckButtonState();
    }

    public virtual void AdsFailed(AdsProvider provider)
    {
        DebugHelper.Log("AdsFailed: \n\n" + this, DebugLogType.Advertisement);
        CheckButtonState();
    }

    /// <summary>
    /// Does nothing here; it runs after each completed or failed video, so a subclass can override
    /// it to redraw itself.
    /// </summary>
    public virtual void CheckButtonState()
    {
    }

    public virtual void OnButtonClicked() => AdvertisementManager.Instance.ShowImmediately(playType, null, null);

    public virtual void AdsNotAvalible() => DebugHelper.Log("Ads is not avalible for type: " + playType, DebugLogType.Advertisement);

    protected override void OnWake()
    {
        // Without a button nothing is subscribed, so the manager's reports do not reach this
        // component.
        if (button == null)
            return;
        // The events are static and would hold on to this component, so each subscription comes
        // with its removal. The methods are virtual, so a subclass's override is what runs.
        ListenWhileLive(() => AdvertisementManager.OnRewardComplete += AdsCompleted,
            () => AdvertisementManager.OnRewardComplete -= AdsCompleted);
        ListenWhileLive(() => AdvertisementManager.OnRewardFail += AdsFailed, () => AdvertisementManager.OnRewardFail -= AdsFailed);
    }

    /// <summary>
    /// Calls this component's own methods and does not raise the events, so other listeners hear
    /// nothing and no video is shown.
    /// </summary>
    private void TestTrigger()
    {
        switch (TestAdsFinishEvent)
        {
            case Test_AdsFinishEvent.Success:
                AdsCompleted(AdsProvider.IronSource);
                break;
            case Test_AdsFinishEvent.Fail:
                AdsFailed(AdsProvider.IronSource);
                break;
            default:
                WarnUnknown();
                break;
        }
    }

    private void WarnUnknown() => Log.Warning("There is no such advertisement type: " + playType
        + "./nYou need to describe it in 'UIButtonWithInetCheck' script.");
}

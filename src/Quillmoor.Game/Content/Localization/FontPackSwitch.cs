/*
 * Completes a language switch once the font pack is loaded, and keeps the one switch that counts
 * in a static field. Begin replaces that switch, asks the loader for the pack and, if it is not
 * there yet, may check the connection and show a download popup. The loader's event then leads to
 * OnCompleteLoadAdditiveLanguage, which completes the fonts and hands over to
 * Language.DoSwitchLanguage. Callbacks can arrive after a switch was replaced, so they test
 * IsPending before acting. Each way out passes through End.
 */
namespace Quillmoor.Content;

/// <summary>A switch to a language that needs the font pack. Only the latest one counts: one that was dropped never completes.</summary>
internal sealed class FontPackSwitch(LanguageCode code)
{
    private const string Pack = Constants.ADDITIVE_FONTS_BUNDLE_NAME;
    private const int ConnectionTimeoutSeconds = 5;

    private static FontPackSwitch? _pending;

    private UIServiceDownloadPopup? _shownPopup;
    private Listening? _bundleList;

    private static AssetBundlesLoader Loader => AssetBundlesLoader.Instance;

    private LanguageCode Code => code;

    private bool IsPending => _pending == this;

    public static void Begin(LanguageCode code)
    {
        _pending?.End();
        _pending = new FontPackSwitch(code);
        _pending.DoSwitchAdditive(withoutPopup: false);
    }

    public static void DropUnless(LanguageCode wanted)
    {
        // With nothing pending the comparison also holds, and the second null check makes it a
        // no-op. A dropped switch ends without OnAbortSwitch.
        if (_pending?.Code != wanted)
            _pending?.End();
    }

    private static void BlockSettings(bool isBlocked) => UIMainController.Instance.FindWindow("Settings")?.SetActiveBlockRayCast(isBlocked);

    private void DoSwitchAdditive(bool withoutPopup)
    {
        if (!AssetBundlesLoader.HasInstance || !Loader.IsServerBundleListLoaded())
        {
            // Start-up needs its texts before anything can be downloaded.
            BundleList.Start();
            // The switch stays pending after this, so the same language is applied a second time
            // when the pack arrives, now with its completed fonts.
            Language.DoSwitchLanguage(code);
            return;
        }

        Loader.OnAssetBundleLoad += OnBundleLoaded;
        Loader.LoadAssetBundle(Pack, nessesaryLoad: false);
        if (Loader.IsAssetBundleLoaded(Pack))
            OnCompleteLoadAdditiveLanguage();
        else if (!withoutPopup && UIMainController.HasInstance && !(SceneLoader.HasInstance && SceneLoader.Instance.IsLoadingQueue()))
            ShowDownload();
    }

    private Listening BundleList => _bundleList ??=
        Listening.Of(() => SceneLoader.OnBundleListLoaded += RepeatWithoutPopup, () => SceneLoader.OnBundleListLoaded -= RepeatWithoutPopup);

    private void RepeatWithoutPopup()
    {
        BundleList.Stop();
        if (IsPending)
            DoSwitchAdditive(withoutPopup: true);
    }

    private void ShowDownload()
    {
        if (ConnectionPopups.Download is not { } popup)
        {
            DebugHelper.LogError("[Language.DoSwitchAdditive] ServiceDownloadPopup is null", DebugLogType.Language);
            return;
        }

        if (Loader.IsBundleCached(Pack))
            return;

        BlockSettings(true);
        NetworkUtilities.CheckInternetConnection(isOnline => OnConnectionChecked(isOnline, popup), ConnectionTimeoutSeconds);
    }

    private void OnConnectionChecked(bool isOnline, UIServiceDownloadPopup popup)
    {
        // Comes before the pending check, so that a switch dropped during the connection check
        // still lifts the block it had set.
        BlockSettings(false);
        if (!IsPending)
            return;

        if (!isOnline)
        {
            ConnectionPopups.NeedInternet.OpenPopupCheckConnection(null);
            Abort();
            return;
        }

        _shownPopup = popup;
        popup.OpenPopup(OnPopupAnswered, Language.Get("DownloadLanguagePackContent", Constants.LOCALIZATION_SHEET_COMMON), null, null);
        popup.SetProgress(static () => Loader.GetBundleLoadingProgress(Pack));
        popup.ShowDeniedButton(Language.Get("Cancel", Constants.LOCALIZATION_SHEET_COMMON));
    }

    private void OnPopupAnswered(PopupCallbackParameters answer)
    {
        // Forgotten first, or End, reached through Abort, would press accept on a popup that has
        // just been answered.
        _shownPopup = null;
        // Any answer but a denial leaves the load running, and OnBundleLoaded finishes the switch.
        if (answer.CallbackType != PopupCallbackType.Denied)
            return;

        Loader.AbortAssetBundle(Pack);
        Abort();
    }

    private void OnBundleLoaded(string bundleName)
    {
        if (bundleName == Pack && IsPending)
            OnCompleteLoadAdditiveLanguage();
    }

    private void OnCompleteLoadAdditiveLanguage()
    {
        // Ends before the language changes, because a listener of OnSuccessSwitch may begin
        // another switch, which a later End would wipe out.
        End();
        // Fonts come before texts: DoSwitchLanguage refreshes the components, which should find
        // the completed fonts.
        FontTexturesLoader.TryLoadFontTextures(code);
        Language.DoSwitchLanguage(code);
    }

    private void Abort()
    {
        End();
        Language.AnnounceAbort();
    }

    private void End()
    {
        _pending = null;
        _bundleList?.Stop();
        // Removing a handler that was never added does nothing, so this also suits a switch still
        // waiting for the bundle list.
        if (AssetBundlesLoader.HasInstance)
            Loader.OnAssetBundleLoad -= OnBundleLoaded;
        _shownPopup.OrNull()?.OnAcceptButtonClick();
    }
}

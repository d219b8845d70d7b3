namespace Quillmoor.Services;

/// <summary>
/// Stands in for the rewarded-video kit on the far side of the bridge. Every placement always has a video: a labelled practice
/// video drawn by the game, which no advertiser is behind. Watched to its end it earns the reward and then closes; closed early,
/// it only closes. Its answers come as the kit's own messages, on a later frame, in the kit's order: the window will show and has
/// shown, then the reward if earned, and the window will close and has closed.
/// </summary>
public static class PracticeVideoKit
{
    private const string Bridge = "Zendrix";

    public static void Register()
    {
        var kit = Ads.Zendrix.AndroidClassPath;
        JavaBridge.Register(kit, Ads.Zendrix.InitializeMethod, _ => null);
        JavaBridge.Register(kit, Ads.Zendrix.SetAppUserId, _ => null);
        JavaBridge.Register(kit, Ads.Zendrix.SetLogEnableMethod, _ => null);
        JavaBridge.Register(kit, Ads.Zendrix.IsReadyVideoMethod, _ => true);
        JavaBridge.Register(kit, Ads.Zendrix.CacheVideoMethod, arguments =>
        {
            JavaBridge.SendMessage(Bridge, "videoDidCacheEvent", (string?)arguments[0] ?? "");
            return null;
        });
        JavaBridge.Register(kit, Ads.Zendrix.ShowVideoMethod, arguments =>
        {
            Show((string?)arguments[0] ?? "");
            return null;
        });
        JavaBridge.Register(kit, Ads.Zendrix.RequestMotivatedRewardsMethod, _ => null);
        JavaBridge.Register(kit, Ads.Zendrix.RemoveMotivatedRewardsMethod, _ => null);
    }

    private static void Show(string placement)
    {
        JavaBridge.SendMessage(Bridge, "videoWindowWillDisplayEvent", placement);
        FrameLoop.Post(() =>
        {
            UIMainController.Instance.RequireWindow<UIPracticeVideoWindow>(UIPracticeVideoWindow.Id).Play(placement, watched =>
            {
                if (watched)
                    JavaBridge.SendMessage(Bridge, "videoReceiveRewardEvent", placement);
                JavaBridge.SendMessage(Bridge, "videoWindowWillCloseEvent", placement);
                JavaBridge.SendMessage(Bridge, "videoWindowDidCloseEvent", placement);
            });
            JavaBridge.SendMessage(Bridge, "videoWindowDidDisplayEvent", placement);
        });
    }
}

namespace Quillmoor.Economy;

public sealed partial class RewardDisplayer
{
    /// <summary>Where rewards land on the map screen. Without the map screen there is nowhere to fly to.</summary>
    private static class Targets
    {
        private static UIGameWindow? Hud => UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow;

        public static Transform? PlayButton => Hud?.levelMatch3TextElement.OrNull()?.Transform;

        public static Transform? LivesSign => Hud?.heartsInfinitySign.OrNull()?.Transform ?? PlayButton;

        /// <summary>Stars land on the horseshoe counter and coins on the coin counter; what has no counter, on the play button.</summary>
        public static Transform? Currency(SoftCurrencyType type) => Hud?.GetCurrencyFlyTarget(type).OrNull() ?? PlayButton;
    }
}

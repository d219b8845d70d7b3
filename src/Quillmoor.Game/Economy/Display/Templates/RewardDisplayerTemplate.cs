/*
 * Builds the window that RewardDisplayer flies its rewards in. The three hidden templates are what
 * CreateWindow makes its image, coin and text pools from, so they are never flown themselves. The
 * window lies at overlay depth and ignores the back key.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Economy;

/// <summary>The displayer: over every window, three hidden templates of what flies, and the four descriptions of how.</summary>
internal static class RewardDisplayerTemplate
{
    private const string Sets = "TweenSets/Rewards/";

    [Template(WindowsPath + WINDOW_REWARD_DISPLAYER)]
    private static RewardDisplayer Displayer() => Window<RewardDisplayer>(WINDOW_REWARD_DISPLAYER, displayer =>
    [
        Layer("Flights",
            Icon("ui/star", 120).Named("FlyingImage").Hidden().Into(out displayer._imageTemplate),
            Icon("ui/coin", 96).Named("FlyingCoin").Hidden().Into(out displayer._coinsTemplate),
            Number().InSize(56).Sized(240, 80).Named("FlyingText").Hidden().Into(out displayer._textTemplate)),
    ])
    .AtDepth(WindowDepth.Overlay)
    .IgnoringBackKey()
    .Set(displayer =>
    {
        // Marked open while being built, with no OpenWindow call here.
        displayer.CurrentState = UIBaseWindow.WindowState.Open;
        // These four names must match assets under the folder above, since the "!" checks nothing
        // at run time and the flights use the sets without a null test.
        displayer._imagesFlySet = Resources.Load<TweenSet>(Sets + "ImagesFly")!;
        displayer._coinsFlySet = Resources.Load<TweenSet>(Sets + "CoinsFly")!;
        displayer._targetJumpSet = Resources.Load<TweenSet>(Sets + "TargetJump")!;
        displayer._coinsTextAppearSet = Resources.Load<TweenSet>(Sets + "CoinsTextAppear")!;
    });
}

/*
 * Follows a booster's rig through the loading hint: absent at first, present after AnimateOpen,
 * absent again once AnimateClose has had time to finish. The first loop checks that the bundle
 * holds each rig and both its clips, so a failure while opening is not a missing asset.
 */
namespace Quillmoor.Game.Tests.Match3.Presentation;

/// <summary>The level's loading screen presents one booster, whose figure comes from the match-3 bundle only while it is shown.</summary>
public sealed class LoadingHintTests : GameFixture
{
    [Fact]
    public void A_hint_takes_its_figure_from_the_bundle_when_it_opens_and_lets_it_go_when_it_has_tipped_away()
    {
        Player.LaunchToMap();
        var screen = UIMainController.Instance.GetWindow<UISceneLoadingScreen>(UIConstants.WINDOW_POMBLE_LOADING_SCREEN)!;
        var hint = screen.SceneObject.GetInChildren<UIPombleLoadingHint>(includeInactive: true)!;
        Assert.NotEmpty(hint._hints);
        foreach (var booster in hint._hints)
        {
            var rig = AssetBundlesLoader.Instance.GetBundleAsset<Rig>(Constants.POMBLE_COMMON_BUNDLE_NAME, booster.preloader.AssetPath);
            Assert.True(rig is not null, $"{booster.Type} has no figure at {booster.preloader.AssetPath}");
            Assert.True(rig.FindClip(booster.StartAnimation) is not null && rig.FindClip(booster.FinishAnimation) is not null, $"{booster.Type}'s figure lacks a clip");
            Assert.Null(booster.Skeleton.Player.Rig);
        }

        screen.SceneObject.SetActive(true);
        // The second opening shows that a hint still works after an earlier one has let its rig
        // go.
        for (var opening = 0; opening < 2; opening++)
        {
            hint.AnimateOpen();
            // Kept in a variable because OpenedHint is null after closing, when this hint's rig is
            // still to be checked.
            var shown = hint.OpenedHint!;
            Assert.NotNull(shown.Skeleton.Player.Rig);
            Assert.Equal(shown.StartAnimation, shown.Skeleton.Player.Current?.Clip.Name);

            RunSeconds(1);
            hint.AnimateClose();
            RunSeconds(1);
            Assert.Null(hint.OpenedHint);
            Assert.False(shown.Skeleton.SceneObject.IsActiveSelf);
            Assert.Null(shown.Skeleton.Player.Rig);
        }
    }
}

using static Quillmoor.UI.Kit;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The level's loading screen's booster hint: each booster swings in with its name, and tips away at the end (its clips are in its
/// figure's rig).
/// </summary>
public static class LoadingHintTemplate
{
    private const float Size = 260;

    /// <summary>Where the match-3 bundle keeps the boosters' figures, each under its booster's name.</summary>
    internal const string RigsFolder = "Assets/Prefabs/ResBundles/Pomble/LoadingHints/";

    private static readonly BoosterType[] Boosters =
    [
        BoosterType.Bomb_line, BoosterType.Bomb_Cross, BoosterType.Tornado, BoosterType.Lasso, BoosterType.Mill,
        BoosterType.MowingMachine, BoosterType.Bull, BoosterType.Mole,
    ];

    /// <summary>The hint's part, for the loading screen to place.</summary>
    public static UIPombleLoadingHint Hint() => Part<UIPombleLoadingHint>(hint =>
    {
        hint._hints = [.. Boosters.Select(Booster)];
        return Stack(Size, Size + 80, hint._hints.Select(booster => booster.Skeleton));
    });

    private static UIPombleLoadingHint.BoosterHint Booster(BoosterType type)
    {
        var preloader = new SkeletalGraphicTexturePreloadable
        {
            _bundleName = Core.Constants.POMBLE_COMMON_BUNDLE_NAME, AssetPath = RigsFolder + type, _autoLoad = true,
        };
        var figure = Figure(null, Size, Size).Named(type.ToString())
            .Holding(Caption(type.ToString()).Outlined(Palette.Ink).Tinted(Color.White).InSize(36).CenteredOn(Alignment.LowerCenter, 0, -40))
            .With(preloader)
            .Hidden();
        figure.With(new SkeletonOnOpen { _graphic = figure });
        return new UIPombleLoadingHint.BoosterHint { Type = type, Skeleton = figure, preloader = preloader };
    }
}

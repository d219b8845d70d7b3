using static Quillmoor.UI.Kit;

namespace Quillmoor.Match3.Presentation;

/// <summary>The level's loading screen's booster hint: each booster swings in with its name, and tips away at the end.</summary>
public static class LoadingHintTemplate
{
    private const float Size = 260;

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
        var rig = Rig.Of(HudTemplate.BoosterIcon(type)).WithClips(
            new Clip("start").Track("", Channel.Scale, "0:0 0.35:1.15:OutBack 0.5:1").Track("", Channel.Rotation, "0:-30 0.4:6 0.55:0"),
            new Clip("idle").Looping().Track("", Channel.Rotation, "0:-4 0.9:4:InOutSine 1.8:-4:InOutSine"),
            new Clip(UIPombleLoadingHint.FinishName).Track("", Channel.Scale, "0:1 0.1:1.1 0.35:0").Track("", Channel.Alpha, "0:1 0.35:0"));
        var figure = Figure(rig, Size, Size).Named(type.ToString())
            .Holding(Caption(type.ToString()).Outlined(Palette.Ink).Tinted(Color.White).InSize(36).CenteredOn(Alignment.LowerCenter, 0, -40))
            .Hidden();
        figure.With(new SkeletonOnOpen { _graphic = figure });
        return new UIPombleLoadingHint.BoosterHint { Type = type, Skeleton = figure };
    }
}

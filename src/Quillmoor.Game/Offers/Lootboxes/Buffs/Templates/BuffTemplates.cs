/*
 * Registers a badge template for each entry of Badges. All pairs a path with a factory, and Badge
 * builds the layout while filling the label and updater fields of the UIBuffElement.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Offers;

/// <summary>A badge for each buff, under "UI/Buffs/".</summary>
internal static class BuffTemplates
{
    private static readonly (BuffType Type, string Icon)[] Badges =
    [
        (BuffType.MainLevels, "icons/buff-main-levels"), (BuffType.PiggyBank, "icons/buff-piggy-bank"),
        (BuffType.Tournaments, "icons/buff-tournaments"), (BuffType.AdditionalBoosters, "icons/buff-additional-boosters"),
        (BuffType.AdditionalSteps, "icons/buff-additional-steps"),
    ];

    /// <summary>
    /// The path ends in the enum member's name, as in "UI/Buffs/PiggyBank", so renaming a BuffType
    /// member changes its template path.
    /// </summary>
    [TemplateSet]
    private static IEnumerable<Template> All() =>
        Badges.Select(badge => new Template("UI/Buffs/" + badge.Type, () => Badge(badge.Icon).SceneObject));

    /// <summary>
    /// Both texts start without a value here; UIBuffElement.Init sets the multiplier and starts the
    /// timer.
    /// </summary>
    private static UIBuffElement Badge(string icon) => Part<UIBuffElement>(badge =>
        Stack(150, 170,
            Icon(icon, 120).At(Alignment.UpperCenter),
            Number().InSize(36).Outlined(Palette.DarkGold).At(Alignment.UpperRight, 6, 0).Into(out badge.multiplierText),
            DarkPlate(Amount().InSize(24).Tinted(Color.White).Into(out badge._timerTextElement)).At(Alignment.LowerCenter))
        .With(new UIUpdater()).Into(out badge._timerUpdater));
}

/*
 * Builds the scene trees of the safes window and of the popup that invites to it. Each template
 * names its parts and stores them with Into in the fields that the window's code later reads. The
 * safes, the tips and the sheet pictures are matched by position alone, following the order of
 * Looks.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Offers;

/// <summary>The safes window, with its three safes, keys, tip and letter, and the invitation to the safes.</summary>
internal static class SafesTemplates
{
    /// <summary>
    /// The order is that of the safes in a pack: look 0 draws safe 0 and goes with Tip0, whose text
    /// key is Shop:Safes.Tip1. A new look needs its icons, its sheet pictures and its tip text.
    /// </summary>
    private static readonly string[] Looks = ["bronze", "silver", "gold"];

    /// <summary>
    /// The order of the Set steps matters: the safes are gathered before SafesSheet reads them.
    /// Tips are found as labels whose name starts with "Tip", so another label named that way would
    /// join the list and shift the places SelectTip relies on. They start hidden, hence
    /// includeInactive.
    /// </summary>
    [Template(WindowsPath + WINDOW_OPEN_SAFES)]
    private static UIOpenSafesWindow OpenSafes() => Popup<UIOpenSafesWindow>(WINDOW_OPEN_SAFES, window =>
        Frame(
            Ribbon("Shop:Safes.Title"),
            Button.Close(window.CloseWindow),
            Row(Looks.Select(Safe)).Spaced(40).Named("Safes"),
            Row(Icon("icons/key", 70), Number("0/0").InSize(56).Into(out window.collectedKeys)).Spaced(12).Named("Keys"),
            Stack(1100, 90, Looks.Select((look, index) => Paragraph($"Shop:Safes.Tip{index + 1}", 1060).Aligned(Alignment.MiddleCenter)
                .Named("Tip" + index).Hidden()).ToArray()).Named("Tips"),
            Row().Spaced(10).Named("Rewards").Into(out window.rewardsContainer),
            Number("+").InSize(80).Hidden().Into(out window.plusTemplate),
            Button.Main("Shop:Safes.Play", window.OnPlayButtonClick).Sized(460, 120).Named("PlaySafe").Twitching(),
            Icon("icons/gift", 150).With(new FadeGroup()).At(Alignment.MiddleCenter).Named("FlyingGift").Hidden().Into(out window.giftEffect),
            Make("Blocker", new HitArea()).Stretched().Hidden().Into(out window.blockInput)).Spaced(18))
        .Set(window => (window.giftEffectFlySet, window.giftEffectArriveMailSet) = (GiftFlight(), GiftArrival()))
        .Set(window => window.safes = [.. window.SceneObject.GetAllInChildren<UISafeElement>(includeInactive: true)])
        .Set(window => window.SceneObject.Add(SafesSheet(window.safes)))
        .Set(window => window.tips = [.. window.SceneObject.GetAllInChildren<Label>(includeInactive: true).Where(label => label.Name.StartsWith("Tip", StringComparison.Ordinal))
            .Select(label => label.SceneObject)]);

    /// <summary>The letter's gift swells as it leaves, and shrinks into the map's letters.</summary>
    private static LocalTweenSet GiftFlight() => new()
    {
        Duration = 0.9f,
        ScaleX = Curve.Smooth((0, 0), (0.25f, 0.3f), (1, -0.6f)),
        ScaleY = Curve.Smooth((0, 0), (0.25f, 0.3f), (1, -0.6f)),
    };

    /// <summary>The letters' button jumps when the gift lands in it.</summary>
    private static LocalTweenSet GiftArrival() => new()
    {
        Duration = 0.35f,
        ScaleX = Curve.Smooth((0, 0), (0.4f, 0.3f), (1, 0)),
        ScaleY = Curve.Smooth((0, 0), (0.4f, 0.3f), (1, 0)),
    };

    /// <summary>
    /// Both buttons only close the popup, one with a denied and one with an accepted answer; the
    /// answer decides what follows.
    /// </summary>
    [Template(WindowsPath + WINDOW_NO_LEVELS_TRY_SAFES)]
    private static UINoLevelsTrySafesPopup NoLevels() => Popup<UINoLevelsTrySafesPopup>(WINDOW_NO_LEVELS_TRY_SAFES, popup =>
        Frame(
            Ribbon("Shop:Safes.Title"),
            Button.Close(popup.ClosePopupDenied),
            Showcase(Icon("icons/safe-gold", 260)),
            Paragraph("Shop:Safes.NoLevels", 860).Aligned(Alignment.MiddleCenter),
            Button.Main("Shop:Safes.Try", popup.ClosePopupAccepted).Named("TrySafes").Into(out popup.ButtonPlay)));

    /// <summary>The safes' pictures come from their sheet in the interface bundle while the window is shown, and go with it.</summary>
    private static BundleGraphicLoader SafesSheet(IEnumerable<UISafeElement> safes)
    {
        var loader = new BundleGraphicLoader { _asyncLoad = true };
        // Zip pairs by position and stops at the shorter side, so an element beyond the third look
        // would get no sheet picture.
        foreach (var (safe, look) in safes.Zip(Looks))
        {
            // A safe not yet available uses the same picture as a closed one; the grey tint given
            // in Safe sets them apart.
            loader.Graphics.Add(safe.NotAvailIcon!.Require<Image>(), Sheet($"safe-{look}"));
            loader.Graphics.Add(safe.ClosedIcon!.Require<Image>(), Sheet($"safe-{look}"));
            loader.Graphics.Add(safe.OpenedIcon!.Require<Image>(), Sheet($"safe-{look}-open"));
        }

        return loader;
    }

    private const string SheetPath = "Assets/Prefabs/ResBundles/UI/Safes";

    private static BundleGraphicLoader.SpriteAsset Sheet(string picture) => new(Constants.UI_ANIM_TEXTURES_BUNDLE_NAME, SheetPath, picture);

    /// <summary>
    /// The three pictures lie on top of each other in one stack. NotAvailable is the one visible at
    /// first, and the element's own code swaps them as the state changes. The plate below shows the
    /// keys the safe takes.
    /// </summary>
    private static UISafeElement Safe(string look) => Part<UISafeElement>(safe =>
        Stack(260, 300,
            Glow(300).Named("Light").Hidden().Into(out safe.Light),
            Icon($"icons/safe-{look}", 220).Tinted(new Color(0.55f, 0.55f, 0.55f, 0.8f)).Named("NotAvailable").Into(out safe.NotAvailIcon),
            Icon($"icons/safe-{look}", 220).Named("Closed").Hidden().Into(out safe.ClosedIcon),
            Icon($"icons/safe-{look}-open", 220).Named("Opened").Hidden().Into(out safe.OpenedIcon),
            DarkPlate(Icon("icons/key", 44), Amount().InSize(32).Tinted(Color.White).Into(out safe.KeysAmount)).At(Alignment.LowerCenter)));
}

/*
 * Builds the two chest windows in code and hands their parts to the popup classes through the out
 * fields. The reward chest gets a clip player with one shut look and one opening for each possible
 * number of cards. Clips address parts by name and path, such as "Cards/Slot2", so the names given
 * while building must match those in the tracks. The popup later plays a clip by its name, chosen
 * by how many cards it filled.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Economy;

/// <summary>The map's reward chest: the chest that bursts open and deals up to four cards, and the note of the level it opens at.</summary>
internal static class ChestTemplates
{
    /// <summary>
    /// Must agree with the popup's own limit of four, since the popup indexes its card roots and
    /// amount labels by slot and plays "1kard" to "4kard".
    /// </summary>
    private const int Slots = 4;
    private const float SlotWidth = 200;
    private const float SlotHeight = 250;
    private const string Closed = "icons/chest-gold";
    private const string Opened = "icons/chest-gold-open";

    /// <summary>
    /// The amount labels and card roots are gathered by name after the tree is built. The popup
    /// uses one index for both arrays, so each slot must hold exactly one "Card" and one "Amount",
    /// in the same order.
    /// </summary>
    [Template(WindowsPath + POPUP_REWARD_CHEST)]
    private static UIRewardChestPopup RewardChest() => Popup<UIRewardChestPopup>(POPUP_REWARD_CHEST, popup =>
        Frame(
            Ribbon("RewardChest.Title"),
            Button.Close(popup.CloseWindow),
            Stack(1000, 500,
                Rays(700).At(Alignment.MiddleCenter, 0, 40).Named("Rays"),
                Icon(Closed, 380).At(Alignment.MiddleCenter, 0, 30).Named("Chest"),
                Row(Enumerable.Range(0, Slots).Select(index => Slot(popup, index))).Spaced(36).At(Alignment.MiddleCenter).Named("Cards"))
                .With(new ClipPlayer([Look(), .. Enumerable.Range(1, Slots).Select(Opening)]))
                .Into(out popup.chestAnim),
            Stack(1000, 90,
                Paragraph("RewardChest.OpenHint", 960).Aligned(Alignment.MiddleCenter).Into(out popup.openChestHint),
                Paragraph("RewardChest.CollectHint", 960).Aligned(Alignment.MiddleCenter).Hidden().Into(out popup.getRewardHint))
                .Named("Hints").Into(out popup.bgLockForHint),
            Stack(420, 130,
                Button.Gold("RewardChest.Open", popup.OnOpenClick).Named("Open").Twitching().Into(out popup.OpenButton),
                Button.Main("RewardChest.Collect", popup.OnCollectClick).Named("Collect").Hidden().Into(out popup.CollectButton)
                    .Into(out popup.CollectButtonText))).Spaced(20))
        .Set(popup => popup.rewardAmountText = [.. popup.SceneObject.GetAllInChildren<Label>(includeInactive: true).Where(label => label.Name == "Amount")])
        .Set(popup => popup.rewardRoots = [.. popup.SceneObject.GetAllInChildren<LayoutRect>(includeInactive: true).Where(rect => rect.Name == "Card")]);

    /// <summary>
    /// Header, description and button are built without text here; the popup writes all three each
    /// time it opens.
    /// </summary>
    [Template(WindowsPath + "PombleChestPopup")]
    private static UIPombleChestPopup PombleChest() => Popup<UIPombleChestPopup>("PombleChestPopup", popup =>
        Frame(
            Ribbon().Into(out popup.Header),
            Button.Close(popup.CloseWindow),
            Showcase(Icon(Closed, 300)),
            Paragraph(null, 860).Aligned(Alignment.MiddleCenter).Into(out popup.Description),
            Button.Main(null, popup.CloseWindow).Named("Ok").Into(out popup.Button)));

    /// <summary>
    /// Index counts from 0 but the name from 1, so index 0 becomes "Slot1", the path that the
    /// opening clip animates.
    /// </summary>
    private static LayoutRect Slot(UIRewardChestPopup popup, int index) => Stack(SlotWidth, SlotHeight,
        Plate("ui/card-gold").Stretched(),
        Space(150, 150).Named("Card").At(Alignment.UpperCenter, 0, -20),
        Number().InSize(46).Outlined(Palette.DarkGold).Sized(SlotWidth - 10, 60).At(Alignment.LowerCenter, 0, 12).Named("Amount"))
        .Named("Slot" + (index + 1));

    /// <summary>Shut, with its cards inside.</summary>
    private static Clip Look() => new Clip("closed")
        .Pictures("Chest", (0, Closed))
        .Track("Cards", Channel.Active, "0:0")
        .Track("Rays", Channel.Active, "0:0");

    /// <summary>The lid flies up, the chest jumps, and the cards come out one by one.</summary>
    private static Clip Opening(int cards)
    {
        // The open picture replaces the closed one at 0.12 s, just as the jump reaches its peak
        // scale of 1.18. The card row appears at 0.3 s, when the first card starts to grow.
        var clip = new Clip(cards + "kard")
            .Track("Chest", Channel.Scale, "0:1 0.12:1.18:OutQuad 0.3:0.94 0.45:1")
            .Pictures("Chest", (0, Closed), (0.12f, Opened))
            .Track("Chest", Channel.Alpha, "0:1 0.45:1 0.8:0.35")
            .Track("Rays", Channel.Active, "0:0 0.12:1")
            .Track("Rays", Channel.Scale, "0.12:0.2 0.6:1:OutBack")
            .Track("Cards", Channel.Active, "0:0 0.3:1");
        // Runs over all slots, not just the dealt ones, because each clip must also switch off the
        // rest: with two cards, slots 3 and 4 go inactive.
        for (var i = 0; i < Slots; i++)
        {
            // Cards start 0.12 s apart: 0.3, 0.42, 0.54 and 0.66 s. Each takes 0.35 s, so the
            // fourth settles at 1.01 s.
            var start = 0.3f + 0.12f * i;
            // A slot without a card leaves the row, so that the dealt cards stand centred over the chest.
            clip.Track($"Cards/Slot{i + 1}", Channel.Active, i < cards ? "0:1" : "0:0");
            if (i >= cards)
                continue;

            // The key at 0 holds the card at scale 0 until its own start, so a later card stays
            // unseen while earlier ones come out.
            clip.Track($"Cards/Slot{i + 1}", Channel.Scale, $"0:0 {Key(start)}:0 {Key(start + 0.35f)}:1:OutBack");
            clip.Track($"Cards/Slot{i + 1}", Channel.Y, $"0:-120 {Key(start)}:-120 {Key(start + 0.35f)}:0:OutQuad");
        }

        return clip;
    }

    /// <summary>
    /// Track text separates keys by spaces and fields by colons, with a point for decimals; a
    /// culture that writes a comma would give "0,42" instead of "0.42".
    /// </summary>
    private static string Key(float time) => time.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
}

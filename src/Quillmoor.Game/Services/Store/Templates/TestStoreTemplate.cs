/*
 * Lays out the purchase sheet and fills the window's fields, which TestStoreWindow.Ask needs
 * before it can show a pack. Name and price start without text because Ask sets them for each
 * product. The close button and Cancel share one handler, so both answer the purchase as canceled.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Services;

/// <summary>The look of the test store's purchase sheet, above every other window.</summary>
internal static class TestStoreTemplate
{
    [Template(UIConstants.WindowsPath + TestStoreWindow.Id)]
    private static TestStoreWindow Build() => Popup<TestStoreWindow>(TestStoreWindow.Id, store =>
        Frame(
            Ribbon("Shop:Store.Title"),
            Button.Close(store.Cancel),
            Heading().InSize(52).Named("Name").Into(out store._name),
            Row(Reward().Hidden().Into(out store._rewardTemplate)).Spaced(16).Named("Rewards").Into(out store._rewards),
            Number().InSize(72).Outlined(Palette.DarkGold).Named("Price").Into(out store._price),
            DarkPlate(Paragraph("Shop:Store.Notice", 760).Tinted(Color.White).Named("Notice")),
            Row(
                Button.Secondary("Shop:Store.Cancel", store.Cancel).Named("Cancel"),
                Button.Main("Shop:Store.Buy", store.Buy).Named("Buy")).Spaced(40)).Spaced(20))
        .AtDepth(WindowDepth.Alert);

    /// <summary>
    /// A hidden pattern that ShowRewards copies once for each reward; a copy left without a sprite
    /// stays hidden.
    /// </summary>
    private static UIRewardItem Reward() => Part<UIRewardItem>(row =>
        Card(Icon(null, 110).Into(out row.image), Amount().InSize(40).Into(out row.textElement)).Spaced(4));
}

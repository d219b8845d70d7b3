using static Quillmoor.UI.Kit;

namespace Quillmoor.Offers;

/// <summary>
/// The reward widgets that the offers' looks name, served by the interface bundle: "offer_" ones for the pack windows and mini-pack rows,
/// "bank_" ones for the bank's offer elements, each for a booster, unlimited lives and the plus sign between rewards.
/// </summary>
internal static class OfferRewardTemplates
{
    private const string Folder = "UI/SpecialOffers/Rewards/";
    private const float IconSize = 64;

    private static readonly string[] Families = ["offer_", "bank_"];

    [TemplateSet]
    private static IEnumerable<Template> All() => Families.SelectMany(family => (Template[])
    [
        .. Enum.GetValues<BoosterType>().Where(MailIcons.HasPicture).Select(type =>
            Widget(family + new BoosterReward(type, 0).GetUIPrefabNameSpecialOffers(), MailIcons.PathOf(type.ToString()))),
        Widget(family + "unlimited_lives", "icons/heart-infinite"),
        new(Folder + family + OfferRewardWidgets.PlusWidget, () => Number("+").InSize(56).Outlined(Palette.DarkGold).Sized(40, 90).SceneObject,
            SpecialOfferSO.UiBundle),
    ]);

    private static Template Widget(string name, string sprite) => new(Folder + name, () => Part<UISpecialOfferReward>(reward =>
        Card(Icon(sprite, IconSize).Into(out reward._rewardIcon), Amount().InSize(32).Into(out reward._rewardTextElement)).Spaced(6)).SceneObject,
        SpecialOfferSO.UiBundle);
}

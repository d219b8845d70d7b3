/*
 * Builds a quest from its XML element in three steps: the plain attributes, the main price, then
 * the further prices. The order matters, since the main price reads calcCoins and the further
 * prices add to PriceStars. Status is not read here; it keeps its default, Locked, until the
 * registry links the quests.
 */
using System.Xml.Linq;

namespace Quillmoor.Quests;

public sealed partial class Quest
{
    /// <summary>Reads a quest element. The file is trusted: whatever is malformed in it throws.</summary>
    public static Quest ReadXml(XElement element, BaseQuestPack pack)
    {
        var id = element.Text("id") ?? "";
        var duration = element.Number("duration");
        // Without a groupId the quest takes its own id as group. Both durations start equal, but
        // only Duration drops later, while DurationTotal keeps the full build time.
        var quest = new Quest(pack)
        {
            Id = id,
            GroupId = element.Text("groupId") ?? id,
            IconId = element.Text("icon"),
            QuestsOnStart = ReadList(element, "questsOnStart"),
            QuestsOnFinish = ReadList(element, "questsOnFinish"),
            Title = element.Text("title"),
            Duration = duration,
            DurationTotal = duration,
            ActionsOnAvailable = element.Text("onavailable") ?? "",
            ActionsOnStart = element.Text("onstart") ?? "",
            ActionsOnFinish = element.Text("onfinish") ?? "",
            Autostart = element.Flag("autostart"),
            EventsQuest = element.Flag("eventsquest"),
            SpeedupCharacter = element.Text("speedupcharacter"),
            reward = element.Text("reward"),
            rewardAmount = element.Number("rewardAmount"),
            calcCoins = element.Flag("priceCoins"),
        };
        quest.ReadMainPrice(element);
        quest.ReadFurtherPrices(element);
        return quest;
    }

    /// <summary>
    /// Both lists must be present, even if they name nothing. Names are split at commas and not
    /// trimmed, so a space after a comma becomes part of the next name and the lookup by id misses.
    /// </summary>
    private static List<string> ReadList(XElement element, string attribute) => element.Text(attribute) is { } list
        ? [.. list.Split(',')]
        : throw new FormatException($"The quest '{element.Text("id")}' has no {attribute}.");

    private void ReadMainPrice(XElement element)
    {
        if (element.Text("priceType") is { Length: > 0 } currency)
            PriceType = Enum.Parse<SoftCurrencyType>(currency);
        if (element.Text("priceStars") is { Length: > 0 })
            PriceStars = element.Number("priceStars");
        if (PriceStars <= 0)
            return;

        // With calcCoins the same price is also offered in coins: at a rate of 100, a PriceStars
        // of 2 adds 200 coins.
        PriceCurrency.Add(PriceType, PriceStars);
        if (calcCoins)
            PriceCurrency.Add(SoftCurrencyType.Coins, PriceStars * ResourceManager.GetGameSettings().StarsToCoinsPrice);
    }

    private void ReadFurtherPrices(XElement element)
    {
        foreach (var price in element.Elements("levelcurrency").Elements("currency"))
        {
            var currency = Enum.Parse<SoftCurrencyType>(price.Text("type") ?? "");
            // Stars come on top of the main price: a PriceStars of 2 and a value of 3 give 5.
            // Other currencies go through Add, which throws if the currency already has a price.
            if (currency == SoftCurrencyType.Stars && PriceStars > 0)
                PriceCurrency[currency] = price.Number("value") + PriceStars;
            else
                PriceCurrency.Add(currency, price.Number("value"));
        }
    }
}

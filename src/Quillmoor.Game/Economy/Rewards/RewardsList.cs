using System.Text.Json;

using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>Rewards in order, as the catalogue, the offers, videos and sale packs carry them.</summary>
public sealed class RewardsList
{
    public RewardsList(List<BaseReward> rewards) => Rewards = rewards;

    /// <summary>Reads an array of {"id", "amount"}; an unknown kind or a bad or negative amount fails the whole list.</summary>
    public RewardsList(JsonElement array)
    {
        foreach (var element in array.EnumerateArray())
        {
            var type = ParseType(element.TryGetProperty("id", out var id) ? id.ToString() : null);
            var amount = ParseAmount(element.TryGetProperty("amount", out var given) ? given : default);
            if (BaseReward.CreateRewardByType(type, amount) is { } reward)
                Rewards.Add(reward);
        }
    }

    /// <summary>Reads the server's rewards and books them all under one source.</summary>
    public RewardsList(IEnumerable<ResponseOffer.Reward> rewards, CurrencySource source)
    {
        foreach (var given in rewards)
        {
            if (given.Amount < 0)
                throw new FormatException($"{given.Amount} is no amount of a reward.");
            if (BaseReward.CreateRewardByType(ParseType(given.Id), given.Amount) is { } reward)
            {
                reward.Source = source;
                Rewards.Add(reward);
            }
        }
    }

    public List<BaseReward> Rewards { get; } = [];

    public static RewardsList Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        return new RewardsList(document.RootElement);
    }

    /// <summary>Grants each in order.</summary>
    public void ReceiveAllRewards(bool purchased = false)
    {
        foreach (var reward in Rewards)
            reward.ReceiveReward();
    }

    public CoinsReward? GetCoinsReward() => Rewards.OfType<CoinsReward>().FirstOrDefault();

    public UnlimitedLivesReward? GetUnlimitedLivesReward() => Rewards.OfType<UnlimitedLivesReward>().FirstOrDefault();

    /// <summary>A kind's name in any case, or its number.</summary>
    public static RewardType ParseType(string? text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return (RewardType)number;
        if (text is not null && Enum.TryParse(text, ignoreCase: true, out RewardType type))
            return type;
        throw new FormatException($"\"{text}\" is no kind of reward.");
    }

    private static int ParseAmount(JsonElement amount) => amount.ValueKind switch
    {
        JsonValueKind.Number when amount.TryGetInt32(out var number) && number >= 0 => number,
        JsonValueKind.String when int.TryParse(amount.GetString(), NumberStyles.None, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw new FormatException($"\"{amount}\" is no amount of a reward."),
    };
}

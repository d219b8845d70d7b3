using System.Xml;

namespace Quillmoor.Economy;

/// <summary>A named bundle of rewards with its own texts and window, given to the player by id.</summary>
public class Mail
{
    public const string ElementName = "mail";

    /// <summary>The sources that a letter's id gives its rewards, by the id's first letters.</summary>
    private static readonly (string Prefix, CurrencySource Source)[] SourcesByPrefix =
    [
        ("achv", CurrencySource.Achievement),
        ("Feed", CurrencySource.PetFeed),
        ("MissingFor", CurrencySource.MissingForNDays),
        ("sfp", CurrencySource.Safe),
    ];

    public string Id { get; set; } = "";

    /// <summary>The letter's window, under "MailWindows/".</summary>
    public string? PrefabName { get; set; }

    public string? IconName { get; set; }

    public string? UISpriteName { get; set; }

    public string? TitleTextKey { get; set; }

    /// <summary>The body's keys are this, a dot and the line's number.</summary>
    public string? MailTextKey { get; set; }

    public string? ButtonTextKey { get; set; }

    public string? ButtonIconName { get; set; }

    public List<MailRewardBase> Rewards { get; set; } = [];

    public string? QuestId { get; set; }

    /// <summary>The window's name; a letter names one with <see cref="PrefabName"/>.</summary>
    public string WindowName => PrefabName ?? "";

    /// <summary>Reads one letter. An unknown kind of reward ends it; what came before stays.</summary>
    public bool ReadXml(XmlReader reader)
    {
        (PrefabName, IconName, UISpriteName) = (reader.GetAttribute("prefabName"), reader.GetAttribute("iconName"), reader.GetAttribute("uiSprite"));
        (TitleTextKey, MailTextKey) = (reader.GetAttribute("titleTextKey"), reader.GetAttribute("mailTextKey"));
        (ButtonTextKey, ButtonIconName, QuestId) =
            (reader.GetAttribute("buttonTextKey"), reader.GetAttribute("buttonIconName"), reader.GetAttribute("questId"));
        Rewards = [];

        while (reader.ReadToFollowing(MailRewardBase.ElementName))
        {
            var type = reader.GetAttribute("type");
            MailRewardBase? reward = type switch
            {
                "coins" => new CoinsMailReward(),
                "currency" => new CurrencyMailReward(),
                "booster" => new BoosterMailReward(),
                "cloth" => new CharacterClothMailReward(),
                "lives" => new LivesMailReward(),
                _ => null,
            };
            if (reward is null)
            {
                DebugLog.Info(DebugLog.DebugMode, $"Unknown action type: {type}");
                Log.Error($"The letter {Id} has a reward of no known kind: {type}.");
                return false;
            }

            using var element = reader.ReadSubtree();
            element.Read();
            if (reward.ReadXml(element))
                Rewards.Add(reward);
        }

        return true;
    }

    /// <summary>Shows the rewards flying and grants them, each with the source that the letter's id gives.</summary>
    public void ReceiveAllRewards()
    {
        RewardDisplayer.Instance?.QueueRewardsList(Rewards);
        if (SourceOf(Id) is { } source)
        {
            foreach (var reward in Rewards.OfType<CoinsMailReward>())
                reward.Source = source;
            foreach (var reward in Rewards.OfType<CurrencyMailReward>())
                reward.Source = source;
            foreach (var reward in Rewards.OfType<BoosterMailReward>())
                reward.Source = source;
        }

        foreach (var reward in Rewards.ToArray())
            reward.ReceiveReward();
    }

    private static CurrencySource? SourceOf(string id) =>
        Array.Find(SourcesByPrefix, entry => id.StartsWith(entry.Prefix, StringComparison.Ordinal)) is { Prefix: not null } found ? found.Source : null;
}

/*
 * Checks how letters are read from XML and whether the shipped ones can be used. The first tests
 * give MailSystem small texts with duplicate names and bad rewards, to settle what is kept and
 * what is dropped. The others read the settings from the repository itself, found through
 * RepositoryRoot, and hold each letter and starter offer against the windows and booster levels of
 * the game.
 */
using System.Text.Json;

namespace Quillmoor.Game.Tests.Economy;

public sealed class MailTests : GameFixture
{
    [Fact]
    public void A_second_letter_of_a_name_is_read_over_the_first()
    {
        var mails = new MailSystem("""
            <mails>
              <mail name="gift" prefabName="MultiRewardPopup" questId="q1"><reward type="coins"><coins>5</coins></reward></mail>
              <mail name="gift" titleTextKey="Title"><reward type="lives"><amount>2</amount></reward></mail>
            </mails>
            """);

        var mail = mails.GetMailById("gift")!;
        // The second letter replaces the first whole instead of merging with it: the prefab and
        // quest it doesn't mention are null, not left over from the first.
        Assert.Equal((null, null, "Title"), (mail.PrefabName, mail.QuestId, mail.TitleTextKey));
        Assert.Equal(2, Assert.IsType<LivesMailReward>(Assert.Single(mail.Rewards)).Lives);
        Assert.Null(mails.GetMailById("Gift"));
    }

    [Fact]
    public void A_reward_of_no_known_kind_ends_its_letter_and_a_bad_value_drops_its_reward()
    {
        // Both errors have to be announced before the letters are read, since they are logged
        // during the constructor.
        ExpectError("no known kind: gem");
        ExpectError("Requested value 'bomb_line' was not found.");
        var mails = new MailSystem("""
            <mails>
              <mail name="a">
                <reward type="booster"><type>Bomb_line</type><amount>2</amount></reward>
                <reward type="booster"><type>bomb_line</type><amount>1</amount></reward>
                <reward type="currency"><coins>7</coins><stars> 3 </stars></reward>
                <reward type="gem"><amount>1</amount></reward>
                <reward type="coins"><coins>9</coins></reward>
              </mail>
              <mail name="b"><reward type="coins"><coins>1</coins></reward></mail>
            </mails>
            """);

        // Two of the five rewards survive. "bomb_line" fails on its case and drops only itself,
        // the currency entry takes the stars over the coins and copes with the spaces around 3,
        // and the unknown "gem" stops the letter, so the 9 coins after it are lost.
        Assert.Collection(mails.GetMailById("a")!.Rewards,
            booster => Assert.Equal((BoosterType.Bomb_line, 2), (((BoosterMailReward)booster).Type, ((BoosterMailReward)booster).Amount)),
            currency => Assert.Equal((SoftCurrencyType.Stars, 3), (((CurrencyMailReward)currency).Type, ((CurrencyMailReward)currency).Amount)));
        Assert.NotNull(mails.GetMailById("b"));
    }

    [Fact]
    public void Every_shipped_letter_reads_whole_and_has_a_window()
    {
        var xml = File.ReadAllText(Path.Combine(RepositoryRoot(), "assets/settings/mails.xml"));
        // The names are taken from the raw text and not from MailSystem, so a letter that the
        // reader loses still gets looked up and fails the test.
        var ids = System.Text.RegularExpressions.Regex.Matches(xml, "<mail name=\"([^\"]+)\"").Select(match => match.Groups[1].Value).ToList();
        var mails = new MailSystem(xml);

        foreach (var id in ids)
        {
            var mail = mails.GetMailById(id)!;
            Assert.NotEmpty(mail.Rewards);
            Assert.NotNull(Resources.Load<UIBaseMailPopup>("MailWindows/" + mail.PrefabName));
        }
    }

    /// <summary>
    /// The letters that come with time away, with days played or with an update, at whatever level the player stands, the first
    /// chapter's reward, and the offers open to one who has bought nothing: a booster they hold is one the player can soon use.
    /// </summary>
    [Fact]
    public void What_a_new_player_is_given_or_offered_opens_by_the_level_of_the_first_start_booster()
    {
        var settings = ResourceManager.GetGameSettings();
        // The level at which this booster opens is the limit; each booster given or offered may
        // open no later.
        var bar = settings.GetBoosterMinMatch3Level(BoosterType.Bomb_line);
        var mails = new MailSystem(File.ReadAllText(Path.Combine(RepositoryRoot(), "assets/settings/mails.xml")));
        string[] letters = ["VersionUpdate", "trainingReward", "MissingFor3Days", "MissingFor7Days", "MissingFor14Days", "rewardFor3Days", "rewardFor7Days"];
        var given = letters.SelectMany(id => mails.GetMailById(id)!.Rewards.OfType<BoosterMailReward>().Select(reward => (Gift: id, Booster: reward.Type)));

        using var offers = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepositoryRoot(), "assets/server/offers.json")));
        // Keeps offers in which no segment asks for a depositor. Reward ids that aren't a
        // RewardType become null, and OfType then removes them along with the rewards that aren't
        // boosters.
        var offered = offers.RootElement.EnumerateArray()
            .Where(offer => offer.GetProperty("segments").EnumerateArray().All(segment => !segment.GetProperty("isDepositor").GetBoolean()))
            .SelectMany(offer => offer.GetProperty("rewards").EnumerateArray()
                .Select(reward => Enum.TryParse<RewardType>(reward.GetProperty("id").GetString(), out var type)
                    ? BaseReward.CreateRewardByType(type, reward.GetProperty("amount").GetInt32()) : null)
                .OfType<BoosterReward>().Select(reward => (Gift: offer.GetProperty("id").GetString()!, Booster: reward.BoosterType)))
            .ToList();

        // Assert.All passes on an empty list, so this first makes sure that the filter above
        // really found an offer with a booster.
        Assert.Contains(offered, gift => gift.Gift == "StarterPack");
        Assert.All(given.Concat(offered), gift => Assert.True(settings.GetBoosterMinMatch3Level(gift.Booster) <= bar,
            $"{gift.Gift} holds a {gift.Booster}, which opens only at level {settings.GetBoosterMinMatch3Level(gift.Booster)}."));
    }

    /// <summary>
    /// Climbs from the folder of the test binaries until it meets the solution file, so the tests
    /// must run from somewhere inside the repository.
    /// </summary>
    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Quillmoor.slnx")))
            folder = folder.Parent!;
        return folder.FullName;
    }
}

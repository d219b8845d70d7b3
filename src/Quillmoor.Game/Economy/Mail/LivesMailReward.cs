/*
 * Grants the number of lives given to the constructor or read from the "amount" element.
 */
namespace Quillmoor.Economy;

/// <summary>Lives in a letter, up to the cap.</summary>
public sealed class LivesMailReward : MailRewardBase
{
    /// <summary>
    /// Mail.ReadXml creates the reward empty through this constructor, and ReadXml then fills it
    /// in.
    /// </summary>
    public LivesMailReward()
    {
    }

    public LivesMailReward(int lives) => Lives = lives;

    public int Lives { get; set; }

    public override void ReceiveReward() => Game.AddRewardHearts(Lives);

    public override string GetUIPrefabName() => "Life";

    public override string GetUIText() => Decimal(Lives);

    protected override void Apply(string name, string text)
    {
        if (name == "amount")
            Lives = ParseInt(text);
    }
}

namespace Quillmoor.Economy;

/// <summary>Gives or opens a letter by id, for trying letters out.</summary>
public sealed class TestRewardPopup : Component
{
    public static void TestAddMail(string mailId) => GameController.Instance.AddMail(mailId);

    /// <summary>Opens the letter in its window; whenever the window closes, the letter is claimed at once.</summary>
    public static void Test(string mailId)
    {
        if (GameController.Instance.MailSystem.GetMailById(mailId) is not { } mail)
            return;

        GameController.Instance.AddMailAndOpenPopup(mail, () => GameController.Instance.ClaimMail(mail, instantMail: true));
    }
}

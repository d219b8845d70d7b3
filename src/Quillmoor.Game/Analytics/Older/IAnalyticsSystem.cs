/*
 * Sets the reports that an analytics service takes, with all values passed as plain strings,
 * numbers and flags. No method returns a result, so a caller cannot learn from one whether its
 * report was kept.
 */
namespace Quillmoor.Analytics;

/// <summary>A service behind the older analytics facade.</summary>
public interface IAnalyticsSystem
{
    void CreateAccount();

    void OnUserInviteFriends();

    /// <summary>
    /// Takes an int, so a caller holding an AnalyticsEnums.SnType must cast it.
    /// </summary>
    void SocialLogin(int snType);

    void OnItemPurchased(string itemName, float itemPrice, int levelId, bool hardCurrency, int coinsAfterBuy);

    void OnLevelEnd(int levelId, bool won, int movesLeft, int duration);

    void UpdateUserInfo(string imageUrl, string name, string email, int score, int lives, int softCurrency, int hardCurrency, int energy);

    void OnItemUsed(string itemName, int levelId, int beforeUsingCount);

    void OnQuestCompleted(string questId);

    void OnBuildUpSpeed(string questId, int timeTotal, int timeWhenSpeedUpHappened, int coinsSpent);

    void OnBusinessBuy(string businessId);

    void OnBusinessBuild(string businessId);

    void OnBusinessAction(string businessId);
}

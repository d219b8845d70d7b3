/*
 * Holds back a callback until the privacy notice is accepted, and remembers that in Preferences.
 * TryShowPrivacyPolicy runs the callback at once if the flag is set; otherwise it puts the text
 * together and ShowPrivacyPolicy opens the native dialog.
 */
using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The privacy notice, which a player accepts once before anything else happens.</summary>
public static class PrivacyPolicyUtils
{
    private const int Accepted = 1;
    private const int MoreWanted = 0;

    public static bool IsPrivacyPolicyShown
    {
        get => Preferences.GetInt(Constants.PREFS_IS_PRIVACY_POLICY_SHOWN) == 1;
        set
        {
            Preferences.SetInt(Constants.PREFS_IS_PRIVACY_POLICY_SHOWN, value ? 1 : 0);
            Preferences.Save();
        }
    }

    private static string Address => Constants.LINK_PRIVACY_POLICY;

    public static void TryShowPrivacyPolicy(Action onAccepted, bool isNewUser)
    {
        if (IsPrivacyPolicyShown)
        {
            onAccepted();
            return;
        }

        // For a new player the topic "Body" gives the key "PrivacyPolicy.Body.NewUser".
        string Variant(string topic) => Text($"PrivacyPolicy.{topic}.{(isNewUser ? "NewUser" : "OldUser")}");
        // The body from the sheet is a format string with up to two links, the second worded by
        // the old user's key for both kinds of player. A stray brace in a translation would make
        // string.Format throw.
        var body = string.Format(
            CultureInfo.InvariantCulture,
            Variant("Body"),
            PackingLink(Variant("LinkWord"), Address),
            PackingLink(Text(Constants.LOCALIZATION_KEY_PRIVACY_POLICY_LINK_WORD1_OLD_USER), Address));
        ShowPrivacyPolicy(Variant("Title"), body, Variant("Button"), onAccepted);
    }

    /// <summary>The word as a link, or plain when there is no page to go to.</summary>
    public static string PackingLink(string word, string address) => address == "" ? word : $"<a href='{address}'>{word}</a>";

    public static void ShowPrivacyPolicy(string title, string body, string acceptText, Action onAccepted)
    {
        var moreText = Address == "" ? null : OrDefault(Text(Constants.LOCALIZATION_KEY_PRIVACY_POLICY_MORE_BUTTON), Constants.MORE_BUTTON);
        MainNativeController.ShowDialog(title, body, moreText, OrDefault(acceptText, "Ok"), result =>
        {
            // Only acceptance sets the flag and runs the callback; a result that matches neither
            // constant does nothing.
            if (result == Accepted)
            {
                IsPrivacyPolicyShown = true;
                onAccepted();
            }
            else if (result == MoreWanted)
            {
                // The dialog is opened again before the link, because reading more is not an
                // answer and the notice still needs one.
                ShowPrivacyPolicy(title, body, acceptText, onAccepted);
                AppUtils.OpenLinkInNewTab(Address);
            }
        });
    }

    private static string Text(string key) => Language.Get(key, Constants.LOCALIZATION_SHEET_PREDEF);

    private static string OrDefault(string text, string fallback) => text == "" ? fallback : text;
}

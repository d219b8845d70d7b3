using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>A letter's window: its texts, its button and the coins it brings. Closing reports <see cref="PopupCallbackType.Accepted"/>.</summary>
public class UIBaseMailPopup : UIPopupWindow
{
    public const string Sheet = "Mails";

    public Image? mailImage;
    public Label? titleTextElement;
    public Label[] textElements = [];
    public Label? buttonTextElement;
    public SceneObject? goCost;
    public Label? costTextElement;
    public Label? currencyNumber;

    [NonSerialized] protected Mail? _mail;

    public Mail? Mail => _mail;

    public virtual void OpenMailPopup(Mail mail, Action<PopupCallbackParameters>? callback)
    {
        SetMail(mail);
        OpenPopup(callback);
    }

    /// <summary>For callers that only want to know when it has closed.</summary>
    public void OpenMailPopup(Mail mail, Action? onClosed) => OpenMailPopup(mail, onClosed is null ? null : _ => onClosed());

    public virtual void SetMail(Mail mail)
    {
        _mail = mail;
        for (var i = 0; i < textElements.Length; i++)
        {
            var key = string.Format(CultureInfo.InvariantCulture, "{0}.{1}", mail.MailTextKey, i);
            textElements[i].Text = Language.Has(key, Sheet) ? TextUtils.ReplaceDialogueTextByUserInput(Language.Get(key, Sheet)) : "";
        }

        if (buttonTextElement != null && mail.ButtonTextKey is { } buttonKey)
            buttonTextElement.Text = Language.Get(buttonKey, Sheet);

        // A window may show the coins in its own number without a cost line, as the chapter's celebration does.
        var coins = mail.Rewards.OfType<CoinsMailReward>().FirstOrDefault();
        var amount = (coins?.Coins ?? 0).ToString(CultureInfo.InvariantCulture);
        currencyNumber?.Text = amount;
        if (goCost == null)
            return;

        goCost.SetActive(coins is not null);
        costTextElement?.SceneObject.SetActive(coins is not null);
        costTextElement?.Text = amount;
    }

    public override void CloseWindow()
    {
        _mail = null;
        var callback = _callback;
        _callback = null;
        callback?.Invoke(new PopupCallbackParameters(PopupCallbackType.Accepted));
        base.CloseWindow();
    }
}

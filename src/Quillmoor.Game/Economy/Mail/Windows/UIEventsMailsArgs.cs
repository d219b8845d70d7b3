namespace Quillmoor.Economy;

/// <summary>Tells the windows about a letter.</summary>
public sealed class UIEventsMailsArgs(string mailId) : UIEventsArgs
{
    public string MailId { get; } = mailId;
}

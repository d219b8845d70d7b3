namespace Quillmoor.Economy;

/// <summary>A list of letters that stored saves have but nothing fills: waiting letters are in the progress record.</summary>
public sealed class MailData
{
    public List<string> mails = [];
}

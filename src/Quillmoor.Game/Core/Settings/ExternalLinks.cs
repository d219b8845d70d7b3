namespace Quillmoor.Core;

/// <summary>The addresses of a deployment. They ship empty, and a button without an address is hidden.</summary>
public sealed class ExternalLinks
{
    public string GooglePlay = "";
    public string AppStore = "";
    public string Facebook = "";
    public string YouTube = "";
    public string Instagram = "";
    public string Twitter = "";
    public string PrivacyPolicy = "";
    public string SupportMail = "";
}

namespace Quillmoor.Social;

/// <summary>What each kind of share posts: its link, its picture and its texts.</summary>
public sealed class SocialSettings : DataAsset
{
    public string FBWebGLLink = "";
    public bool DisableFBSharing;
    public SocialShareSettings[] _shareSettings = [];

    public SocialShareSettings? GetSocialShareSettings(SocialShareType type) => _shareSettings.FirstOrDefault(settings => settings.type == type);

    public SocialShareParams GetSocialShareParams(SocialShareType type, string id) => GetSocialShareParams(type, id, Language.CurrentLanguage());

    public SocialShareParams GetSocialShareParams(SocialShareType type, string id, LanguageCode language) =>
        new(GetSocialShareSettings(type), id, language.ToString().ToLowerInvariant());

    /// <summary>One kind's share. The formats take the server's address, the object's id and the language.</summary>
    public sealed class SocialShareSettings
    {
        public SocialShareType type;
        public string fbQuery = "";
        public string fbObjectParam = "";
        public string fbOjbectURL = "";
        public string fbTitleTmpl = "";
        public string fbDescTmpl = "";
        public string fbImgTmpl = "";
        public string fbShareLink = "";
    }
}

/*
 * Turns one kind's templates into the texts and addresses of a post, filling in the id, the
 * language code and the server's address at each call. The settings may be null when no kind
 * matched; templates then count as empty and the type as LevelCompleted.
 */
using System.Globalization;

namespace Quillmoor.Social;

/// <summary>A share about to be posted: its kind's settings, the object's id and the language's code.</summary>
public readonly record struct SocialShareParams(SocialSettings.SocialShareSettings? sss, string id, string langCode)
{
    private static string BaseUrl => ConstantsNetwork.GetBaseURL();

    public SocialShareType GetShareType() => sss?.type ?? SocialShareType.LevelCompleted;

    public string GetShareId() => id;

    public string GetFBQuery() => sss?.fbQuery ?? "";

    public string GetFBObjectParam() => sss?.fbObjectParam ?? "";

    public string GetFBShareLink() => Format(sss?.fbShareLink, BaseUrl, id, langCode);

    public string GetFBObjectURL() => Format(sss?.fbOjbectURL, BaseUrl, id, langCode);

    /// <summary>
    /// Only the id is passed, so it is {0} here, while in the links {0} is the server's address.
    /// </summary>
    public string GetImageName() => Format(sss?.fbImgTmpl, id);

    public string GetImageURL() => BaseUrl + "/" + GetImageName();

    /// <summary>
    /// The text is looked up first and the id put in afterwards, so a translation can place it with
    /// {0}.
    /// </summary>
    public string GetLocalizedTitle() => Format(Language.Get(sss?.fbTitleTmpl ?? "", Constants.LOCALIZATION_SHEET_FACEBOOK), id);

    public string GetLocalizedSubject() => Format(Language.Get(sss?.fbDescTmpl ?? "", Constants.LOCALIZATION_SHEET_FACEBOOK), id);

    public string GetLocalizedBody() => GetLocalizedSubject();

    private static string Format(string? format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format ?? "", values);
}

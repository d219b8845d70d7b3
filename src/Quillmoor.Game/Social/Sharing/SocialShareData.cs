/*
 * Carries a share decision as one value: the two-argument constructor marks it shareable, while
 * NOT_SHAREABLE refuses with a null id.
 */
namespace Quillmoor.Social;

/// <summary>Whether something may be shared, and what.</summary>
public readonly record struct SocialShareData(bool isShareable, SocialShareType type, string? id)
{
    public static readonly SocialShareData NOT_SHAREABLE = new(false, SocialShareType.LevelCompleted, null);

    public SocialShareData(SocialShareType type, string id)
        : this(true, type, id)
    {
    }
}

namespace Quillmoor.Social;

public static partial class FacebookActions
{
    /// <summary>One user of the social network, as the game shows them.</summary>
    public sealed class FriendInfo
    {
        public string Id = "";
        public string Name = "";

        /// <summary>A picture of 128 by 128.</summary>
        public string PictureUrl = "";

        /// <summary>The user has no picture of their own: the address is that of the default outline.</summary>
        public bool PictureIsSilhouette;
    }
}

namespace Quillmoor.Social;

public sealed partial class Achievements
{
    public void TrackBuyNewCloth(string key) { } // PENDING: count it for the clothes achievement when the key is in one of its packs
}

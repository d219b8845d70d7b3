namespace Quillmoor.Economy;

/// <summary>The daily bonus's gift, which needs no start of its own.</summary>
public sealed class UIDailyProduct : UIAnimatedProduct
{
    protected override IEnumerator<Wait> SendGiftStart()
    {
        yield return Wait.NextFrame;
    }
}

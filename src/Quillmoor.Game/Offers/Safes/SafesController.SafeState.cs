namespace Quillmoor.Offers;

public sealed partial class SafesController
{
    /// <summary>How far one safe of a pack has come.</summary>
    public enum SafeState
    {
        NotAvailable,
        Locked,
        Unlocked,
        Opened,
        Devastated,
    }
}

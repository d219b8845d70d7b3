namespace Quillmoor.Economy;

// PENDING: the whole type.
public class Mail
{
    public string Id = ""; // PENDING: unfinished
    public string WindowName = ""; // PENDING: unfinished
    public void ReceiveAllRewards() { } // PENDING: unfinished
}

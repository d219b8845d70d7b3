namespace Quillmoor.Social;

public static partial class FacebookActions
{
    public static void TryOpenSendLives() { } // PENDING: open the flow that sends lives to friends, after a sign-in when needed
    public static void TryOpenAskLives() { } // PENDING: open the flow that asks friends for lives, after a sign-in when needed
}

namespace Quillmoor.Server;

/// <summary>What a reading of the server clock rests on.</summary>
public enum GameServerTimerStatus
{
    /// <summary>The server has not told its time yet: the reading is the device's.</summary>
    NotConnected,
    Reliable,

    /// <summary>The device's clock has run too far from the server's last word, and the reading is held back.</summary>
    NotReliable,
}

namespace Quillmoor.Server;

/// <summary>Asks the back office, in JSON, for the player's traffic source.</summary>
public sealed class CorvaneApiRequest
{
    public string app_id = "";
    public string user_id = "";
    public string idfa = "";
    public string idfv = "";
    public string udid = "";
    public string iuid = "";
    public string fbid = "";
    public int platform;
    public int timestamp;
    public string macaddress = "";
    public string language = "";
}

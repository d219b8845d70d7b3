namespace Quillmoor.World;

/// <summary>One look of a building, as the location settings give it.</summary>
public sealed class BuildingSkinOption
{
    public string BuildingId = "";
    public string Name = "";

    /// <summary>In coins, when bought in the customisation window.</summary>
    public int Price;

    public bool Purchased;

    /// <summary>The option's picture in the customisation window.</summary>
    public string UISprite = "";

    public string GameworldSprite = "";

    /// <summary>Set by the shop when it unlocks the option.</summary>
    public Economy.Status status;
}

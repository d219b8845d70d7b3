namespace Quillmoor.World;

public sealed partial class Building
{
    /// <summary>How far a building has been restored.</summary>
    public enum State
    {
        Default,
        Progress,

        /// <summary>A quest's build timer is running.</summary>
        Building,

        /// <summary>The timer is over, and the player must tap the building to finish.</summary>
        WaitingForButton,
        Built,
        Customizeable,
    }

}

namespace Quillmoor.Events;

/// <summary>What the winter line's start window says: a greeting, or how to open the line.</summary>
public enum UINewYearStartPopupStates
{
    GreetingsPopup = 0,
    HowToStartPopup = 1,
}

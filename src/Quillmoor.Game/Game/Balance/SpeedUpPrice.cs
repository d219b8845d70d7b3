namespace Quillmoor.Game;

/// <summary>What it costs to finish a build that has at least so many seconds left.</summary>
public record struct SpeedUpPrice
{
    public int timeLeft;
    public int priceValue;
}

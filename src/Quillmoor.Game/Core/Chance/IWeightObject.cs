namespace Quillmoor.Core;

/// <summary>An item that is picked in proportion to its weight.</summary>
public interface IWeightObject
{
    float Weight { get; }
}

namespace Quillmoor.Engine.Rendering;

/// <summary>Has a place in a camera's picture: by layer, then by order, then the farther first.</summary>
public interface ISorted
{
    string SortingLayer { get; }

    int Order { get; }

    /// <summary>Gives the depth, and the <see cref="DrawGroup"/> above it if there is one.</summary>
    Transform Transform { get; }
}

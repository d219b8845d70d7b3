namespace Quillmoor.Match3.Presentation;

/// <summary>The scene side of a pooled object: it knows its own way back to the pool that made it.</summary>
public interface IScenePoolable
{
    /// <summary>Set by the pool that made the object; puts it back there.</summary>
    Action? DespawnAction { get; set; }

    SceneObject SceneObject { get; }

    /// <summary>Goes back to its pool, or is destroyed when no pool made it.</summary>
    void Despawn();
}

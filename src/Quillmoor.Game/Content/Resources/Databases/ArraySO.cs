namespace Quillmoor.Content;

/// <summary>An array as a data asset.</summary>
public class ArraySO<T> : DataAsset
{
    public T[] array = [];
}

/// <summary>A set of pictures, such as those of the ranks.</summary>
public sealed class SpriteArraySO : ArraySO<Sprite>;

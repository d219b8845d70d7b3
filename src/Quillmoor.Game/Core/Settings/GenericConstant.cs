/*
 * Pairs a key with a value of one type; the sealed types only choose the value that means unset.
 */
namespace Quillmoor.Core;

/// <summary>A named value inside a settings asset.</summary>
public abstract class GenericConstant<T>(T unset)
{
    public string key = "none";
    public T value = unset;
}

public sealed class IntConstant() : GenericConstant<int>(-1);

public sealed class FloatConstant() : GenericConstant<float>(-1);

public sealed class StringConstant() : GenericConstant<string>("none");

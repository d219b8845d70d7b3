namespace Quillmoor.Core;

/// <summary>A variable that tells its previous and its new value on every assignment, equal or not.</summary>
public sealed class SharedGameEventVariable<T> : EventVariable
{
    private T _value = default!;
    private T _prevValue = default!;

    public event Action<T, T>? OnValueSet;

    public T Value
    {
        get => _value;
        set
        {
            (_prevValue, _value) = (_value, value);
            OnValueSet.SafeCall(_prevValue, _value);
        }
    }

    public static implicit operator T(SharedGameEventVariable<T> variable) => variable._value;
}

namespace Quillmoor.Core;

/// <summary>The base of the observable variables.</summary>
public abstract class EventVariable;

/// <summary>A variable that tells of every assignment, and of those that change it.</summary>
public class EventVariable<T> : EventVariable
{
    private T _value = default!;

    public EventVariable(Action<T>? onChanged, Action<T>? onSet = null) => (OnValueChanged, OnValueSet) = (onChanged, onSet);

    public event Action<T>? OnValueChanged;
    public event Action<T>? OnValueSet;

    public T Value
    {
        get => _value;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(_value, value))
            {
                _value = value;
                OnValueChanged.SafeCall(value);
            }

            OnValueSet.SafeCall(_value);
        }
    }

    public static implicit operator T(EventVariable<T> variable) => variable._value;
}

/// <summary>An observable variable whose handlers all come later.</summary>
public sealed class SharedEventVariable<T>() : EventVariable<T>(null);

namespace Quillmoor.Core;

/// <summary>A value that tells its old and its new state when it changes. Copies of it share one event.</summary>
public struct ChangingValue<T>
{
    private T m_value;
    private ChangingValueEvent? m_OnValueChanged;

    public ChangingValue(T value, Action<T, T>? listener = null)
    {
        m_value = value;
        OnValueChanged.Raised += listener;
    }

    public ChangingValueEvent OnValueChanged => m_OnValueChanged ??= new ChangingValueEvent();

    public T Value
    {
        readonly get => m_value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(m_value, value))
                return;

            var old = m_value;
            m_value = value;
            m_OnValueChanged?.Raise(old, value);
        }
    }

    public sealed class ChangingValueEvent
    {
        public event Action<T, T>? Raised;

        internal void Raise(T old, T value) => Raised.SafeCall(old, value);
    }
}

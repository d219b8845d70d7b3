namespace Quillmoor.Engine.Scenes;

/// <summary>Gives a template's binding a fixed argument, which a closure cannot: <c>Bind.To(shop.OpenTab, 2)</c>.</summary>
public static class Bind
{
    public static Action To<T>(Action<T> method, T argument) => new Bound<T>(method, argument).Invoke;

    private sealed class Bound<T>(Action<T> method, T argument)
    {
        public void Invoke() => method(argument);
    }
}

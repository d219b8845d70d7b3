namespace Quillmoor.Dev;

/// <summary>Feeds input straight to the engine, as the window would.</summary>
public sealed class FedHands : IHands
{
    public void Move(Vector2 point) => Pointer.FeedMove(point);

    public void Button(bool down, PointerButton button) => Pointer.FeedButton(down, button);

    public void Wheel(int notches) => Pointer.FeedWheel(notches);

    public void Key(Key key, bool down) => Keyboard.FeedKey(key, down);

    public void Type(string text) => Keyboard.FeedText(text);
}

namespace Quillmoor.Dev;

/// <summary>How a scripted player reaches the mouse and the keyboard. Points are screen pixels from the bottom left.</summary>
public interface IHands
{
    void Move(Vector2 point);

    void Button(bool down, PointerButton button = PointerButton.Left);

    void Wheel(int notches);

    void Key(Key key, bool down);

    void Type(string text);
}

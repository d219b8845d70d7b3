namespace Quillmoor.Core;

/// <summary>The base of the arguments of the game controller's events.</summary>
public class GameEventArgs;

/// <summary>A value before and after a change.</summary>
public class ValueChangedArgs<T>(T old, T @new) : GameEventArgs
{
    public T Old { get; set; } = old;
    public T New { get; set; } = @new;
}

/// <summary>Names the letter that an event is about.</summary>
public sealed class MailEventArgs(string mailId) : GameEventArgs
{
    public string MailId { get; set; } = mailId;
}

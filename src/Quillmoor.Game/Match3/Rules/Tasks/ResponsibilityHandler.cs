namespace Quillmoor.Match3.Rules;

/// <summary>One link of a chain of responsibility: it acts when its condition holds, and otherwise hands the request on.</summary>
public sealed class ResponsibilityHandler
{
    private readonly Func<bool>? condition;
    private readonly Action? action;

    public ResponsibilityHandler(Func<bool>? condition, Action? action) => (this.condition, this.action) = (condition, action);

    public ResponsibilityHandler(Func<bool>? condition, Action? action, ResponsibilityHandler? next) : this(condition, action) => Next = next;

    public ResponsibilityHandler? Next { get; set; }

    public void Handle()
    {
        for (var link = this; link is not null; link = link.Next)
        {
            if (link.condition?.Invoke() == true && link.action is not null)
            {
                link.action();
                return;
            }
        }
    }
}

namespace Quillmoor.Match3.Rules;

/// <summary>Decides what closing a fail window leads to: playing again, or leaving.</summary>
public interface ITryAgainHandler
{
    bool CanShow();

    void Exit(Action? tryAgainAction, Action? exitAction);
}

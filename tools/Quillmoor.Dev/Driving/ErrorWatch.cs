namespace Quillmoor.Dev;

/// <summary>Turns what the game logs as an error or an exception into a failure, unless it was announced.</summary>
public sealed class ErrorWatch : IDisposable
{
    private const int StackLinesShown = 12;

    private readonly Dictionary<string, bool> _cameByText = [];
    private readonly List<LogEntry> _unexpected = [];

    public ErrorWatch() => Log.Failed += Note;

    /// <summary>From now on errors that contain the text are in order, and one of them has to come.</summary>
    public void Expect(string text) => _cameByText[text] = false;

    public void ThrowIfAny()
    {
        if (_unexpected is not [var first, ..])
            return;

        _unexpected.Clear();
        var stack = first.Stack.Split('\n').Where(line => line.Contains(" at Quillmoor.")).Take(StackLinesShown);
        throw new StepFailedException(string.Join('\n', [$"the game logged: {first.Text}", .. stack]));
    }

    /// <summary>The last word: nothing unexpected came, and all that was expected did.</summary>
    public void Conclude()
    {
        ThrowIfAny();
        if (_cameByText.FirstOrDefault(expected => !expected.Value).Key is { } text)
            throw new StepFailedException($"the expected error \"{text}\" never came");
    }

    public void Dispose() => Log.Failed -= Note;

    private void Note(LogEntry entry)
    {
        if (_cameByText.Keys.FirstOrDefault(entry.Text.Contains) is { } text)
            _cameByText[text] = true;
        else
            _unexpected.Add(entry);
    }
}

namespace Quillmoor.Core;

/// <summary>Shows the latest lines of the log on the screen.</summary>
public class MyLog : Component
{
    private const int LinesKept = 40;

    public Label? TextArea;

    private readonly Queue<string> myLogQueue = new();

    protected override void OnWake() => ListenWhileLive(() => Log.Written += Receive, () => Log.Written -= Receive);

    // A line may come from the save's writer thread.
    private void Receive(LogEntry entry) => FrameLoop.Post(() => Show(entry));

    private void Show(LogEntry entry)
    {
        myLogQueue.Enqueue($"\n [{(LogType)entry.Kind}] : {entry.Text}");
        if (entry.Kind == LogKind.Exception)
            myLogQueue.Enqueue($"\n{entry.Stack}");
        while (myLogQueue.Count > LinesKept)
            myLogQueue.Dequeue();
        TextArea.OrNull()?.Text = string.Concat(myLogQueue);
    }
}

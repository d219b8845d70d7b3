/*
 * Journals the lifecycle callbacks it overrides as "Name.callback", so a test can compare the
 * order in which objects were woken, enabled and stepped.
 */
namespace Quillmoor.Engine.Tests.Scenes;

/// <summary>Writes its callbacks into a journal that all its copies share.</summary>
internal sealed class Probe(List<string> journal) : Component
{
    [Shared] private readonly List<string> _journal = journal;

    public Action<Probe>? WhenWoken;

    protected override void OnWake()
    {
        Note("wake");
        // Invoked after the entry is written, so whatever the handler sets off is journalled
        // behind this wake.
        WhenWoken?.Invoke(this);
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback) => _journal.Add($"{Name}.{callback}");
}

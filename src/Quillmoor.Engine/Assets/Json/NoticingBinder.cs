namespace Quillmoor.Engine.Assets;

/// <summary>Reads as the plain binder does, and lists what the text holds that our own writer never writes.</summary>
internal sealed class NoticingBinder(List<string> noticed) : JsonBinder
{
    protected override void Notice(string what) => noticed.Add(what);
}

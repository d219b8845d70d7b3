namespace Quillmoor.Engine.Rendering;

/// <summary>What one camera, or one group inside its picture, is about to draw.</summary>
internal sealed class DrawQueue
{
    private static readonly Comparison<Entry> BackToFront = (a, b) =>
        a.Key.CompareTo(b.Key) is not 0 and var order ? order : a.Arrival.CompareTo(b.Arrival);

    private readonly List<Entry> _entries = [];

    /// <summary>Queues an item, or, when it belongs to a group, queues it there and the group here.</summary>
    public void Add(ISorted item, Transform? searchGroupFrom, Camera camera, long arrival)
    {
        var queue = this;
        if (DrawGroup.Enclosing(searchGroupFrom) is { } group)
        {
            queue = group.Members;
            if (queue._entries.Count == 0)
                Add(group, group.Transform.Parent, camera, arrival);
        }

        queue._entries.Add(new Entry(item, SortKey.Of(item, camera), arrival));
    }

    public void Flush(Painter painter, Camera camera)
    {
        _entries.Sort(BackToFront);
        foreach (var entry in _entries)
        {
            if (entry.Item is DrawGroup group)
            {
                group.Members.Flush(painter, camera);
                continue;
            }

            try
            {
                painter.BeginItem(camera);
                ((IDrawItem)entry.Item).Paint(painter);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _entries.Clear();
    }

    private readonly record struct Entry(ISorted Item, SortKey Key, long Arrival);
}

namespace Quillmoor.UI;

public sealed partial class UIMainController
{
    /// <summary>Named places on the screen, for what must fly or point to them.</summary>
    public sealed class AnchorsController
    {
        private readonly Dictionary<string, IAnchor> anchors = [];

        public event Action<IAnchor>? OnAnchorAdded;

        public event Action<IAnchor>? OnAnchorRemoved;

        public void AddAnchor(IAnchor? anchor)
        {
            if (anchor is not null && anchors.TryAdd(anchor.Id, anchor))
                OnAnchorAdded?.Invoke(anchor);
        }

        public void RemoveAnchor(IAnchor? anchor)
        {
            if (anchor is not null && anchors.Remove(anchor.Id))
                OnAnchorRemoved?.Invoke(anchor);
        }

        public IAnchor? GetAnchor(string id) => anchors.GetValueOrDefault(id);

        /// <summary>The anchor's place in the world; the origin for an unknown id.</summary>
        public Vector3 GetPosition(string id) => GetAnchor(id)?.Position.Position ?? Vector3.Zero;
    }
}

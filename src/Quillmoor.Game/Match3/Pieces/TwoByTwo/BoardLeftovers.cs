namespace Quillmoor.Match3.Pieces;

/// <summary>
/// The board objects of two-by-two pieces outlive the cells they stand on: each goes at the start of the session after the one it
/// was made for, or when that session ends, whichever comes first.
/// </summary>
internal static class BoardLeftovers
{
    public static void Register(SceneObject item)
    {
        SessionAssistant.OnNextSessionStart += () =>
        {
            if (item != null && !item.IsDestroyed)
                SessionAssistant.ObjectsToDestroyOnSessionStart.Add(item);
        };
        SessionAssistant.OnNextSessionEnd += () =>
        {
            if (item != null && !item.IsDestroyed)
                item.Destroy();
        };
    }
}

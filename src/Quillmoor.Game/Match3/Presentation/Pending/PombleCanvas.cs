namespace Quillmoor.Match3.Presentation;

// PENDING: the whole type.
public class PombleCanvas : MonoSingleton<PombleCanvas>
{
}

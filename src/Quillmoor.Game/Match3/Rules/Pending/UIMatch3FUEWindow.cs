namespace Quillmoor.Match3.Rules;

// PENDING: the whole class.
public sealed class UIMatch3FUEWindow : UIBaseWindow
{
}

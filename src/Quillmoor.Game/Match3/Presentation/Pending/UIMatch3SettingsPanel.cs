namespace Quillmoor.Match3.Presentation;

// PENDING: the whole class.
public sealed class UIMatch3SettingsPanel : Component
{
    public void OnButtonCloseMatch3Click() { }
}

namespace Quillmoor.Events;

/// <summary>Which window an event's panels go into, under which of its roots, and whether they open and close with it.</summary>
public sealed class UIEventWindowInfo
{
    /// <summary>The root that stands for the container of the level's heads-up display.</summary>
    public const string LevelHudRoot = "PombleGameUI";

    public string m_WindowId = "";
    public string m_RootId = "";
    public bool m_AutoOpen;
    public bool m_AutoClose;
    public bool m_Active = true;
    public List<AssetBundleUIEventWindowObject> m_Windows = [];

    public string WindowId => m_WindowId;

    public string RootId => m_RootId;

    public bool AutoOpen => m_AutoOpen;

    public bool AutoClose => m_AutoClose;

    public bool Active => m_Active;

    public List<AssetBundleUIEventWindowObject> Windows => m_Windows;
}

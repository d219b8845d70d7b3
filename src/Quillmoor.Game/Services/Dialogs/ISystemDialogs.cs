namespace Quillmoor.Services;

/// <summary>The platform's two-button dialog. Its body may hold links, written as anchor tags.</summary>
public interface ISystemDialogs
{
    void ShowDialog(string title, string body, string? firstButton, string? secondButton, IShowNativeWindowCallback callback);
}

/// <summary>Hears which button of a dialog was pressed.</summary>
public interface IShowNativeWindowCallback
{
    void OnFirstButtonClick();

    void OnSecondButtonClick();
}

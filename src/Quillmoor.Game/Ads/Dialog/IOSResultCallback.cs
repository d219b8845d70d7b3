using System.Globalization;

namespace Quillmoor.Ads;

/// <summary>Receives a dialog's answer on platforms that send it as a message to a named object, and then goes away.</summary>
public sealed class IOSResultCallback(Action<int>? onGetResult) : Component
{
    public static IOSResultCallback Create(Action<int>? callback) => new SceneObject(nameof(IOSResultCallback)).Add(new IOSResultCallback(callback));

    public void OnDialogCallback(string buttonIndex)
    {
        onGetResult?.Invoke(short.Parse(buttonIndex, CultureInfo.InvariantCulture));
        SceneObject.Destroy();
    }
}

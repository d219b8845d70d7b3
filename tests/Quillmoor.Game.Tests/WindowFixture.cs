namespace Quillmoor.Game.Tests;

/// <summary>A base for tests of windows and widgets, which make their own from the kit.</summary>
public abstract class WindowFixture : GameFixture
{
    /// <summary>Longer than any window takes to open or close.</summary>
    protected const float Animation = 0.5f;

    protected static UIMainController Windows => UIMainController.Instance;

    /// <summary>Answers the store's purchase sheet as the player does, once it is in view, and lets the windows settle.</summary>
    protected void AnswerTheStore(bool buy = true)
    {
        Player.Click(TestStoreWindow.Id + (buy ? "/Buy" : "/Cancel"));
        RunSeconds(Animation);
    }

    protected static T Load<T>(Func<T> build) where T : UIBaseWindow =>
        (T)Windows.LoadWindowByTemplate(Templates.BuildAsleep(build), attachToUIRoot: true);

    protected static UIPopupWindow LoadPopup(string id) => Load(() => Kit.Popup<UIPopupWindow>(id, _ => Kit.Frame(Kit.Space(400, 200))));

    /// <summary>Puts a live copy of a part in the middle of the screen.</summary>
    protected static T Show<T>(Func<T> build) where T : Component => Templates.BuildAsleep(build).Copy(Windows.windowsRoot);

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}

/*
 * Shows one line of speech over a target and sets how wide its words are laid out. Show picks the
 * width by the length of the text, and the base class, finding the bubble too wide for the free
 * space, calls Narrow to reduce it.
 */
namespace Quillmoor.World;

/// <summary>A speech bubble over a character. A long text is laid out wider.</summary>
public sealed class UIDialogueBubble : UIBubble
{
    private const int LongText = 23;
    private const float LongWidth = 400;

    /// <summary>The narrowest that the words are laid out to keep beside the map screen's buttons: two or three words a line.</summary>
    private const float NarrowestWords = 200;

    public Label? dialogueTextElement;
    public LayoutHint? textLayout;

    public void Show(Transform? objTransform, string text, Vector3 dialogueOffset)
    {
        // While either level window is active the call returns before anything is changed, so the
        // bubble keeps its earlier text and target.
        var windows = UIMainController.Instance;
        if (IsOpen(windows, UIConstants.WINDOW_TASK_FOR_LEVEL) || IsOpen(windows, UIConstants.WINDOW_COMPLETE_LEVEL))
            return;

        _characterTransform = objTransform;
        SetTarget(objTransform, dialogueOffset);
        dialogueTextElement?.Text = text;
        // 22 characters leave the width to the layout and 23 set it to 400. Setting it on each
        // show also clears a narrowing left from an earlier text.
        textLayout?.PreferredWidth = text.Length < LongText ? null : LongWidth;
        ShowSpots(objTransform, dialogueOffset);
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        _characterTransform = null;
        HideSpots();
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Words of 400 in a bubble of 460 with room for 380 are cut by the 80 too many, to 320, and
    /// never below 200. True makes the base class put off leaning until the new width is laid out.
    /// </summary>
    protected override bool Narrow(float width)
    {
        if (textLayout is null || dialogueTextElement is null)
            return false;

        var words = dialogueTextElement.LayoutRect.Rect.Width;
        if (BubbleLean.Narrowed(words, LayoutRect.Rect.Width, width, NarrowestWords) is not { } narrower)
            return false;

        textLayout.PreferredWidth = narrower;
        return true;
    }

    public void TestBubble() => textLayout?.PreferredWidth = (dialogueTextElement?.Text.Length ?? 0) < 21 ? 0f : 300f;

    private static bool IsOpen(UIMainController windows, string id) => windows.FindWindow(id) is { } window && window.SceneObject.IsActive;
}

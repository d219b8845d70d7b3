namespace Quillmoor.Tools;

/// <summary>
/// A tool of the editor's palette, on its button: pressing the button selects it, and a click on a cell then applies it there.
/// A tool acts only on a cell that meets its condition, and marks the level changed when it does.
/// </summary>
public abstract class BaseCreatorAction : Component
{
    private static readonly Color Selected = new(0.5f, 0.5f, 0.5f, 1);

    public Image? sprite;
    public Color defaultColor = Color.White;
    [NotCopied] public bool isActive;

    protected static CreatorFieldAssistant Board => CreatorFieldAssistant.main!;
    protected static Field Grids => Board.field!;

    public virtual void ActiveHover()
    {
        if (sprite != null)
            sprite.Color = Selected;
        isActive = true;
    }

    public virtual void DisActiveHover()
    {
        if (sprite != null)
            sprite.Color = defaultColor;
        isActive = false;
    }

    public void SetAction()
    {
        if (CreatorControlAssistant.HasInstance)
            CreatorControlAssistant.Instance.SetDelegate(this);
    }

    public abstract void DoAction(CreatorSlot slot);

    protected override void OnWake()
    {
        if (SceneObject.Get<Button>() is { } button)
            button.Clicked = SetAction;
    }

    protected override void OnFirstFrame()
    {
        sprite ??= SceneObject.GetInChildren<Image>();
        if (sprite != null)
            defaultColor = sprite.Color;
        isActive = false;
    }

    /// <summary>A cell that exists and is not passable.</summary>
    protected static bool IsEditable(CreatorSlot slot) => slot.exist && !slot.passable;

    protected static void MarkChanged() => Board.Ischanged = true;
}

namespace Quillmoor.Match3.Rules;

/// <summary>What a tutorial step shows: its text, where the text panel rests and slides from, and the highlight's look.</summary>
public class FUEBaseStepData
{
    /// <summary>Interface units of one board cell for which the highlight sprites are drawn.</summary>
    public const float SLOT_SIZE = 135.0f;

    public string popupTextKey = "";

    /// <summary>The normal resting place first; the second is for a power-up in the lower half of the board.</summary>
    public List<Vector2> popupShownPositions = [];

    public List<Vector2> popupHidePositions = [];
    public FUEMaskProperties maskProperties = new();

    /// <summary>The highlight's scale that makes a sprite drawn for one cell cover one board cell on screen.</summary>
    public virtual float GetScale()
    {
        if (FieldAssistant.main == null || !FieldCamera.HasInstance || Screen.Width <= 0)
            return 1;

        // One cell's width, measured along a row.
        var a = FieldCamera.WorldToScreenPoint(new Vector3(FieldAssistant.main.slotIterativeOffsetX, 0, 0));
        var b = FieldCamera.WorldToScreenPoint(Vector3.Zero);
        var k = UIMainController.HasInstance ? UIMainController.Instance.windowsRoot.Size.X / Screen.Width : 1;
        return Vector3.Distance(a, b) * k / SLOT_SIZE;
    }

    public Vector2 ShownPosition(int index) =>
        popupShownPositions.Count == 0 ? Vector2.Zero : popupShownPositions[Math.Min(index, popupShownPositions.Count - 1)];

    public Vector2 HidePosition => popupHidePositions.Count == 0 ? new Vector2(0, -900) : popupHidePositions[0];
}

/// <summary>Step data that also makes pointer items and icons.</summary>
public class FUEWithAdditionalItemsStepData : FUEBaseStepData
{
    public List<AdditionalItem> additionalItems = [];
    public List<Vector2> additionalItemsOffset = [];
    public List<SceneObject> popupAdditionalIcons = [];

    public Vector2 OffsetOf(int index) => index < additionalItemsOffset.Count ? additionalItemsOffset[index] : Vector2.Zero;
}

/// <summary>A step aimed at given board cells; y = 0 is the bottom row.</summary>
public sealed class FUESlotStepData : FUEWithAdditionalItemsStepData
{
    public Vector2 centerSlot;
    public Vector2 nearSlot;
    public List<Vector2> availSlots = [];

    /// <summary>The cells that a step which only explains lights up, where its piece takes more than the centre cell.</summary>
    public List<Vector2> litSlots = [];
}

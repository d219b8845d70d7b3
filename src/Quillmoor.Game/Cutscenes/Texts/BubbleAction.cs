namespace Quillmoor.Cutscenes;

/// <summary>
/// Shows a bubble for a while over a character, or over a named map object. When the one it names is not on the map, it logs that
/// and finishes without a bubble.
/// </summary>
public abstract class BubbleAction : ActionBase
{
    protected const string PhrasesSheet = "Phrases";

    public float Duration;

    [NonSerialized] private float _endTime;

    public override void Start()
    {
        base.Start();
        _endTime = GameTime.Now + Duration;
        if (FindTarget() is not var (target, offset))
        {
            Log.Warning($"{GetType().Name}: {TargetName} is not on the map; no bubble is shown.");
            Finish();
            return;
        }

        if (UICharacterDialogueWindow.MapScreen?.bubbles.OrNull() is { } overlay)
            Show(overlay, target, offset);
    }

    public override void Update()
    {
        if (_endTime < GameTime.Now)
            Finish();
    }

    public override void Finish()
    {
        base.Finish();
        HideBubble();
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        HideBubble();
    }

    protected abstract string TargetName { get; }

    protected abstract (Transform Target, Vector3 Offset)? FindTarget();

    protected abstract void Show(UIBubbles overlay, Transform target, Vector3 offset);

    protected abstract void HideBubble();

    protected (Transform, Vector3)? Character(string name) =>
        FindCharacter(name) is { } character ? (character.Transform, character.dialogueOffset) : null;

    protected (Transform, Vector3)? MapObject(string name) =>
        Game.GetBuildingBubbleObjectByName(OwnName(name)) is { } anchor ? (anchor.Transform, anchor.offset) : null;

    protected static string Phrase(string key) => TextUtils.ReplaceDialogueTextByUserInput(Language.Get(key, PhrasesSheet));
}

/// <summary>A speech bubble; the same action shown again reuses its bubble.</summary>
public abstract class TextBubbleAction : BubbleAction
{
    [NonSerialized] protected UIDialogueBubble? bubble;

    protected abstract string TextKeyNow { get; }

    protected override void Show(UIBubbles overlay, Transform target, Vector3 offset)
    {
        var text = Phrase(TextKeyNow);
        if (bubble != null)
            bubble.Show(target, text, offset);
        else
            overlay.ShowDialogueBubble(target, text, out bubble, offset);
    }

    protected override void HideBubble()
    {
        bubble.OrNull()?.Hide();
        bubble = null;
    }
}

/// <summary>A bubble of icons, asked for afresh at every start.</summary>
public abstract class IconsBubbleAction : BubbleAction
{
    public string Icons = "";

    [NonSerialized] protected UIIconsBubble? bubble;

    protected override void Show(UIBubbles overlay, Transform target, Vector3 offset) => overlay.ShowIconsBubble(target, Icons, out bubble, offset);

    protected override void HideBubble()
    {
        bubble.OrNull()?.Hide();
        bubble = null;
    }
}

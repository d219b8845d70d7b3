/*
 * OnWake finds the icon and hides it; Init then shows it and plays its appearing animation, and
 * does nothing if OnWake has not run yet.
 */
namespace Quillmoor.Cutscenes;

/// <summary>The exclamation mark over a portrait that has news.</summary>
public sealed class CharacterDialogueExplanationPoint : Component
{
    public Transform iconTemplate = null!;

    [NotCopied] private SceneObject? iconGO;
    [NotCopied] private UIAppearingElement? anim;

    public void Init()
    {
        iconGO?.SetActive(true);
        anim?.Appear();
    }

    protected override void OnWake()
    {
        iconGO = iconTemplate.SceneObject;
        iconGO.SetActive(false);
        anim = iconGO.Get<UIAppearingElement>();
    }
}

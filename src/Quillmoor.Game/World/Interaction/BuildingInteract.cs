/*
 * Turns the clicks and holds timed by BaseInteractableGameobject into effects on the building.
 * OnClick runs its reactions one after another, each skipped when its part is missing, and ends by
 * handing over to the modifier. OnPress arrives once a frame during a tracked hold and moves from
 * showing the arrow to opening the customisation, while OnBreakPress clears the arrow however the
 * hold ended.
 */
namespace Quillmoor.World;

/// <summary>
/// A building's answer to the finger. A tap squashes it, plays its effects and sound, moves its state on and sends the main
/// character to it; a hold on a customisable building fills an arrow and, held long enough, opens the customisation.
/// </summary>
public sealed class BuildingInteract : InteractableObject3D
{
    private const string MainCharacterName = "Zoviz";
    private const float ArrowAfter = 0.25f;

    public BuildingGameObject? targetBuilding;
    public BuildingAnimation? buildingAnimation;
    public BuildingActionData[] actionData = [];
    public Transform? arrowIconAttachPoint;
    public BuildingInteractModifier? modifier;
    public string audioClipName = "";
    public List<ParticleEmitter> particles = [];
    public List<ParticleSpawn> particleSpawns = [];

    /// <summary>
    /// Null without a target building: a tap still animates and sounds, but holds do nothing.
    /// </summary>
    private Building? Building => targetBuilding.OrNull()?.Parent;

    public override void OnClick(PointerEvent pointer)
    {
        buildingAnimation.OrNull()?.AnimateClick();
        Building?.OnBuildingClick();
        // Only the first entry is handed to the character; later ones are not read here.
        if (actionData.Length > 0 && GameController.Instance.GetCharacterByName(MainCharacterName) is { } character)
            character.CharacterAI.OrNull()?.AddBuildingActionStage(actionData[0]);

        foreach (var effect in particles)
            Replay(effect);
        foreach (var spawn in particleSpawns)
        {
            if (spawn.Particle.OrNull()?.GetInChildren<ParticleEmitter>() is { } effect)
                Replay(effect);
            else
                DebugLog.Info(DebugLog.DebugMode2, "ParticleSpawn not has particles: " + spawn.SceneObject.Name);
        }

        if (AudioManager.HasInstance && audioClipName.Length > 0)
            AudioManager.Instance.PlayLocationSound(audioClipName);
        modifier.OrNull()?.StartInteract();
    }

    public override void OnPress(PointerEvent pointer, float pressDuration)
    {
        if ((ActionManager.HasInstance && ActionManager.Instance.IsRunning) || Building is not { } building || !building.IsCustomizable())
            return;

        // The base routine tests the time, waits a frame and then reports, so its last report can
        // pass the limit. With a limit of 1.15, a test at 1.14 seconds allows one more frame, and
        // its report at about 1.16 lands here; the loop then ends, so this branch is reached once
        // per hold.
        if (pressDuration > PressLimit)
        {
            Icons?.HidePressArrow(this);
            building.StartBuildingCustomize();
        }
        else if (pressDuration > ArrowAfter)
        {
            Icons?.ShowPressArrow(this);
        }
    }

    public override void OnBreakPress(PointerEvent pointer, float pressDuration)
    {
        if (Building?.IsCustomizable() == true)
            Icons?.HidePressArrow(this);
    }

    private static UIBuildingIconsContainer? Icons => MapHud.Find()?.iconsContainer;

    private static void Replay(ParticleEmitter effect)
    {
        if (effect.IsPlaying)
            effect.Clear();
        // Overwrites the emitter's own delay for good, so that the effect answers the tap at once.
        effect.StartDelay = 0;
        effect.Play();
    }
}

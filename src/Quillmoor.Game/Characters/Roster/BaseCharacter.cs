/*
 * Binds a map figure to the components beside it and keeps it away from a building that is being
 * customised. OnWake finds those components and listens to the walker; OnDestroyed takes the
 * listeners off again. Two guards share CustomizedBuilding: OnFrame looks at where the figure
 * stands and sends it off with a routine, while KeepOffCustomizedBuildings stops a walk whose path
 * passes such a building. The routine raises _ignoreBuildings so that the second guard lets its
 * own walk through.
 */
namespace Quillmoor.Characters;

/// <summary>
/// The root of every figure on the ranch map: its name in the registry, its place and turn, where its bubbles show, and keeping out
/// of the way of a building that the player is customising.
/// </summary>
public class BaseCharacter : Component
{
    private const float BuildingCheckInterval = 1;

    public string characterName = "";

    /// <summary>Where speech and icon bubbles show, from the character's foot.</summary>
    public Vector3 dialogueOffset = new(0, 2.4f, 0);

    [NotCopied] private float _checkBuildingTimer;
    [NotCopied] private bool _ignoreBuildings;

    public event Action<BaseCharacter>? OnRemoveCharacter;

    [field: NotCopied]
    public CharacterAnimatorController? AnimController { get; private set; }

    [field: NotCopied]
    public MovementController? MovementController { get; private set; }

    [field: NotCopied]
    public MainCharacterAI? CharacterAI { get; protected set; }

    [field: NotCopied]
    public CharacterCustomizer? CharacterCustomizer { get; private set; }

    public Vector3 GetPosition() => Transform.Position;

    public Vector3 GetRotation() => Transform.Angles;

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void SetRotation(Vector3 angles) => Transform.Rotation = Rotations.Euler(angles);

    /// <summary>Where the character's bubbles show.</summary>
    public Vector3 BubblePosition => Transform.Position + dialogueOffset;

    protected override void OnWake()
    {
        AnimController = SceneObject.Get<CharacterAnimatorController>();
        MovementController = SceneObject.Get<MovementController>();
        CharacterCustomizer = SceneObject.Get<CharacterCustomizer>();
        CharacterAI = SceneObject.Get<MainCharacterAI>();
        // Copied once, at wake: this class does not pass on a later change of characterName.
        CharacterAI?.characterName = characterName;
        if (MovementController == null)
            return;

        MovementController.OnCantFindPath += BreakStage;
        MovementController.OnMovingStart += KeepOffCustomizedBuildings;
    }

    protected override void OnDestroyed()
    {
        if (MovementController != null)
        {
            MovementController.OnCantFindPath -= BreakStage;
            MovementController.OnMovingStart -= KeepOffCustomizedBuildings;
        }

        OnRemoveCharacter?.Invoke(this);
        OnRemoveCharacter = null;
    }

    protected override void OnFrame()
    {
        _checkBuildingTimer += GameTime.Delta;
        // The sum has to exceed the interval, and what is over is dropped: with frames of 0.3 the
        // check runs at 1.2 and counts again from 0.
        if (_checkBuildingTimer <= BuildingCheckInterval)
            return;

        _checkBuildingTimer = 0;
        if (MovementController?.GetNearPoint(Transform.Position) is not { building.Length: > 0 } node || CustomizedBuilding(node.building) is not { } building)
            return;

        var here = Transform.Position;
        // Without an object or near points the target is the figure's own place. Otherwise the
        // nearest point wins; squared distances order the points just as real ones do.
        var target = building.Object.OrNull()?.nearPoints is not { Count: > 0 } points
            ? here
            : points.MinBy(point => Vector3.DistanceSquared(point.Position, here))!.Position;
        StartRoutine(GoAwayCustomizingBuilding(target));
    }

    /// <summary>
    /// Null when there is no game controller, no built locations, no building of that name, or one
    /// that is not being customised, so callers need a single test.
    /// </summary>
    private static Building? CustomizedBuilding(string name) =>
        GameController.HasInstance && GameController.Instance.LocationsIfBuilt?.GetBuildingByName(name) is { Customizing: true } building ? building : null;

    private void BreakStage() => CharacterAI?.BreakStage();

    private void KeepOffCustomizedBuildings()
    {
        if (_ignoreBuildings || MovementController is not { } walker)
            return;
        if (!walker.Path.Exists(entry => walker.GetNearPoint(entry.position) is { building.Length: > 0 } node && CustomizedBuilding(node.building) is not null))
            return;

        walker.ResetMovement();
        walker.Stop();
        CharacterAI?.Finish();
        CharacterAI?.StartIdle();
    }

    private IEnumerator<Wait> GoAwayCustomizingBuilding(Vector3 target)
    {
        CutsceneLog.Debug("GoAway start");
        var walker = MovementController!;
        walker.Stop();
        CharacterAI?.Finish();
        // Raised before MoveToTarget, because KeepOffCustomizedBuildings would otherwise cancel
        // this walk when its path still touches the building.
        _ignoreBuildings = true;
        walker.MoveToTarget(target, walker.moveSpeed, -1, false);
        // Waits for the walk to begin; without this the next loop could end at once and drop the
        // flag too early.
        while (!walker.IsMoving)
            yield return Wait.NextFrame;
        while (walker.IsMoving)
            yield return Wait.NextFrame;

        _ignoreBuildings = false;
        CharacterAI?.StartIdle();
        CutsceneLog.Debug("GoAway end");
    }
}

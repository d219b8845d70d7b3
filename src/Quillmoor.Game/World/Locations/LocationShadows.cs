namespace Quillmoor.World;

/// <summary>
/// Darkens a location that the story has yet to reach, and fades it in or out when a cutscene says so. Once the location is
/// reached, it can put one of its buildings on a progress skin.
/// </summary>
public sealed class LocationShadows : Component
{
    public int locationIndex;
    public string locationName = "";
    public Color shadowColor = new(0.4f, 0.4f, 0.4f, 1);
    public float timeOfChange = 3;
    public string buildingName = "";
    public string progressSkin = "";

    /// <summary>Sprites under these keep their colour in the instant tint.</summary>
    public Transform[] parentsToNotShadow = [];

    private Routine? _fade;

    private static int CurrentLocationIndex =>
        QuestSystem.HasInstance && QuestSystem.Instance.GetCurrentChapter() is { } chapter ? chapter.LocationIndex : 0;

    /// <summary>Runs after every loading pass of the location art.</summary>
    public void Init()
    {
        if (CurrentLocationIndex < locationIndex)
            ChangeSpritesColor();
        else if (buildingName.Length > 0 && progressSkin.Length > 0)
            ProgressBuilding();

        GameController.Instance.Locations.AddLocationShadow(this);
    }

    public void ChangeSpritesColor()
    {
        var spared = parentsToNotShadow.Where(parent => parent != null).SelectMany(parent => parent.SceneObject.GetAllInChildren<SpriteView>(true));
        foreach (var view in SceneObject.GetAllInChildren<SpriteView>(true).Except(spared))
            view.Color = shadowColor;
    }

    public void RestoreToWhite()
    {
        _fade?.Stop();
        foreach (var view in SceneObject.GetAllInChildren<SpriteView>(true))
            view.Color = Color.White;
    }

    public void ChangeSpritesColorInTime()
    {
        RestoreToWhite();
        _fade = StartRoutine(Fade(Color.White, shadowColor, timeOfChange));
    }

    public void RestoreToWhiteInTime()
    {
        _fade?.Stop();
        _fade = StartRoutine(Fade(shadowColor, Color.White, timeOfChange));
    }

    protected override void OnEnabled()
    {
        if (GameController.HasInstance)
            GameController.Instance.OnLocationAssetsLoad += Init;
    }

    protected override void OnDisabled()
    {
        if (GameController.HasInstance)
            GameController.Instance.OnLocationAssetsLoad -= Init;
    }

    /// <summary>
    /// A building that the settings put on a progress skin when the location is reached. A building that has gone further
    /// (timed, waiting, customisable, or on a later progress skin) keeps its state, so that a reload neither erases progress nor a chosen look.
    /// </summary>
    private void ProgressBuilding()
    {
        var locations = GameController.Instance.Locations;
        if (locations.GetBuildingByName(buildingName) is { } building && HasGoneFurther(building, progressSkin))
            return;

        locations.ProgressBuilding(buildingName, progressSkin);
    }

    internal static bool HasGoneFurther(Building building, string progressSkin)
    {
        if (building.CurrentState is Building.State.Building or Building.State.WaitingForButton or Building.State.Customizeable)
            return true;

        var order = building.SkinProgress.Keys.ToList();
        return building.CurrentState == Building.State.Built && order.IndexOf(building.CurrentSkin) > order.IndexOf(progressSkin);
    }

    private IEnumerator<Wait> Fade(Color from, Color to, float duration)
    {
        var views = SceneObject.GetAllInChildren<SpriteView>(true);
        var elapsed = 0f;
        do
        {
            var colour = Color.Lerp(from, to, duration > 0 ? elapsed / duration : 1);
            foreach (var view in views)
                view.Color = colour;
            elapsed += GameTime.Delta;
            yield return Wait.EndOfFrame;
        }
        while (elapsed <= duration);

        // The steps seldom land on the end itself, and a location left a shade short of white, or of its shadow, stays so.
        foreach (var view in views)
            view.Color = to;
    }
}

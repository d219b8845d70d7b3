/*
 * Plays trips from the map into a level and back, and compares counts taken after the first trip
 * with counts taken after the last. Trip drives the game through its singletons and windows and
 * waits on their state. Measure then counts scene objects, listeners and distinct textures, the
 * last two by way of delegates and fields read through reflection. The first trip is a warm-up,
 * because what is made once on first use would otherwise look like growth.
 */
using System.Reflection;
using Quillmoor.Dev;
using Quillmoor.Engine.Rendering;

namespace Quillmoor.Game.Tests.Match3.Presentation;

/// <summary>Going into a level and back, again and again, leaves nothing behind: objects, listeners and pictures stay as they were.</summary>
public sealed class RoundTripTests : GameFixture
{
    /// <summary>
    /// Seconds run on the map after each return, before Trip checks the overlays and before Measure
    /// counts.
    /// </summary>
    private const float Settle = 2;
    /// <summary>
    /// Also the number of moves allowed in the endings that lose, so that the last tap uses up the
    /// last move.
    /// </summary>
    private const int Taps = 2;
    private const float TapSeconds = 1.5f;

    public enum Ending
    {
        /// <summary>Left half-way, straight back to the map.</summary>
        Quit,

        /// <summary>Out of moves, given up, and the second try declined.</summary>
        Loss,

        /// <summary>Out of moves, given up, tried again, and left half-way.</summary>
        Retry,
    }

    [Theory]
    [InlineData(Ending.Quit, 100)]
    [InlineData(Ending.Loss, 30)]
    [InlineData(Ending.Retry, 30)]
    public void Trips_to_a_level_and_back_leave_the_objects_listeners_and_textures_of_the_first(Ending ending, int trips)
    {
        Player.LaunchToMap();
        // Made on its first use, which the levels played along the way bring about once.
        UIMainController.Instance.GetWindow(UIConstants.POPUP_ACHIEVEMENT_UNLOCKED);
        Trip(ending);
        var first = Measure();

        // Starts at 1 because the warm-up counts as a trip: for 100 trips the loop adds 99.
        for (var trip = 1; trip < trips; trip++)
            Trip(ending);

        // The tuples compare by value, so each of the three counts has to match on its own.
        Assert.Equal(first, Measure());
        Assert.Empty(DestroyedListeners());
    }

    private void Trip(Ending ending)
    {
        // Refilled before each trip, so that a long row of lost or abandoned levels does not leave
        // the player without hearts.
        GameController.Instance.AddHearts(GameController.Instance.GameSettings.maxHearts);
        SceneLoader.Instance.ForceStartCustomLevel(1);
        // Logic, loading queue and field are waited for together, and HasInstance is asked first
        // so that Instance is read only once there is a camera.
        RunUntil(() => SessionAssistant.logic is not null && !SceneLoader.Instance.IsLoadingQueue()
            && FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown);
        var logic = SessionAssistant.logic!;
        // The map's markers and bubbles stay with the map.
        Assert.False(MapHud.Find()!.mapOverlays!.SceneObject.IsActiveSelf);
        // Set before the taps, as the out-of-moves window awaited below depends on the moves
        // running out. A level that is quit keeps its own number.
        if (ending != Ending.Quit)
            logic.MovesCount = Taps;
        for (var tap = 0; tap < Taps; tap++)
        {
            RunSeconds(TapSeconds);
            // Takes the largest move on the board. When there is none, the pattern does not match
            // and the tap is left out.
            if (BoardMoves.All(FieldAssistant.Instance).OrderByDescending(move => move.Size).FirstOrDefault() is { Slot: { } slot })
                slot.slotForChip.OnClick();
        }

        switch (ending)
        {
            case Ending.Quit:
                RunSeconds(TapSeconds);
                GameController.Instance.QuitMatch3Level();
                break;
            case Ending.Loss or Ending.Retry:
                // Loss and Retry share the way through both windows and part only at the second
                // one. Each window is awaited until it is completely open before its button is
                // used.
                var lost = UIMainController.Instance.RequireWindow<UIOutOfMovesWindow>(UIConstants.WINDOW_OUT_OF_MOVES);
                RunUntil(lost.IsWindowCompletelyOpen);
                lost.ButtonCloseAction();
                var again = UIMainController.Instance.RequireWindow<UITryLevelAgainWindow>(UIConstants.WINDOW_TRY_LEVEL_AGAIN);
                RunUntil(again.IsWindowCompletelyOpen);
                if (ending == Ending.Loss)
                {
                    again.ButtonCloseAction();
                    break;
                }

                again.ButtonRetryAction();
                // The session's logic must differ from the one kept at the start, or the level
                // just lost would pass for the new one.
                RunUntil(() => SessionAssistant.logic is { } next && next != logic && FieldCamera.Instance.IsFieldShown, seconds: 30);
                RunSeconds(TapSeconds);
                GameController.Instance.QuitMatch3Level();
                break;
        }

        // Back on the map means that the level's scene is gone and the loader is idle. Only then
        // does the settling time start.
        RunUntil(() => SceneStack.FindScene(SceneNames.Level) is null && !SceneLoader.Instance.IsLoadingQueue(), seconds: 30);
        RunSeconds(Settle);
        Assert.True(MapHud.Find()!.mapOverlays!.SceneObject.IsActiveSelf);
    }

    private static (int Objects, int Listeners, int Textures) Measure()
    {
        // Inactive objects are included, so leftovers that are merely hidden count too. Going by
        // Transform gives one entry for each object.
        var objects = SceneStack.Roots.SelectMany(root => root.GetAllInChildren<Transform>(includeInactive: true)).Select(place => place.SceneObject).ToList();
        // A texture shared by many components counts once, so the number follows the textures in
        // use and not the components that use them.
        var textures = objects.SelectMany(item => item.Components).SelectMany(TexturesOf).Distinct().Count();
        return (objects.Count, Listeners(), textures);
    }

    /// <summary>Every listener of the game's static events and of the singletons that outlive the scenes.</summary>
    private static int Listeners() => AllListeners().Sum(listener => listener.GetInvocationList().Length);

    /// <summary>Listeners whose object is gone: a subscription that did not end with its subscriber.</summary>
    private static List<string> DestroyedListeners() => StaticListeners.OfDestroyed(AllListeners());

    private static IEnumerable<Delegate> AllListeners()
    {
        const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var owners = new object[] { GameController.Instance, SceneLoader.Instance, UIMainController.Instance, StorageController.Instance };
        // An event declared without accessors keeps its listeners in a private delegate field,
        // which NonPublic brings in. OfType drops null fields, meaning events without listeners,
        // along with fields of other types.
        var held = owners.SelectMany(owner => owner.GetType().GetFields(Instance).Select(field => field.GetValue(owner)));
        return StaticListeners.Held().Concat(held.OfType<Delegate>());
    }

    private static IEnumerable<Texture> TexturesOf(Component component)
    {
        foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            switch (field.GetValue(component))
            {
                case Sprite sprite:
                    yield return sprite.Texture;
                    break;
                case Texture texture:
                    yield return texture;
                    break;
                // Arrays and lists of sprites both match this interface, and OfType passes over
                // empty places in them.
                case IEnumerable<Sprite?> sprites:
                    foreach (var each in sprites.OfType<Sprite>())
                        yield return each.Texture;
                    break;
            }
        }
    }
}

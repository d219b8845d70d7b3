/*
 * Two fixtures exercise the ranch's loading screen: one opens it as a window on the launched map
 * and follows its clouds over time, the other copies its template directly and plays the
 * appearance with no AudioManager present.
 */
namespace Quillmoor.Game.Tests.Game;

/// <summary>Clouds rise behind the ranch's loading screen while it is open, and no new ones come once it has closed.</summary>
public sealed class LoadingCloudsTests : GameFixture
{
    private static LoadScreenCloud[] Rising() => [.. SceneStack.FindAll<LoadScreenCloud>().Where(cloud => cloud.SceneObject.IsActive)];

    [Fact]
    public void Clouds_rise_while_the_ranch_loads_and_stop_coming_when_it_has_loaded()
    {
        Player.LaunchToMap();
        var screen = UIMainController.Instance.GetWindow<UISceneLoadingScreen>(UIConstants.WINDOW_SCENE_LOADING_SCREEN)!;

        screen.OpenWindow();
        RunSeconds(1.5f);
        // First throws on an empty array, so this also demands that a cloud has risen within 1.5
        // seconds.
        var cloud = Rising().First();
        var height = cloud.Transform.LocalPosition.Y;
        RunSeconds(0.5f);
        Assert.True(cloud.Transform.LocalPosition.Y > height);

        screen.CloseWindow();
        // Inactive clouds are counted too, so one that merely switches off leaves the number as it
        // was, and a change means that clouds were made or removed.
        int Made() => screen.SceneObject.GetAllInChildren<LoadScreenCloud>(includeInactive: true).Count;
        var made = Made();
        RunSeconds(3);
        Assert.Equal(made, Made());
    }
}

/// <summary>A loading screen shown before the game's sound has started.</summary>
public sealed class SilentLoadingScreenTests : GameFixture
{
    [Fact]
    public void The_ranch_s_loading_screen_brings_its_emblem_in_without_a_sound_manager()
    {
        // This guards the premise: with a sound manager present, the rest would prove nothing
        // about silence.
        Assert.False(AudioManager.HasInstance);
        var screen = Templates.Get(UIConstants.WindowsPath + UIConstants.WINDOW_SCENE_LOADING_SCREEN).Copy();
        screen.SetActive(true);
        var motion = screen.GetInChildren<UISceneLoadingScreenAnimation>()!;

        motion.Appear(withBoardMotion: false);
        RunSeconds(1);
        Assert.True(motion._logoSkeleton!.SceneObject.IsActiveSelf);
    }
}

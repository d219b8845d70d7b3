using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Match3.Presentation;

/// <summary>The goals of a level beside the guide, whose face follows them; a tap anywhere puts it away.</summary>
internal static class TaskPanelTemplate
{
    private const float GoalWidth = 240;
    private const float GoalHeight = 124;

    [Template(WindowsPath + WINDOW_TASK_PANEL)]
    private static UITaskPanelWindow TaskPanel() => Window<UITaskPanelWindow>(WINDOW_TASK_PANEL, window =>
    {
        // One size for every goal, so that the cards stand in a straight column whatever their counts.
        window.TaskInfoTemplate = Part<UICollectTaskInfo>(row => Card(
                Icon(null, 90).Into(out row.Icon),
                Amount().InSize(52).Into(out row.TaskText).Into(out row.Counter))
            .Spaced(16).Sized(GoalWidth, GoalHeight)
            .Set(_ => row.Sprites = GoalIcons.All(207))).Hidden();
        var glad = Faces("Glad", 0);
        var worried = Faces("Worried", -10);
        window.emotionController = new UITaskPanelWindow.SpecialEmotionController
        {
            defaultEmotion = glad,
            specialEmotions = [new() { conditionChipIDs = [15, 60, 61, 62, 63, 64, 65], emotionController = worried }],
        };
        return
        [
            Row(
                    Stack(360, 420, glad, worried).Named("Guide"),
                    Column().Spaced(12).Named("Goals").Into(out window.LevelTasks))
                .Spaced(30).Padded(new Insets(56)).Backed("ui/panel").At(Alignment.MiddleCenter).Sliding(0, -900, 0.4f),
            Button.Anywhere(window.OnTapAction),
        ];
    });

    private const float GuideSize = 400;

    /// <summary>The guide in one mood, one of its looks picked each time it shows; she wears what she has on on the map.</summary>
    private static RandomGameObject Faces(string mood, float tilt)
    {
        var guide = HeroineOutfit.Portrait(GuideSize, GuideSize).Turned(tilt).Named(mood + "0");
        var faces = Stack(360, 420, guide).Named(mood);
        var chooser = faces.SceneObject.Add(new RandomGameObject { autoStart = false });
        chooser.objects = [.. faces.Transform.Children.Select(child => child.SceneObject)];
        return chooser;
    }
}

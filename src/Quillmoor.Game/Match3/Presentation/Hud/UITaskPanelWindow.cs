using System.Globalization;
namespace Quillmoor.Match3.Presentation;

/// <summary>A panel listing a level's goals beside a character whose face depends on them; a tap puts it away.</summary>
public sealed class UITaskPanelWindow : UIBaseWindow
{
    public LayoutRect LevelTasks = null!;
    public UICollectTaskInfo TaskInfoTemplate = null!;
    public SpecialEmotionController emotionController = new();

    /// <summary>One row per goal; the values are a chip id and a count, the keys are not shown.</summary>
    public void SetData(Dictionary<string, (int Id, int Count)>? desc)
    {
        if (desc is null)
            return;
        emotionController.DoDefaultEmotion();
        LevelTasks.DestroyChildren();
        foreach (var (id, count) in desc.Values)
        {
            var row = TaskInfoTemplate.Copy(LevelTasks);
            row.SceneObject.SetActive(true);
            row.SetIcon(id);
            row.SetData($" x {count.ToString(CultureInfo.InvariantCulture)} ", count);
            emotionController.DoEmotion(id, setDefault: false);
        }
    }

    public void OnTapAction() => HUDController.HideTaskPanel();

    /// <summary>The character's face: a special one for goals that call for it, else one of the default faces.</summary>
    public sealed class SpecialEmotionController
    {
        public RandomGameObject? defaultEmotion;
        public List<SpecialEmotion> specialEmotions = [];

        public void DoEmotion(int id, bool setDefault)
        {
            foreach (var emotion in specialEmotions)
            {
                if (emotion.CanDoEmotion(id))
                {
                    defaultEmotion?.HideAll();
                    emotion.DoEmotion(id);
                    return;
                }

                emotion.Hide();
            }

            if (setDefault)
                DoDefaultEmotion();
        }

        public void DoDefaultEmotion()
        {
            defaultEmotion?.HideAll();
            defaultEmotion?.SetRandom();
        }

        /// <summary>A face shown for goals of certain chips.</summary>
        public sealed class SpecialEmotion
        {
            public List<int> conditionChipIDs = [];
            public RandomGameObject? emotionController;

            public bool CanDoEmotion(int id) => conditionChipIDs.Contains(id);

            public void DoEmotion(int id)
            {
                emotionController?.HideAll();
                emotionController?.SetRandom();
            }

            public void Hide() => emotionController?.HideAll();
        }
    }
}

using System.Globalization;
using Quillmoor.Match3.Board;
using Quillmoor.Quests;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The top panel of the level HUD: the level number, the moves or the time left, the goals caption, one slot per goal chip, the
/// tournament score, a splash when moves are added, and one animated character chosen among several.
/// </summary>
public sealed partial class UILevelProgressPanel : Component
{
    /// <summary>Once this quest is complete, any of the characters may stand on the panel; before, the default one.</summary>
    public const string RandomCharacterQuest = "L1Q10OpenNextExpansion";

    public const string GoalsTextKey = "PombleGameUI.Goals";
    public const string BonusTextKey = "PombleGameUI.Bonus";

    public float PanelExpandForTournament = -60;
    public float TournamentScale = 0.93f;

    /// <summary>The panel is as tall as its goals: this high with one, taller by a step for each more, up to the most.</summary>
    public float HeightForOneGoal = 660;
    public float HeightPerGoal = 122;
    public float MostHeight = 1000;
    public LayoutRect BasePanel = null!;
    public Label LevelNumLabel = null!;
    public Label LevelNumLabel_Tournament = null!;
    public Label MovesCountLabel = null!;
    public Label TimeLeftLabel = null!;
    public Label GoalsTextLabel = null!;
    public LayoutRect MovesCountRect = null!;
    public LayoutRect TournamentScorePanelRect = null!;
    public LayoutRect TournamentScoreCountRect = null!;
    public SceneObject LevelNumObject = null!;
    public SceneObject LevelNumObject_Tournament = null!;
    public SceneObject? _splashOnAddMoves;
    public ParticleEmitter? _partSysSplashOnAddMoves;
    public SceneObject TournamentScoreDisplayer = null!;
    public LayoutRect CollectSlotsContainer = null!;
    public UICollectTaskInfo CollectSlotTemplate = null!;
    public Character[] Characters = [];
    public int currentCharacterNum;

    private readonly Dictionary<int, UICollectTaskInfo> _slots = [];

    /// <summary>How many goals the panel stays tall enough for, whatever its slots: held while the bonus replaces the goals.</summary>
    private int _heldGoals;
    private float _heldGoalsHeight;

    public void SetLevelNum(int levelNum)
    {
        var shown = LevelLoadController.GetCurrentLevelNum(levelNum).ToString(CultureInfo.InvariantCulture);
        LevelNumLabel.Text = shown;
        LevelNumLabel_Tournament.Text = shown;
    }

    public void SetMovesCount(int count) => MovesCountLabel.Text = Math.Max(count, 0).ToString(CultureInfo.InvariantCulture);

    public void SetGoalsText(string TextKey) => GoalsTextLabel.Text = Language.Get(TextKey, "Common");

    public void SetTimeLeft(float time) => TimeLeftLabel.Text = ToTimerFormat(Math.Max(0, time));

    /// <summary>Minutes and seconds, each at least two digits: 65.9 s is 01:05.</summary>
    public static string ToTimerFormat(float t)
    {
        var minutes = (int)MathF.Floor(t / 60);
        var seconds = (int)MathF.Floor(t - (minutes * 60));
        return $"{minutes.ToString("00", CultureInfo.InvariantCulture)}:{seconds.ToString("00", CultureInfo.InvariantCulture)}";
    }

    public void SetTimeLimitMode(bool enabled)
    {
        TimeLeftLabel.Transform.Parent!.SceneObject.SetActive(enabled);
        MovesCountLabel.Transform.Parent!.SceneObject.SetActive(!enabled);
    }

    /// <summary>A new goal slot for the chip; a chip that already has one keeps it.</summary>
    public UICollectTaskInfo AddSlot(int chipId)
    {
        if (_slots.TryGetValue(chipId, out var existing) && existing != null)
            return existing;
        var slot = CollectSlotTemplate.Copy(CollectSlotsContainer);
        slot.SceneObject.SetActive(true);
        slot.SetIcon(chipId);
        _slots[chipId] = slot;
        FitToGoals();
        return slot;
    }

    public UICollectTaskInfo? GetSlot(int id) => _slots.GetValueOrDefault(id).OrNull();

    public IReadOnlyDictionary<int, UICollectTaskInfo> Slots => _slots;

    /// <summary>
    /// Clears the goal slots. With <paramref name="keepHeight"/> the panel keeps its height, so that its ribbon and moves stand still
    /// when the end-of-level bonus takes the goals' place; otherwise it falls back to the height of one goal.
    /// </summary>
    public void ResetAll(bool keepHeight = false)
    {
        _heldGoals = keepHeight ? Math.Max(_heldGoals, _slots.Count) : 0;
        _heldGoalsHeight = keepHeight ? Math.Max(_heldGoalsHeight, CollectSlotsContainer.Size.Y) : 0;
        foreach (var slot in _slots.Values)
        {
            if (slot == null)
                continue;
            Tweener.Kill(slot.Transform);
            slot.SceneObject.DestroyNow();
        }

        _slots.Clear();
        FitToGoals();
    }

    private void FitToGoals()
    {
        var height = Math.Min(MostHeight, HeightForOneGoal + (Math.Max(Math.Max(_slots.Count, _heldGoals), 1) - 1) * HeightPerGoal);
        var panel = (LayoutRect)Transform;
        panel.Size = panel.Size with { Y = height };
        if (panel.ChildCount > 0 && panel.GetChild(0) is LayoutRect content)
            content.Size = content.Size with { Y = height };

        // The goals' room is kept with the panel's height, so that the tournament's counter under it stays beside the character.
        var room = CollectSlotsContainer.SceneObject.GetOrAdd<LayoutHint>();
        room.MinHeight = room.PreferredHeight = _heldGoalsHeight > 0 ? _heldGoalsHeight : null;
    }

    public void HideCollectSlots()
    {
        foreach (var slot in _slots.Values)
            slot.OrNull()?.SceneObject.SetActive(false);
    }

    public void Show()
    {
        if (!SceneObject.IsActiveSelf && Enabled)
            SceneObject.SetActive(true);
    }

    public void Hide()
    {
        if (SceneObject.IsActiveSelf)
            SceneObject.SetActive(false);
    }

    /// <summary>The character acts, with its sound after its delay unless its sound is off.</summary>
    public void PlayCharacterAction()
    {
        if (Characters.ElementAtOrDefault(currentCharacterNum) is not { } character)
            return;
        character.Animator.PlayActionAnimation();
        if (!character.SoundDisabled)
            AudioAssistant.ShotWithDelay(Constants.PombleCharacterAnimSounds[currentCharacterNum], character.SoundDelay);
    }

    /// <summary>Restarts the extra-moves splash and switches it off when its emitter has played.</summary>
    public void PlaySplashOnAddMoves()
    {
        if (_splashOnAddMoves == null)
            return;
        if (_splashOnAddMoves.IsActiveSelf)
            _splashOnAddMoves.SetActive(false);
        _splashOnAddMoves.SetActive(true);
        Later.UntilDestroyed(this, _partSysSplashOnAddMoves?.Duration ?? 0, EndSplash);
    }

    public void ToggleActiveCharacter()
    {
        if (Characters.ElementAtOrDefault(currentCharacterNum)?.characterGO is { } character)
            character.SetActive(!character.IsActiveSelf);
    }

    public void InitActiveCharacter() => Characters.ElementAtOrDefault(currentCharacterNum)?.characterGO.SetActive(true);

    protected override void OnFirstFrame()
    {
        if (QuestSystem.HasInstance)
        {
            var quest = QuestSystem.Instance.GetQuestByName(RandomCharacterQuest);
            currentCharacterNum = quest is { Status: Quest.State.Complete } ? Looks.Pick([.. Enumerable.Range(0, Characters.Length)]) : 1;
        }

        foreach (var character in Characters)
            character.characterGO.SetActive(false);
        InitActiveCharacter();
    }

    protected override void OnEnabled()
    {
        var tournaments = GameController.HasInstance && GameController.Instance.TournamentsActive;
        BasePanel.OffsetMin = new Vector2(0, tournaments ? PanelExpandForTournament : 0);
        if (Transform.ChildCount > 0)
            Transform.GetChild(0).LocalScale = new Vector3(tournaments ? TournamentScale : 1);
        LevelNumObject.SetActive(!tournaments);
        LevelNumObject_Tournament.SetActive(tournaments);
        TournamentScoreDisplayer.SetActive(tournaments);
    }

    private void EndSplash()
    {
        if (_splashOnAddMoves != null && _partSysSplashOnAddMoves != null && _splashOnAddMoves.IsActiveSelf)
        {
            _splashOnAddMoves.SetActive(false);
            return;
        }

        Log.Warning($"<Something went wrong>\nPartSysSplashOnAddMoves: {_partSysSplashOnAddMoves?.Name}\nSplashOnAddMoves: {_splashOnAddMoves?.Name}");
    }

    /// <summary>One of the panel's characters.</summary>
    public sealed class Character
    {
        public SkeletalCharacterAnimator Animator = null!;
        public bool SoundDisabled;
        public float SoundDelay;
        public SceneObject characterGO = null!;
    }
}

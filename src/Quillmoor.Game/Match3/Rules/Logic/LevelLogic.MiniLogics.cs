/*
 * Builds the attempt's mini logics from what the level data holds. Initialize calls InitMinilogics
 * before it starts the limit routine; each logic enters the shared miniLogics list first and is
 * then handed the field data. The win, the reset and the destruction walk that list in the order
 * made here.
 */
namespace Quillmoor.Match3.Rules;

// The mini logics of the level's mechanics, made in a fixed order from what the level file holds.
public abstract partial class LevelLogic
{
    public void InitMinilogics(FieldData fd)
    {
        if (fd.Cells().Any(cell => cell.coral > 0))
            AddMiniLogic<HoneyMiniLogic>().Initialize(fd);
        // One logic for each task id, so two toy tasks give two logics, of which GetMiniLogic
        // returns the first.
        foreach (var (id, _) in fd.ToyTasks())
            AddMiniLogic<ToyMiniLogic>().Initialize(fd, id);
        foreach (var (id, _) in fd.SliceTasks())
            AddMiniLogic<SlicesMiniLogic>().Initialize(fd, id);
        foreach (var (id, _) in fd.SkyLanternTasks())
            AddMiniLogic<SkyLanternsMiniLogic>().Initialize(fd, id);
        if (fd.trashChips is not null)
            AddMiniLogic<NutsMiniLogic>().Initialize(fd);
        if (fd.timerBombs is not null)
            AddMiniLogic<TimerBombsMiniLogic>().Initialize(fd);
        // An empty array counts as none, because the win unlocks a photo fragment whenever this
        // logic exists.
        if (fd.treasures is { Length: > 0 })
            AddMiniLogic<HiddenElemMiniLogic>().Initialize(fd);
        if (fd.jellyfishOptions is not null)
            AddMiniLogic<LizardMiniLogic>().Initialize(fd);
        if (fd.helpBonusChips is not null)
            AddMiniLogic<FireworkMiniLogic>().Initialize(fd);
        if (GameController.HasInstance && GameController.Instance.TournamentsActive)
            AddMiniLogic<TournamentMiniLogic>().Initialize(fd);
        AddMiniLogic<Analyzer>();
    }

    private T AddMiniLogic<T>() where T : LevelMiniLogic, new()
    {
        var miniLogic = SceneObject.Add(new T());
        miniLogics.Add(miniLogic);
        return miniLogic;
    }
}

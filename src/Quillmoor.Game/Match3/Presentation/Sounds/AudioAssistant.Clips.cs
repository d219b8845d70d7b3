/*
 * Holds the clips of each board sound and enters them under the names that game code plays.
 * PresentationScene.Sounds fills the arrays by reflection before the component wakes; OnWake then
 * calls FillTable, which copies the pairs from Table into the static dictionary that Shot, its
 * delayed forms and PlayCyclic read. A new sound needs both a field and a line in Table, or its
 * name stays silent.
 */
namespace Quillmoor.Match3.Presentation;

public sealed partial class AudioAssistant
{
    /// <summary>
    /// The field names are part of the asset lookup: PresentationScene.Sounds raises the first
    /// letter, so coinsAdd loads the clip CoinsAdd, and a renamed field looks for another clip.
    /// They must stay public fields, since GetFields finds nothing else. The two pombleCharacter
    /// arrays are set separately because their clips' names differ. Empty defaults matter too, as
    /// playback reads Length without a null check.
    /// </summary>
    public SoundClip[] coinsAdd = [], starsAdd = [], jamBottom = [], toyBottom = [], chipCrush = [], chipCollect = [], blockCrush = [],
        iceCrush = [], grassCrush = [], tileCharge = [], chipLocked = [], acornCrush = [], blisterCrush = [], lockCrush = [],
        stoneCrush = [], groundCrush = [], groundSpawn = [], spineCrush = [], bomb0Crush = [], bomb1Crush = [], bomb2Crush = [],
        bomb3Crush = [], createBomb = [], taskCollect = [], taskDone = [], getCoin = [], matchFly = [], timeWarrning = [], youWin = [],
        youLose = [], buy = [], beehiveFill = [], beehiveReady = [], beeIdle = [], beeActivate = [], pombleCharacter0Action = [],
        pombleCharacter1Action = [], boosterBullActivate = [], boosterLassoActivate = [], boosterLawnmoverActivate = [],
        boosterMoleActivate = [], boosterWindmillActivate = [], timerExplosion = [], timerSound = [], transporterMove = [],
        prelevelBoosterCharge = [], chipDestroyByMole = [], cannonGet = [], cannonReady = [], cannonShot = [], cannonApply = [],
        levelCompleteStart = [], levelCompleteEnd = [];

    /// <summary>The sounds of the six pairs of power-ups.</summary>
    public SoundClip[] comboLineLine = [], comboCrossCross = [], comboTornadoTornado = [], comboLineCross = [], comboLineTornado = [],
        comboCrossTornado = [];

    /// <summary>
    /// The names of the table, in the order they are entered. The arrays for a time warning, buying and the beehive's readiness,
    /// idling and activation are kept but not entered: those names play nothing.
    /// </summary>
    internal (string Name, SoundClip[] Clips)[] Table() =>
    [
        ("CoinsAdd", coinsAdd), ("StarsAdd", starsAdd), ("JamBottom", jamBottom), ("ToyBottom", toyBottom), ("ChipCrush", chipCrush),
        ("ChipCollect", chipCollect), ("ChipLocked", chipLocked), ("BlockCrush", blockCrush), ("IceCrush", iceCrush),
        ("AcornCrush", acornCrush), ("BlisterCrush", blisterCrush), ("LockCrush", lockCrush), ("StoneCrush", stoneCrush),
        ("SpineCrush", spineCrush), ("GroundCrush", groundCrush), ("GroundSpawn", groundSpawn), ("GrassCrush", grassCrush),
        ("TileCharge", tileCharge), ("Bomb0Crush", bomb0Crush), ("Bomb1Crush", bomb1Crush), ("Bomb2Crush", bomb2Crush),
        ("Bomb3Crush", bomb3Crush), ("CreateBomb", createBomb), ("TaskCollect", taskCollect), ("TaskDone", taskDone),
        ("GetCoin", getCoin), ("MatchFly", matchFly), ("YouWin", youWin), ("YouLose", youLose), ("BeehiveFill", beehiveFill),
        ("PombleVodivoAction", pombleCharacter0Action), ("PombleRovirAction", pombleCharacter1Action),
        ("BoosterBullActivate", boosterBullActivate), ("BoosterLassoActivate", boosterLassoActivate),
        ("BoosterLawnmoverActivate", boosterLawnmoverActivate), ("BoosterMoleActivate", boosterMoleActivate),
        ("BoosterWindmillActivate", boosterWindmillActivate), ("TimerExplosion", timerExplosion), ("TimerSound", timerSound),
        ("TransporterMove", transporterMove), ("PrelevelBoosterCharge", prelevelBoosterCharge), ("CannonGet", cannonGet),
        ("CannonReady", cannonReady), ("CannonShot", cannonShot), ("CannonApply", cannonApply),
        ("LevelCompleteStart", levelCompleteStart), ("LevelCompleteEnd", levelCompleteEnd), ("ChipDestroyByMole", chipDestroyByMole),
        ("ComboLineLine", comboLineLine), ("ComboCrossCross", comboCrossCross), ("ComboTornadoTornado", comboTornadoTornado),
        ("ComboLineCross", comboLineCross), ("ComboLineTornado", comboLineTornado), ("ComboCrossTornado", comboCrossTornado),
    ];

    /// <summary>
    /// The dictionary takes references to the arrays as they are now. Giving a field a new array
    /// afterwards changes nothing that plays until this runs again.
    /// </summary>
    private void FillTable()
    {
        // The dictionary is static and outlives the component, so names left from an earlier level
        // are dropped before the new ones go in.
        data.Clear();
        // A sound without clips is still entered, with its empty array; TakeClip then returns null
        // before the name reaches the mixing buffer. If a name stood twice in Table, the later
        // entry would win without an error.
        foreach (var (name, clips) in Table())
            data[name] = clips;
    }
}

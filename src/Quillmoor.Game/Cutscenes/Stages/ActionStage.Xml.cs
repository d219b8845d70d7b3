/*
 * Builds a stage's action queue and condition list from an XML element. ReadXML walks the
 * element's descendants and hands each "action" or "condition" to ReadEntry, which finds a factory
 * by the type attribute, makes a fresh object, lets it read its own parameters and adds it if that
 * succeeds. The results land in the same ActionQueue and Conditions that Start, Update and
 * UpdateConditions work on, and Start refuses an empty queue, so reading comes before starting.
 * ReadXML appends without clearing, so a stage read twice holds the entries of both readings.
 */
using System.Xml.Linq;

namespace Quillmoor.Cutscenes;

// A stage read from a cutscene file: its "action" and "condition" elements, by their type names.
public sealed partial class ActionStage
{
    /// <summary>The actions a stage file can name. Two names make the same building action.</summary>
    private static readonly Dictionary<string, Func<ActionBase>> ActionTypes = new(StringComparer.Ordinal)
    {
        ["animation"] = static () => new ActionAnimation(),
        ["camera"] = static () => new ActionCamera(),
        ["goto"] = static () => new ActionGoTo(),
        ["gotopoint"] = static () => new ActionGoToPoint(),
        ["gotorandompoint"] = static () => new ActionGoToRandomPoint(),
        ["gotonamedpoint"] = static () => new ActionGoToNamedPoint(),
        ["gotorandomnamedpoint"] = static () => new ActionGoToRandomNamedPoint(),
        ["navigationanimation"] = static () => new ActionAnimWithDirection(),
        ["showbubbletext"] = static () => new ActionShowBubbleText(),
        ["showbubbleicons"] = static () => new ActionShowBubbleIcons(),
        ["showtext"] = static () => new ActionShowText(),
        ["hidetext"] = static () => new ActionHideText(),
        ["buildingbuild"] = static () => new ActionBuildingBuild(),
        ["buildingprogress"] = static () => new ActionBuildingBuild(),
        ["buildingcustomize"] = static () => new ActionBuildingCustomize(),
        ["buildingfinish"] = static () => new ActionBuildingFinish(),
        ["pause"] = static () => new ActionPause(),
        ["dialogueanimation"] = static () => new ActionDialogueAnimation(),
        ["changedialoguesprite"] = static () => new ActionChangeDialogueSprite(),
        ["addquest"] = static () => new ActionAddQuest(),
        ["idleenable"] = static () => new ActionIdleEnable(),
        ["showcutscene"] = static () => new ActionShowCutScene(),
        ["hidecutscene"] = static () => new ActionHideCutScene(),
        ["playvideo"] = static () => new ActionPlayVideo { autoplay = true },
        ["blackoutscreen"] = static () => new ActionBlackoutScreen(),
        ["hideblackoutscreen"] = static () => new ActionHideBlackoutScreen(),
        ["idleanimations"] = static () => new ActionIdleAnimations(),
        ["camerazoom"] = static () => new ActionCameraZoom(),
        ["addcharacter"] = static () => new ActionAddCharacter(),
        ["removecharacter"] = static () => new ActionRemoveCharacter(),
        ["chapterreward"] = static () => new ActionChapterReward(),
        ["addquestnotification"] = static () => new ActionAddQuestNotification(),
        ["unlockstoryphoto"] = static () => new ActionUnlockStoryPhoto(),
        ["unlockjournalfriend"] = static () => new ActionUnlockJournalFriend(),
        ["setuserstring"] = static () => new ActionSetUserString(),
        ["setdirection"] = static () => new ActionSetDirection(),
        ["boolanimation"] = static () => new ActionBoolAnimation(),
        ["openJournal"] = static () => new ActionOpenJournal(),
        ["gotoandremove"] = static () => new ActionGoToAndDelete(),
        ["showfue"] = static () => new ActionShowFUE(),
        ["hidefue"] = static () => new ActionHideFUE(),
        ["unlockachievement"] = static () => new ActionUnlockAchievement(),
    };

    /// <summary>
    /// The conditions a stage file can name, matched by exact case as the actions are. Each value
    /// is a factory because a condition keeps its own state and parent stage, so two elements must
    /// not share one object. Two names make the same skin condition.
    /// </summary>
    private static readonly Dictionary<string, Func<ActionConditionBase>> ConditionTypes = new(StringComparer.Ordinal)
    {
        ["timeofday"] = static () => new ActionConditionTimeOfDay(),
        ["absencetime"] = static () => new ActionConditionAbsenceTime(),
        ["winningstreak"] = static () => new ActionConditionWinningStreak(),
        ["losingstreak"] = static () => new ActionConditionLosingStreak(),
        ["buildingcreated"] = static () => new ActionConditionBuildingComplite(),
        ["currentchapter"] = static () => new ActionConditionCurrentChapter(),
        ["match3level"] = static () => new ActionConditionMatch3Level(),
        ["questcomplete"] = static () => new ActionConditionCompleteQuest(),
        ["nextquestavailable"] = static () => new ActionConditionNextQuest(),
        ["buildinghasskin"] = static () => new ActionConditionBuildingCurrentSkin(),
        ["animatorbool"] = static () => new ActionConditionAnimatorBool(),
        ["buildingcurrentskin"] = static () => new ActionConditionBuildingCurrentSkin(),
    };

    /// <summary>
    /// The table's own keys, so a type added to the table appears here without a second list to
    /// maintain.
    /// </summary>
    public static IReadOnlyCollection<string> ActionTypeNames => ActionTypes.Keys;

    /// <summary>Fills the stage from its element. An unknown type ends the reading; an entry that fails to read is left out.</summary>
    /// <returns>False when the reading ended early.</returns>
    public bool ReadXML(XElement stage, Quest? parent, string name)
    {
        // Both are set before any entry is read, so that an action can already reach its quest
        // through its parent stage while it reads. They stay set when the reading fails.
        Name = name;
        ParentQuest = parent;
        try
        {
            // Descendants yields elements of any depth in document order, and that order becomes
            // the order of play. An action nested in another element is queued as an entry of its
            // own, right after whatever precedes it in the text.
            foreach (var element in stage.Descendants())
            {
                // The local name ignores an XML namespace but not case. ReadEntry is called only
                // for a matching element, so other elements are passed over without an error.
                if (element.Name.LocalName == "action" && !ReadEntry(element, ActionTypes, "action", action => action.ReadXml(element, parent, this), ActionQueue.Add))
                    return false;
                if (element.Name.LocalName == "condition"
                    && !ReadEntry(element, ConditionTypes, "condition", condition => condition.ReadXml(element, this), Conditions.Add))
                    return false;
            }

            return true;
        }
        catch (Exception failure)
        {
            // An exception thrown while an entry reads itself ends the whole reading. As with an
            // unknown type, the entries added before it remain in the stage, so the caller must
            // look at the result and not at the queue.
            Log.Error(failure.Message);
            return false;
        }
    }

    /// <summary>
    /// Returns false only for a missing or unknown type. An entry that refuses its own XML still
    /// gives true, so its neighbours are read.
    /// </summary>
    private static bool ReadEntry<T>(XElement element, Dictionary<string, Func<T>> types, string kind, Func<T, bool> read, Action<T> add)
    {
        // The null test comes first because a dictionary lookup with a null key throws.
        var type = element.Attribute("type")?.Value;
        if (type is null || !types.TryGetValue(type, out var make))
        {
            Log.Error($"Unknown {kind} type: {type}");
            return false;
        }

        var entry = make();
        // If the second of three actions fails here, the queue holds the first and third and
        // ReadXML still returns true. A type that has no Parameters and keeps the base ReadXml
        // always fails.
        if (read(entry))
            add(entry);
        return true;
    }
}

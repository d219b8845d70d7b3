/*
 * Answers hits and taps on a blocker that outlasts both. Blasts, boosters and neighbouring groups
 * all end in TryCrush, which starts the Crush routine; that offers one item per event count to the
 * goals and plays the hatching only if it is taken. Neither level nor destroyed, inherited from
 * Block, changes here, so the piece keeps its cell.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>An egg that is never broken: every move that hits it sends a chicken to the goal, hatching and hopping back in.</summary>
public class EggChicken : Block
{
    private const int FrontRaise = 700;
    private const float ClickReaction = 0.75f;
    private const float ShowBodyAgain = 0.05f;
    private const float StoneVolume = 2;

    public LocalTweenSet? FlySet;
    public SceneObject? Body;
    public SpriteView? frontEgg;

    [NotCopied] private bool isClick;

    public override bool ProcessExplodeIn()
    {
        TryCrush();
        return true;
    }

    /// <summary>
    /// Unlike the base method, it does not compare the group's colour with its own.
    /// </summary>
    public override bool ProcessMatchNear(Chip near)
    {
        TryCrush();
        return true;
    }

    public override bool ProcessBooster(BoosterType booster) => ProcessExplodeIn();

    public override void TryCrush() => StartRoutine(Crush());

    private IEnumerator<Wait> Crush()
    {
        if (eventCountBorn == SessionAssistant.EventCount)
            yield break;
        // Stamped before the goals are asked, so a refused report still uses up this event count.
        eventCountBorn = SessionAssistant.EventCount;

        var taken = Report(new CollectItemData
        {
            id = (int)Constants.ChipType.EggChicken, item = Transform, bornPos = Transform.Position, prefabName = Constants.EGG_CHICKEN_FLY,
            customTweenSet = FlySet,
        });
        if (!taken)
            yield break;

        using var input = BoardHold.Input();
        SpawnEffect(PoolManager.HasInstance ? PoolManager.Instance.EggChickenCrushEffect_Pool : null);
        Body?.SetActive(false);
        if (frontEgg != null)
            frontEgg.Order += FrontRaise;
        AudioAssistant.Shot(Constants.STONE_CRUSH_SOUND, StoneVolume);

        // With a Duration of 3, sixth is 0.5: the body returns after 0.55 s and the front egg
        // drops back after 1.05 s.
        var sixth = (FlySet?.Duration ?? 0) / 6;
        yield return Wait.Seconds(sixth);
        stateAnimator?.SetTrigger("RestartJump");
        yield return Wait.Seconds(ShowBodyAgain);
        Body?.SetActive(true);
        yield return Wait.Seconds(sixth);
        if (frontEgg != null)
            frontEgg.Order -= FrontRaise;
    }

    public override void OnClick()
    {
        if (!isClick)
            StartRoutine(Click());
    }

    private IEnumerator<Wait> Click()
    {
        isClick = true;
        stateAnimator?.SetTrigger("RestartClimb");
        yield return Wait.Seconds(ClickReaction);
        isClick = false;
    }
}

namespace Quillmoor.Match3.Rules;

/// <summary>The line event's path view: the horse jumps from stage to stage along its waypoints, shakes its head and idles.</summary>
public sealed class UIHorseAnimationController : Component
{
    public const string Jump = "Jump";
    public const string ShakeHead = "ShakeHead";
    public const string randomIdleAnimation1 = "rand1";
    public const string randomIdleAnimation2 = "rand2";
    public const string randomIdleAnimation3 = "rand2";

    public float moveDuration = 0.35f;
    public float moveDurationBack = 0.25f;
    public LayoutRect horse = null!;
    public StateAnimator? horseAnimator;
    public List<Points> wayPoints = [];
    public Label? levelNumber;
    public Label[] presentsNumber = [];
    public LayoutRect[] chestPlacements = [];
    public LayoutRect? centerPlacement;
    public ChestMask? back;

    [NotCopied] private int stageIndex;
    [NotCopied] private bool isJump;
    [NotCopied] private Sequence? currentAnimation;
    [NotCopied] private Action? onCompleteJump;

    public string LevelNumber
    {
        set
        {
            if (levelNumber != null)
                levelNumber.Text = value;
        }
    }

    public LayoutRect[] ChestPlacements => chestPlacements;

    public LayoutRect? CenterPlacement => centerPlacement;

    public ChestMask? Back => back;

    public void SetPresentsNumbers(int index, string text)
    {
        if (index >= 0 && index < presentsNumber.Length)
            presentsNumber[index].Text = text;
    }

    /// <summary>Puts the horse on a stage, or makes it jump there from the stage before, and then runs the completion.</summary>
    public void ChangeStage(int index, bool jump, Action? complete)
    {
        if (!jump)
        {
            SetState(index);
            return;
        }

        isJump = true;
        stageIndex = index;
        SetState(index - 1);
        horseAnimator?.SetTrigger(Jump);
        onCompleteJump = complete;
    }

    /// <summary>The horse at a waypoint's front point; a stage beyond the waypoints is ignored.</summary>
    public void SetState(int index)
    {
        if (index < 0 || index >= wayPoints.Count)
            return;

        horse.Position = wayPoints[index].frontPoin.Position;
        horse.LocalScale = wayPoints[index].frontPoin.LocalScale;
    }

    /// <summary>The jump animation has taken off: the horse moves to the stage, behind it first, then to its front.</summary>
    public void JumpStart()
    {
        FinishMovement();
        if (stageIndex < 0 || stageIndex >= wayPoints.Count)
            return;

        var target = wayPoints[stageIndex];
        currentAnimation = new Sequence { Target = horse }
            .Append(horse.TweenPosition(target.backPoin.Position, moveDuration))
            .Join(horse.TweenScale(target.backPoin.LocalScale, moveDuration))
            .Append(horse.TweenPosition(target.frontPoin.Position, moveDurationBack))
            .Then(OnCompleteJump);
    }

    public void OnCompleteJump()
    {
        onCompleteJump?.Invoke();
        isJump = false;
    }

    public void OnHorseClick()
    {
        if (!isJump)
            horseAnimator?.SetTrigger(ShakeHead);
    }

    public void RandomIdlePlay()
    {
        if (!isJump)
            horseAnimator?.SetTrigger(GameRandom.Value < 0.5f ? randomIdleAnimation1 : randomIdleAnimation2);
    }

    protected override void OnDisabled()
    {
        FinishMovement();
        isJump = false;
        horseAnimator?.Rebind();
    }

    private void FinishMovement()
    {
        if (currentAnimation is { IsPlaying: true } running)
            running.Complete();
        currentAnimation = null;
    }

    /// <summary>A stage of the path: where the horse lands behind it, and where it stands in front.</summary>
    public sealed class Points
    {
        public LayoutRect backPoin = null!;
        public LayoutRect frontPoin = null!;
    }
}

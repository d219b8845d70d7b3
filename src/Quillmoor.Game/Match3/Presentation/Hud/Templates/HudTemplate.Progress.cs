using static Quillmoor.UI.Kit;

namespace Quillmoor.Match3.Presentation;

internal static partial class HudTemplate
{
    public const string GoalSlotPath = "Match3/Hud/GoalSlot";

    /// <summary>The chip ids that goals show, up to the sky lanterns.</summary>
    private const int GoalIconCount = 207;

    private const float GoalSlotHeight = 110;
    private const float CharacterSize = 104;

    /// <summary>How far the character's middle stands in from the panel's lower right corner: its feet on the parchment, above the frame.</summary>
    private const float CharacterInset = 100;
    private const float CharacterLift = 106;
    private const float GoalSpacing = 12;

    /// <summary>Level, moves or time, and the goals, on parchment in a wooden frame, with a character peeking over its corner.</summary>
    private static LayoutRect ProgressPanel(HUDController hud) => Part<UILevelProgressPanel>(panel =>
    {
        hud.ProgressPanel = panel;
        panel.HeightPerGoal = GoalSlotHeight + GoalSpacing;
        panel.HeightForOneGoal = PanelHeight - 2 * panel.HeightPerGoal;
        // Up to five goals grow the panel; past the screen's height it is drawn smaller to fit.
        panel.MostHeight = PanelHeight + 2 * panel.HeightPerGoal;
        panel.CollectSlotTemplate = Templates.Get<UICollectTaskInfo>(GoalSlotPath);
        var movesBlock = Dial(Number().InSize(92).Into(out panel.MovesCountLabel), "Match3:Hud.Moves").Named("Moves")
            .Into(out panel.MovesCountRect);
        var timeBlock = Dial(Number().InSize(64).Into(out panel.TimeLeftLabel), "Match3:Hud.Time").Named("Time").Hidden();
        var column = Column(
                Space(0, 40),
                Stack(260, 230, movesBlock, timeBlock, Splash(panel)),
                Section(UILevelProgressPanel.GoalsTextKey, 60).Into(out panel.GoalsTextLabel),
                Column().Spaced(GoalSpacing).Named("Goals").Into(out panel.CollectSlotsContainer),
                TournamentScore(panel))
            .Spaced(16).Aligned(Alignment.UpperCenter).Stretched(new Insets(40, 70, 40, 60));
        var title = Picture("ui/ribbon", 460, 102).Named("LevelTitle").CenteredOn(Alignment.UpperCenter, 0, -12).Holding(
            Row(Title("Match3:Hud.Level").InSize(50), Number().InSize(54).Into(out panel.LevelNumLabel)).Spaced(14)
                .Filling(0.12f, 0.36f, 0.88f, 0.9f).Named("LevelNum").Into(out panel.LevelNumObject),
            // A tournament's level is told by its trophy before the word, so that the number does not read as a count of trophies.
            Row(Icon("icons/trophy", 50), Title("Match3:Hud.Level").InSize(44), Number().InSize(50).Into(out panel.LevelNumLabel_Tournament)).Spaced(8)
                .Filling(0.12f, 0.36f, 0.88f, 0.9f).Named("LevelNumTournament").Hidden().Into(out panel.LevelNumObject_Tournament));
        panel.Characters = [Character("characters/vodivo-side", 0.35f), Character("characters/dog", 0.2f)];
        return Stack(PanelWidth, PanelHeight,
            Stack(PanelWidth, PanelHeight,
                Plate("ui/panel").Stretched().Named("Base").Into(out panel.BasePanel),
                column,
                title,
                // Inside the frame, in the room under the goals, clear of the board beside the panel.
                Stack(CharacterSize, CharacterSize, panel.Characters.Select(character => character.characterGO.Transform))
                    .CenteredOn(Alignment.LowerRight, -CharacterInset, CharacterLift).Named("Characters")));
    }).Named("ProgressPanel").LayoutRect;

    /// <summary>The tournament's counter, shown while tournaments run; the points fly to its number.</summary>
    private static LayoutRect TournamentScore(UILevelProgressPanel panel)
    {
        var counter = TournamentLevelTemplates.ScoreCounter();
        panel.TournamentScoreCountRect = counter.CountText!.LayoutRect;
        return counter.Named("TournamentScoreDisplayer").Into(out panel.TournamentScorePanelRect).Into(out panel.TournamentScoreDisplayer)
            .Hidden().LayoutRect;
    }

    /// <summary>A round wooden dial holding a figure, its caption above it.</summary>
    private static Image Dial(Label figure, string caption) => Icon("ui/moves-dial", 210).Holding(
        figure.Filling(0.18f, 0.2f, 0.82f, 0.8f),
        Heading(caption).CenteredOn(Alignment.UpperCenter, 0, 16));

    /// <summary>A burst of stars over the dial, played when moves are added.</summary>
    private static LayoutRect Splash(UILevelProgressPanel panel)
    {
        var emitter = new ParticleEmitter
        {
            Sprites = [Art.Sprite("effects/star"), Art.Sprite("effects/spark")],
            Duration = 0.6f, Burst = 18, Speed = (160, 420), Size = (30, 64), Lifetime = (0.4f, 0.8f), Spin = (-360, 360), Gravity = -300,
            Colors = [Palette.Gold, Color.White],
        };
        panel._partSysSplashOnAddMoves = emitter;
        return Space().Named("Splash").Holding(Make("Burst", emitter)).Into(out panel._splashOnAddMoves).Hidden();
    }

    /// <summary>A character of the panel: a cut-out that breathes, and hops when a booster makes it act.</summary>
    private static UILevelProgressPanel.Character Character(string drawing, float soundDelay)
    {
        var rig = Rig.Of(drawing).WithClips(
            new Clip("idle").Looping().Track("", Channel.ScaleY, "0:1 0.9:1.04:InOutSine 1.8:1:InOutSine"),
            new Clip("action").Track("", Channel.Y, "0:0 0.18:40:OutQuad 0.4:0:InQuad 0.5:8:OutQuad 0.6:0").Track("", Channel.Rotation, "0:0 0.2:-8 0.5:0"));
        var figure = Figure(rig, CharacterSize, CharacterSize, "idle");
        var animator = figure.SceneObject.Add(new SkeletalCharacterAnimator
        {
            _skeleton = figure, _idleAnimations = ["idle"], _actionAnimation = "action",
        });
        return new UILevelProgressPanel.Character
        {
            Animator = animator, SoundDelay = soundDelay, characterGO = figure.SceneObject,
        };
    }

    /// <summary>One goal of the level: its chip, and collected of needed, or a tick once done.</summary>
    [Template(GoalSlotPath)]
    private static UICollectTaskInfo GoalSlot() => Part<UICollectTaskInfo>(slot =>
        Stack(300, GoalSlotHeight,
            Plate("ui/card").Stretched(),
            Icon(null, 92).CenteredOn(Alignment.MiddleLeft, 66).Into(out slot.Icon),
            Number().InSize(56).Outlined(Palette.Ink).Filling(0.4f, 0.12f, 0.9f, 0.88f).Into(out slot.Counter),
            Icon("ui/check", 80).CenteredOn(Alignment.MiddleRight, -70).Hidden().Into(out slot.CompleteIcon))
        .Set(_ =>
        {
            slot.hideCounterIfComplete = true;
            slot.Sprites = GoalIcons.All(GoalIconCount);
        }));
}

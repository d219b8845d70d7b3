namespace Quillmoor.Match3.Presentation;

public static partial class PresentationScene
{
    private const string Sound = "audio/board/";

    /// <summary>Music, one-shot effects and the idle loop, in that order on one object; each name's clips from its recipe.</summary>
    private static SceneObject Sounds()
    {
        var sounds = new AudioAssistant();
        foreach (var field in typeof(AudioAssistant).GetFields().Where(field => field.FieldType == typeof(SoundClip[])))
        {
            var name = char.ToUpperInvariant(field.Name[0]) + field.Name[1..];
            if (AssetLibrary.Find<SoundClip>(Sound + name) is { } clip)
                field.SetValue(sounds, new[] { clip });
        }

        sounds.pombleCharacter0Action = Clips("PombleVodivoAction");
        sounds.pombleCharacter1Action = Clips("PombleRovirAction");
        return new SceneObject("AudioAssistant")
            .With(new SoundSource { Loops = true }, new SoundSource(), new SoundSource { Loops = true, Volume = 0.6f }, sounds);
    }

    private static SoundClip[] Clips(string name) => AssetLibrary.Find<SoundClip>(Sound + name) is { } clip ? [clip] : [];

    /// <summary>The flights' timing: a chip's hop into its power-up, a cannon ball's arc, and a goal chip's way to its slot.</summary>
    private static AnimationAssistant Animations() => new()
    {
        collectChipFlyCurve = Curve.Eased((0, 0), (1, 1)),
        CollapseToBoosterSet = new LocalTweenSet
        {
            Duration = 0.28f,
            MoveX = Curve.Eased((0, 0), (1, 1)),
            MoveY = Curve.Eased((0, 0), (1, 1)),
            ScaleX = Curve.Eased((0, 0), (0.4f, 0.15f), (1, -0.35f)),
            ScaleY = Curve.Eased((0, 0), (0.4f, 0.15f), (1, -0.35f)),
        },
        CannonBombBallsFlySet = new LocalTweenSet
        {
            Duration = 0.55f,
            MoveX = Curve.Eased((0, 0), (1, 1)),
            MoveY = Curve.Eased((0, 0), (1, 1)),
            OffsetMoveY = Curve.Smooth((0, 0), (0.5f, 1.5f), (1, 0)),
        },
        TournamentScoreReceivedSet = ScoreToCounter(),
        TournamentScoreCountPumpSet = CounterPump(),
        CollectionTweening = new AnimationAssistant.CollectionTweeningSettings
        {
            ChipCollectionSet = ChipToGoal(),
            EnergyCollectionSet = new LocalTweenSet
            {
                Duration = 0.6f,
                MoveX = Curve.Eased((0, 0), (1, 1)),
                MoveY = Curve.Eased((0, 0), (1, 1)),
                OffsetMoveX = Curve.Smooth((0, 0), (0.4f, -0.8f), (1, 0)),
            },
            ToyCollectionSet = new LocalTweenSet { Duration = 0.5f, MoveY = Curve.Eased((0, 0), (1, 1)) },
        },
    };

    /// <summary>
    /// Tournament points rise a little, swell, then glide to the HUD's counter and shrink and fade into it, so that the points still
    /// landing never stand over the figure they add to.
    /// </summary>
    private static TweenSet ScoreToCounter()
    {
        var set = new TweenSet
        {
            Duration = 0.9f,
            TargetFadeEnabled = true,
            SetStartAlpha = true,
            StartAlpha = 1,
            TargetFadeAlpha = 0,
            Fade = Curve.Eased((0, 0), (0.6f, 0), (1, 1)),
        };
        set.CustomMove = AxisCurveSet.EaseInOut(0, 0, 1, 1);
        set.DirectMove.Y = Curve.Smooth((0, 0), (0.3f, 0.8f), (1, 0));
        set.Scale.X = Curve.Smooth((0, 0), (0.25f, 0.3f), (1, -0.5f));
        set.Scale.Y = Curve.Smooth((0, 0), (0.25f, 0.3f), (1, -0.5f));
        return set;
    }

    /// <summary>The counter swells once as the points land.</summary>
    private static TweenSet CounterPump()
    {
        var set = new TweenSet { Duration = 0.3f };
        set.Scale.X = Curve.Smooth((0, 0), (0.35f, 0.25f), (1, 0));
        set.Scale.Y = Curve.Smooth((0, 0), (0.35f, 0.25f), (1, 0));
        return set;
    }

    /// <summary>A collected chip hops, then glides in an arc to its goal and shrinks into it.</summary>
    private static TweenSet ChipToGoal()
    {
        var set = new TweenSet { Duration = 0.8f };
        set.CustomMove = AxisCurveSet.EaseInOut(0, 0, 1, 1);
        set.DirectMove.Y = Curve.Smooth((0, 0), (0.35f, 1.2f), (1, 0));
        set.Scale.X = Curve.Smooth((0, 0), (0.2f, 0.25f), (1, -0.45f));
        set.Scale.Y = Curve.Smooth((0, 0), (0.2f, 0.25f), (1, -0.45f));
        return set;
    }
}

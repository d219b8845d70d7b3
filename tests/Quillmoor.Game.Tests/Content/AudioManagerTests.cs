/*
 * Tests the audio manager by the clips that start and by the state of its sources. Each test
 * begins with Start, which loads the content and creates the manager; Audio looks the instance up
 * at each use, so after a restart it gives the new one. Heard runs an action and returns the clips
 * that started meanwhile, each with its frame number, which lets the tests check order and timing
 * without listening to any output.
 */
using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Content;

public sealed class AudioManagerTests : GameFixture
{
    private static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void The_themes_take_turns_on_one_source_and_a_muted_one_waits()
    {
        Start();
        Audio.PlayLocationMusic();
        Assert.True(Audio.gameMusic.IsPlaying);

        // Music is off when the second theme is asked for, so it must not sound yet. Switching
        // music on must then start that theme and not the location's, which played before.
        Audio.SwitchMusic(false);
        Audio.PlayPombleLevelMusic();
        Assert.False(Audio.gameMusic.IsPlaying);

        Audio.SwitchMusic(true);
        Assert.Equal((true, Constants.POMBLE_LEVEL_MUSIC_NAME), (Audio.gameMusic.IsPlaying, Audio.gameMusic.Clip!.Name));
    }

    [Fact]
    public void The_switches_survive_a_restart()
    {
        Start();
        Audio.SwitchSound(false);

        // The reset ends the first run, so the manager made by the second Start has to find the
        // sound switch in what was saved. Music was not touched and is still on.
        FrameLoop.Reset();
        Start();
        Assert.Equal((true, false, false), (Audio.IsMusicOn, Audio.IsSoundOn, Audio.uiAudioSource.Enabled));
    }

    [Fact]
    public void An_interface_sound_asked_for_twice_in_a_frame_starts_once()
    {
        Start();
        var started = Heard(() =>
        {
            // Four requests give three starts: the repeat within the frame is dropped, another
            // clip on that frame is not, and one frame later the first clip may start again.
            Audio.PlayUISound("reward_land");
            Audio.PlayUISound("reward_land");
            Audio.PlayUISound("coin_add");
            RunFrames(1);
            Audio.PlayUISound("reward_land");
        });

        Assert.Equal(["reward_land", "coin_add", "reward_land"], started.Select(sound => sound.Clip));
    }

    [Fact]
    public void A_sound_of_the_map_plays_through_the_group_that_the_ambience_closes_off_the_map()
    {
        Start();
        var started = Heard(() =>
        {
            Audio.PlayLocationSound("bark");
            Audio.SwitchSound(false);
            Audio.PlayLocationSound("hooves");
        });

        Assert.Equal(["bark"], started.Select(sound => sound.Clip));
        // A level of 0 decibels is a gain of 1, which gives a known value from which StopAmbient
        // must bring the gain down to 0.
        MixerAsset.Main.Mixer.SetDecibels("LocationItemsVolume", 0);
        Assert.Equal(1, Audio.locationItemsSource.Group!.Gain);
        Audio.StopAmbient();
        Assert.Equal(0, Audio.locationItemsSource.Group!.Gain);
    }

    [Fact]
    public void A_state_plays_its_sounds_as_it_is_entered_and_as_many_times_as_it_asks()
    {
        Start();
        var graph = new StateGraph().WithClips(new Clip("idle", 1).Looping(), new Clip("stamp", 2));
        graph.State("idle");
        graph.OneShot("stamp").With(
            new PlayAnimAudio { clipName = "ui_tab", count = 3, cycleOffset = 0.5f },
            new AnimationSoundBehaviour { audioContainerName = Constants.QUEST_AUDIO_CONTAINER, audioClipName = "hooves", timeDelay = 0.2f });
        var animator = new StateAnimator(graph);
        new SceneObject("Horse").With(animator);
        RunFrames(2);
        // Taken before the trigger, so the distance measured below includes the time it takes to
        // enter the state.
        var entered = GameTime.Frame;

        var heard = Heard(() =>
        {
            animator.SetTrigger("stamp");
            RunSeconds(1.5f);
        });

        // The tab sounds three times, 0.5 apart, and the hooves once after 0.2, so the hooves fall
        // between the first tab and the second.
        Assert.Equal(["ui_tab", "hooves", "ui_tab", "ui_tab"], heard.Select(sound => sound.Clip));
        // The last tab comes two offsets after the first, and the range allows a few frames either
        // way.
        Assert.InRange(heard[^1].Frame - entered, 55, 65);
    }

    [Theory]
    [InlineData("Dog", "jump", false, "bark")]
    [InlineData("Dog", "jump", true, null)]
    [InlineData("Horse", "jump", false, null)]
    [InlineData("Chick", "surprised", false, "chirp")]
    [InlineData("Person", "jump", false, "hop")]
    [InlineData("Person", "wave", false, null)]
    public void A_figure_is_heard_as_its_animation_begins_unless_it_is_played_without_audio(string kind, string animation, bool silent, string? sound)
    {
        Start();
        var graph = kind switch
        {
            "Dog" => CharacterMotions.DogGraph,
            "Horse" => CharacterMotions.FourLeggedGraph,
            "Chick" => CharacterMotions.BirdGraph,
            _ => CharacterMotions.PersonGraph,
        };
        var figure = new SceneObject(kind).With(new StateAnimator(graph), new CharacterAnimatorController());
        var driver = figure.Require<CharacterAnimatorController>();
        RunFrames(2);

        var heard = Heard(() =>
        {
            // Set before the animation is played, because the sound starts as the animation
            // begins.
            driver.PlayWithoutAudio = silent;
            driver.PlayAnimation(animation, 0, playCount: 1, reverse: false, "");
            RunSeconds(0.5f);
        });

        // A null sound in the data means that nothing at all may start.
        Assert.Equal(sound is null ? [] : [sound], heard.Select(started => started.Clip));
    }

    /// <summary>The clips that start while it plays, with the frame of each.</summary>
    private static List<(string Clip, int Frame)> Heard(Action play)
    {
        var heard = new List<(string Clip, int Frame)>();
        void Started(SoundClip clip) => heard.Add((clip.Name, GameTime.Frame));
        Speakers.Started += Started;
        try
        {
            play();
        }
        finally
        {
            // Runs even when the action throws, so a failed test does not leave its handler
            // listening.
            Speakers.Started -= Started;
        }

        return heard;
    }

    private void Start()
    {
        ShippedContent.Load();
        AudioManager.CreateInstance(keepAcrossScenes: true, Templates.Get(AudioManager.TemplatePath));
        RunFrames();
    }
}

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

        FrameLoop.Reset();
        Start();
        Assert.Equal((true, false, false), (Audio.IsMusicOn, Audio.IsSoundOn, Audio.uiAudioSource.Enabled));
    }

    [Fact]
    public void An_interface_sound_asked_for_twice_in_a_frame_starts_once()
    {
        Start();
        var started = new List<string>();
        void Heard(SoundClip clip) => started.Add(clip.Name);
        Speakers.Started += Heard;
        try
        {
            Audio.PlayUISound("reward_land");
            Audio.PlayUISound("reward_land");
            Audio.PlayUISound("coin_add");
            RunFrames(1);
            Audio.PlayUISound("reward_land");
        }
        finally
        {
            Speakers.Started -= Heard;
        }

        Assert.Equal(["reward_land", "coin_add", "reward_land"], started);
    }

    private void Start()
    {
        ShippedContent.Load();
        AudioManager.CreateInstance(keepAcrossScenes: true, Templates.Get(AudioManager.TemplatePath));
        RunFrames();
    }
}

/*
 * Builds the game's own presentation scene from a template and checks that its effects last for
 * some time, that its pools and named sounds are present, and that repeated sounds are held back.
 * The copy has to be made and run for a while before the test reads PoolManager.Instance.
 */
using Quillmoor.Match3.Presentation;

namespace Quillmoor.Game.Tests.Match3.Presentation;

public sealed class PresentationSceneTests : GameFixture
{
    [Fact]
    public void The_scene_makes_every_effect_it_has_a_prototype_for_and_sounds_each_name_once_a_window()
    {
        Launcher.Prepare();
        Templates.BuildAsleep(PresentationScene.Build).Copy();
        RunFrames();
        var pools = PoolManager.Instance;

        foreach (var pool in pools.BerryCrushEffect_Pools.Concat([pools.FlyCoin_Pool, pools.IceCrushEffect_Pool, pools.CannonBombBallHit_Pool]))
        {
            var effect = pool.GetObject().Spawn(null, new Vector3(1, 1, 0));
            // The name is in the message because one loop covers many effects.
            Assert.True(effect.GetDuration() > 0, $"{effect.Name} lasts no time.");
        }

        Assert.Equal(7, pools.BerryCrushEffect_Pools.Count);
        Assert.Equal(5, pools.Bomb_Pools.Count);
        Assert.NotNull(AnimationAssistant.main);
        Assert.NotEmpty(AudioAssistant.data["ChipCrush"]);
        Assert.All(["YouWin", "CannonShot", "PombleVodivoAction", "LevelCompleteEnd"], name => Assert.NotEmpty(AudioAssistant.data[name]));

        AudioAssistant.Shot("ChipCrush", 0.5f);
        AudioAssistant.Shot("ChipCrush", 0.5f);
        // The second shot falls in the window that the first one opened, so it adds no entry.
        Assert.Single(AudioAssistant.mixBuffer);
        AudioAssistant.Shot("BeehiveReady", 0.5f);
        Assert.Single(AudioAssistant.mixBuffer);
        AudioAssistant.ShotForced("ChipCrush", 0);
        // A forced shot gets past the window and adds a second entry for the same name.
        Assert.Equal(2, AudioAssistant.mixBuffer.Count);
        // The entries run out with time: 0.06 seconds are enough to empty the buffer.
        RunSeconds(0.06f);
        Assert.Empty(AudioAssistant.mixBuffer);
    }
}

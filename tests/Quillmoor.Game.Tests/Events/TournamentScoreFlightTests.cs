using Quillmoor.Game.Tests.Match3.Board;

namespace Quillmoor.Game.Tests.Events;

/// <summary>The "+N" labels that carry a tournament level's points to the HUD's counter.</summary>
public sealed class TournamentScoreFlightTests : BoardFixture
{
    /// <summary>
    /// A label starts whole and fades as it shrinks into the counter: in a win's bonus run the points land one after another, and labels
    /// that stayed whole to the end stood over the figure, which read as "1B0+10".
    /// </summary>
    [Fact]
    public void Each_score_label_starts_at_its_own_size_and_whole_however_often_its_pool_has_lent_it_out_and_fades_into_the_counter()
    {
        Play(Level([1, 2, 3], "123", "231", "312"));
        UIMainController.Instance.RequireWindow<UISimpleWindow>(HUDController.WINDOW_POMBLE_GAME_UI).OpenWindow();
        RunFrames();
        var level = new SceneObject("Tournament").Add<TournamentMiniLogic>();
        var sizes = new List<float>();
        var alphas = new List<(float Start, float Landing)>();

        // One label at a time, so that the pool hands the same one out again.
        for (var flight = 0; flight < 4; flight++)
        {
            level.SendScore(10, Vector3.Zero);
            RunFrames(2);
            var parked = PoolManager.Instance.TournamentScoreEffect_Pool.GetObjectReferences();
            var flying = SceneStack.FindAll<ParticleEffect>().Single(effect => effect.SceneObject.IsActive && !effect.SceneObject.IsPrototype
                && effect.SceneObject.Name.StartsWith("TournamentScoreEffect", StringComparison.Ordinal) && !parked.Contains(effect));
            sizes.Add(flying.Transform.LocalScale.X);
            var text = flying.SceneObject.GetInChildren<WorldLabel>()!;
            var start = text.Color.A;
            RunSeconds(0.8f);
            alphas.Add((start, text.Color.A));
            RunUntil(() => level.ReceivedScoreAnimated == level.ReceivedScore, 3);
            RunSeconds(2);
        }

        Assert.All(sizes, size => Assert.Equal(sizes[0], size, 0.01f));
        Assert.True(sizes[0] > 0.5f, "a label starts small or mirrored");
        Assert.All(alphas, alpha => Assert.True(alpha is { Start: 1, Landing: < 0.3f }, $"a label at {alpha.Start} as it leaves and {alpha.Landing} as it lands"));
    }

    /// <summary>The counter stands on the HUD's panel, which is drawn over the board: a label drawn with the board went under it.</summary>
    [Fact]
    public void A_score_label_is_drawn_over_the_panel_that_it_flies_into()
    {
        Play(Level([1, 2, 3], "123", "231", "312"));
        UIMainController.Instance.RequireWindow<UISimpleWindow>(HUDController.WINDOW_POMBLE_GAME_UI).OpenWindow();
        HUDController.ShowHUD();
        RunSeconds(1);
        var panel = HUDController.Instance.ProgressPanelTrans.LayoutRect.ScreenRect();
        var level = new SceneObject("Tournament").Add<TournamentMiniLogic>();
        level.SendScore(10, Vector3.Zero);
        RunFrames(2);
        var label = SceneStack.FindAll<WorldLabel>().Single(text => text.IsLive && text.Text == "+10");
        var view = Camera.Main!;
        Vector2 OnScreen() => view.WorldToScreen(label.Transform.Position).XY;
        RunUntil(() => panel.Contains(OnScreen()) && OnScreen().X < panel.Center.X + panel.Width / 4, 3);

        var picture = Player.Game.Capture();
        var at = OnScreen();
        var golden = 0;
        for (var x = (int)at.X - 30; x <= at.X + 30; x++)
        {
            for (var y = (int)at.Y - 20; y <= at.Y + 20; y++)
            {
                var colour = picture.GetPixel(x, picture.Height - 1 - y);
                if (colour.R > 0.9f && colour.G > 0.8f && colour.B is > 0.35f and < 0.7f)
                    golden++;
            }
        }

        picture.ReleasePixels();
        Assert.True(golden > 100, $"{golden} golden pixels round the label at {at}, in the panel {panel}");

        // A window that opens over the level covers the labels still in the air, and the panel has them again once it closes.
        var camera = FieldCamera.Instance.camera;
        var note = UIMainController.Instance.RequireWindow<UIBasicInfoPopup>(UIConstants.POPUP_BASIC_INFO);
        note.OpenPopup(null, "Paused");
        RunFrames(2);
        Assert.Null(camera.OverInterfaceLayers);
        note.CloseWindow();
        RunSeconds(1);
        Assert.Equal(FieldCamera.OverHudLayers, camera.OverInterfaceLayers);
    }

    [Fact]
    public void At_the_win_the_counter_shows_the_points_the_window_shows_though_a_flight_is_still_in_the_air()
    {
        // The game's bus, which the start scene gives a game and the counter hears the landings on.
        new SceneObject("Events").With(new EventBusCommon());
        Play(Level([1, 2, 3], "123", "231", "312"));
        UIMainController.Instance.RequireWindow<UISimpleWindow>(HUDController.WINDOW_POMBLE_GAME_UI).OpenWindow();
        RunFrames();
        var level = SessionAssistant.logic!.SceneObject.Add<TournamentMiniLogic>();
        // Shown as the panel shows it while tournaments run.
        var displayer = HUDController.Instance.ProgressPanel.TournamentScoreDisplayer;
        displayer.SetActive(true);
        RunFrames();
        var counter = displayer.Get<UITournamentReceivedScoreDisplayer>()!.CountText!;
        level.SendScore(100, Vector3.Zero);
        RunUntil(() => level.ReceivedScoreAnimated == 100, 3);
        Assert.Equal("100", counter.Text);

        // The last bonus rocket's points are on their way when the level ends.
        level.SendScore(30, Vector3.Zero);
        RunFrames(2);
        level.FinishLogic();
        EventBusCommon.Publish(new EventAfterLevelFinish());
        RunSeconds(2);

        Assert.Equal((130, 130, "130"), (level.ReceivedScore, level.ReceivedScoreAnimated, counter.Text));
    }
}

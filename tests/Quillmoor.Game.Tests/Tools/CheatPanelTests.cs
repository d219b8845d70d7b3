/*
 * Tries the developer tools that depend on the cheats setting: the speed and input panel, the
 * on-screen log with its screenshot key, and the colour sliders. Each test sets _isEnableCheats
 * before it creates the panel or page, and runs frames where the tools need them to start. The
 * results are read from the controls, from GameTime, from a saved file or from the shared
 * material.
 */
namespace Quillmoor.Game.Tests.Tools;

public sealed class CheatPanelTests : GameFixture
{
    /// <summary>
    /// From 0 up, each step adds a half: 4 gives 1 + 4 / 2 = 3. Below 0, each step takes off a
    /// tenth: -5 gives 1 - 0.5 = 0.5, and -9 gives 0.1, so the speed stays above zero there.
    /// </summary>
    [Theory]
    [InlineData(-5, 0.5f)]
    [InlineData(-9, 0.1f)]
    [InlineData(0, 1f)]
    [InlineData(4, 3f)]
    [InlineData(8, 5f)]
    public void TheSliderSpeedsTheGameByHalvesAndSlowsItByTenths(float value, float speed) => Assert.Equal(speed, GameSpeedControl.SpeedOf(value));

    [Fact]
    public void WithoutCheatsThePanelHidesAndTextThatIsNoNumberChangesNothing()
    {
        var settings = ResourceManager.GetGeneralSettings();
        settings._isEnableCheats = false;
        var hidden = Templates.Get(CheatPanelTemplate.Path).Copy();
        Assert.False(hidden.IsActiveSelf);

        settings._isEnableCheats = true;
        // A fresh copy is taken because the first was made with cheats off and is inactive.
        var panel = Templates.Get(CheatPanelTemplate.Path).Copy().Require<GameSpeedControl>();
        foreach (var field in new[] { panel.Input, panel.LevelLimit, panel.CoinsInput, panel.KeysInput, panel.AdRewards, panel.dailyInput, panel.LerpText })
            field.Text = "twelve";

        panel.SetMatch3Level();
        panel.SetLevelLimit();
        panel.AddCoins();
        panel.AddStars();
        panel.SetAdRewards();
        panel.OnSetDailyBonus();
        panel.SetLerp();

        Assert.Equal("twelve", panel.CoinsInput.Text);
        panel.slider.Value = -5;
        Assert.Equal(0.5f, GameTime.Scale);
        // The scale is static and would otherwise leave whatever runs next at half speed.
        GameTime.Scale = 1;
    }

    [Fact]
    public void WithCheatsTheConsoleShowsWhatIsLoggedAndTheSpaceKeySavesAPictureOfTheScreen()
    {
        ResourceManager.GetGeneralSettings()._isEnableCheats = true;
        Log.IsEnabled = true; // as the cheat page's switch of the engine's log leaves it
        var page = new SceneObject("CheatsPage").With(new DebugPanelLoader());
        RunFrames(2);
        ExpectError("The mill has stopped");
        Log.Error("The mill has stopped");
        Player.Press(Key.Space);
        RunFrames(2);

        Assert.Contains("[Error] : The mill has stopped", page.GetInChildren<MyLog>()!.TextArea!.Text);
        Assert.True(File.Exists(Path.Combine(Host.DataFolder, "Screenshot.png")));

        _ = new SceneObject("CheatsPageAgain").With(new DebugPanelLoader());
        RunFrames(1);
        // A second page must not bring a second screenshot taker; the one already in the scene is
        // kept.
        Assert.Single(SceneStack.FindAll<TestScreenshoter>());
    }

    [Fact]
    public void TheColourSlidersTintTheChipsAndSayTheirValues()
    {
        ResourceManager.GetGeneralSettings()._isEnableCheats = true;
        var colours = new SceneObject("CheatsPage").With(new DebugPanelLoader()).GetInChildren<UIColorChanger>()!;
        RunFrames(2);

        colours.sliderSaturation!.Value = -1;

        // Saturation is the second component, so moving its slider alone leaves the other three at
        // 0.
        Assert.Equal(new Vector4(0, -1, 0, 0), colours.colorMaterial!.GetVector("_HSLAAdjust"));
        Assert.Equal("-1", colours.SaturationText.Text);
        // The images share one material instance, which is how a single slider tints them
        // together.
        Assert.All(colours.images, image => Assert.Same(colours.colorMaterial, image.Material));
    }
}

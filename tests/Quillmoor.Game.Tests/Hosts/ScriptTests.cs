/*
 * Plays short scripts against the TestCard scene through Play, which parses the text and returns
 * an outcome whose Failure is null on success. Successive calls within a test share one Player, so
 * the scene and its state carry over from script to script.
 */
using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Hosts;

public class ScriptTests : GameFixture
{
    [Theory]
    [InlineData("dance", "no such step")]
    [InlineData("wait soon", "wait SECONDS")]
    [InlineData("clock 2", "clock TIME")]
    [InlineData("click Nothing 0.1", "\"Nothing\" is not on the screen")]
    [InlineData("expect no \"press ME\" # any case will do", "is on the screen")]
    [InlineData("expect text Button Press", "reads [Press me]")]
    [InlineData("wait gone Button 0.1", "in vain")]
    public void AFailureNamesItsLineAndItsReason(string line, string reason)
    {
        // The line under test comes third, after the header and a blank line, so the expected
        // number 3 also shows that blank lines are counted.
        var outcome = Play($"with scene TestCard\n\n{line}\nwait 0.1");

        Assert.Equal(3, outcome.Line?.Number);
        Assert.Contains(reason, outcome.Failure);
    }

    [Fact]
    public void AClickWaitsForItsTargetToBeUncovered()
    {
        Player.LaunchScene("TestCard");
        var cover = new SceneObject("Cover", new LayoutRect { SizeDelta = Screen.Size }).With(new HitArea());
        SceneStack.FindObject("Canvas")!.Holding(cover);
        Assert.Contains("covered by Canvas/Cover", Play("click Button 0.1").Failure);

        // The cover goes after a second, while the click, given no time limit here, is still
        // waiting.
        cover.DestroyAfter(1);
        Assert.Null(Play("click Button\nexpect \"Pressed 1\"").Failure);
    }

    [Fact]
    public void ALoggedErrorFailsTheScriptUnlessItWasAnnounced()
    {
        Player.LaunchScene("TestCard");
        FrameLoop.Post(() => Log.Error("The barn is on fire"));
        Assert.Contains("on fire", Play("wait 0.1").Failure);
        Assert.Contains("never came", Play("expect-error fire\nwait 0.1").Failure);

        // This script announces nothing itself: the expect-error of the script before, which no
        // error had met, covers this one.
        FrameLoop.Post(() => Log.Error("The barn is on fire"));
        Assert.Null(Play("wait 0.1").Failure);
    }

    private Script.Outcome Play(string script) => Script.Play(Player, ScriptLine.ParseAll(script));
}

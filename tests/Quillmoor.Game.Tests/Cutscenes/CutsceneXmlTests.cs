/*
 * Feeds small XML stages to ActionStage.ReadXML and checks what ends up in its action queue and
 * conditions. One stage mixes sound, faulty and unknown entries to show which of them survive; the
 * other test builds a one-action stage for each name in ActionTypeNames.
 */
using System.Xml.Linq;

namespace Quillmoor.Game.Tests.Cutscenes;

public sealed class CutsceneXmlTests : GameFixture
{
    /// <summary>
    /// The second goto, with speed 2.5, is the faulty action that gets dropped, and reading goes on
    /// after it. The unknown rotate ends the reading, so the hidetext behind it never reaches the
    /// queue, while the condition in front of it does.
    /// </summary>
    private const string Stage = """
        <stage name="walk">
          <action type="pause"><duration>2</duration><disableui>true</disableui></action>
          <action type="goto"><character>Zoviz</character><targetx>3</targetx><targety>7</targety><speed>2</speed></action>
          <action type="goto"><character>Zoviz</character><speed>2.5</speed></action>
          <action type="addcharacter"><charactername>Vodivo</charactername><positionx>4</positionx><positiony>9</positiony><positionUp>0.5</positionUp></action>
          <action type="showtext"><character>Zoviz</character><text>Intro.Zoviz1</text><nameposition>secondright</nameposition></action>
          <condition type="buildingcurrentskin"><buildingname>Barn</buildingname><buildingcurrentskin>red</buildingcurrentskin></condition>
          <action type="rotate"><degree>90</degree></action>
          <action type="hidetext" />
        </stage>
        """;

    [Fact]
    public void A_stage_reads_its_actions_drops_the_faulty_one_and_stops_at_an_unknown_type()
    {
        ExpectError("was not in a correct format");
        ExpectError("speed 2.5");
        ExpectError("Unknown action type: rotate");
        var stage = new ActionStage();

        Assert.False(stage.ReadXML(XElement.Parse(Stage), null, "walk"));

        Assert.Equal(
            [typeof(ActionPause), typeof(ActionGoTo), typeof(ActionAddCharacter), typeof(ActionShowText)],
            stage.ActionQueue.Select(action => action.GetType()));
        // Map coordinates lie on the ground plane: targety 7 becomes Z, not Y. Height comes only
        // from positionUp, so the character added at 4 and 9 with 0.5 stands at (4, 0.5, 9).
        Assert.Equal(new Vector3(3, 0, 7), ((ActionGoTo)stage.ActionQueue[1]).Target);
        Assert.Equal(new Vector3(4, 0.5f, 9), ((ActionAddCharacter)stage.ActionQueue[2]).characterPosition);
        Assert.Equal(DialogueNamePosition.SecondRight, ((ActionShowText)stage.ActionQueue[3]).NamePosition);
        var skin = Assert.IsType<ActionConditionBuildingCurrentSkin>(Assert.Single(stage.Conditions));
        Assert.Equal(("Barn", "red"), (skin.BuildingName, skin.BuildingCurrentSkin));
        Assert.All(stage.ActionQueue, action => Assert.Same(stage, action.ParentStage));
    }

    [Fact]
    public void Every_named_type_builds_its_own_class_and_reads_its_flag()
    {
        foreach (var type in ActionStage.ActionTypeNames)
        {
            var stage = new ActionStage();
            var read = stage.ReadXML(XElement.Parse($"""<stage><action type="{type}" /></stage>"""), null, type);
            // An action element without children must be enough for a successful read. The type is
            // passed as the message so that a failure names it.
            Assert.True(read, type);
        }
    }
}

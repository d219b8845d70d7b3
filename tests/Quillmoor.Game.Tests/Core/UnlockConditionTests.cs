/*
 * Reads a location index from three condition elements and checks both the answer of ReadXml and
 * the index that is left.
 */
using System.Xml.Linq;
using Quillmoor.World;

namespace Quillmoor.Game.Tests.Core;

public sealed class UnlockConditionTests : GameFixture
{
    [Theory]
    [InlineData("""<condition locationindex="2"/>""", true, 2)]
    [InlineData("""<condition/>""", true, 0)]
    [InlineData("""<condition locationindex="abc"/>""", false, 5)]
    public void The_location_index_is_read_and_an_unreadable_one_keeps_the_last(string xml, bool isRead, int index)
    {
        // Starting from 5 tells the cases apart: a missing attribute sets 0, while "abc" leaves
        // the 5.
        var condition = new UnlockConditionLocationUnlocked { locationIndex = 5 };
        if (!isRead)
            ExpectError("not a whole number");

        Assert.Equal(isRead, condition.ReadXml(XElement.Parse(xml)));
        Assert.Equal(index, condition.locationIndex);
    }
}

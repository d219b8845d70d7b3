/*
 * Feeds pairs of documents, one sound and one spoilt, to the SameForm method for their format,
 * where a non-null answer means the spoilt one still passes for real data. JSON and MessagePack
 * share one table of cases, so both must give the same verdict. Preferences, XML and raw bytes
 * have looser or stricter rules of their own and are tried apart.
 */
using System.Text;
using MessagePack;
using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Hosts;

/// <summary>What the damaged-data run lets pass unsaid: only data that no reader could tell from real data.</summary>
public class SameFormTests
{
    /// <summary>
    /// A number may become another number, but not null, a text, or one too big for 64 bits. A text
    /// may become null, and a list may lose its items, while a renamed key is refused. Texts that
    /// hold something are held to it: "0" may not turn into "text", and JSON inside a text is
    /// compared as JSON, so its 2 may not become null.
    /// </summary>
    [Theory]
    [InlineData("""{"level":12,"on":false}""", """{"level":-1,"on":true}""", true)]
    [InlineData("""{"level":12}""", """{"level":99999999999999999999999}""", false)]
    [InlineData("""{"level":12}""", """{"level":null}""", false)]
    [InlineData("""{"level":12}""", """{"level":"12"}""", false)]
    [InlineData("""{"level":12}""", """{"levels":12}""", false)]
    [InlineData("""{"session":"3c67a48"}""", """{"session":"3c67a1e308"}""", true)]
    [InlineData("""{"name":"TreeOak"}""", """{"name":null}""", true)]
    [InlineData("""{"mute":"0"}""", """{"mute":"text"}""", false)]
    [InlineData("""{"list":[1,2]}""", """{"list":[]}""", true)]
    [InlineData("""{"record":"{\"t\":2}"}""", """{"record":"{\"t\":null}"}""", false)]
    public void A_value_may_change_only_for_another_of_its_kind(string sound, string spoilt, bool stillValid)
    {
        Assert.Equal(stillValid, SameForm.OfJson(sound, spoilt) is not null);
        Assert.Equal(stillValid, SameForm.OfMessagePack(MessagePackSerializer.ConvertFromJson(sound), MessagePackSerializer.ConvertFromJson(spoilt)) is not null);
    }

    /// <summary>
    /// The renamed key and the "1" that becomes "text" would both fail as plain JSON; here it
    /// matters that each value is a text and the document is complete.
    /// </summary>
    [Theory]
    [InlineData("""{"DeviceId":"a1","game_id":"1"}""", """{"DeviceIf":"a1","game_id":"text"}""", true)]
    [InlineData("""{"DeviceId":"a1"}""", """{"DeviceId":1}""", false)]
    [InlineData("""{"DeviceId":"a1"}""", "{\"DeviceId\":\"a", false)]
    public void Preferences_are_texts_under_any_keys(string sound, string spoilt, bool stillValid) =>
        Assert.Equal(stillValid, SameForm.OfPreferences(Encoding.UTF8.GetBytes(sound), Encoding.UTF8.GetBytes(spoilt)) is not null);

    [Theory]
    [InlineData("""<level moves="20"><chip weight="100"/></level>""", """<level moves="-1"><chip weight="100"/></level>""", true)]
    [InlineData("""<level moves="20"><chip weight="100"/></level>""", """<level moves1e308="20"><chip weight="100"/></level>""", false)]
    [InlineData("""<level moves="20"><chip weight="100"/></level>""", """<level moves="20"><chip weight="100"/><chip/></level>""", false)]
    public void A_level_keeps_its_elements_and_attributes(string sound, string spoilt, bool stillValid) =>
        Assert.Equal(stillValid, SameForm.OfXml(Encoding.UTF8.GetBytes(sound), Encoding.UTF8.GetBytes(spoilt)) is not null);

    [Fact]
    public void The_same_bytes_behind_a_byte_order_mark_pass_and_a_doubled_answer_does_not()
    {
        var answer = MessagePackSerializer.ConvertFromJson("""{"check":7}""");

        // The three bytes put in front are the UTF-8 byte order mark.
        Assert.NotNull(SameForm.OfBytes(answer, [0xEF, 0xBB, 0xBF, .. answer]));
        Assert.Null(SameForm.OfMessagePack(answer, [.. answer, .. answer]));
        Assert.Null(SameForm.OfBytes(answer, answer[..^1]));
    }
}

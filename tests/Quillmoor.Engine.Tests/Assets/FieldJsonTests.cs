/*
 * Pins down how FieldJson writes and reads objects by their fields, and how LooseJson forgives
 * values of the wrong type. Goat has an inherited, an enum, a list, an unserialized and a private
 * stored field; its initial values count, since the tests expect them to survive input that is
 * missing or null.
 */
using System.Text.Json;

namespace Quillmoor.Engine.Tests.Assets;

public sealed class FieldJsonTests
{
    /// <summary>
    /// The gap before 7 leaves numbers such as 3 that name no member.
    /// </summary>
    private enum Mood { Calm, Cross = 7 }

    private class Animal
    {
        public long Id = 1;
    }

    private sealed class Goat : Animal
    {
        public string Name = "Nan";
        public Mood Mood;
        public List<Vector2> Trail = [];
        [NonSerialized] public int Hunger = 0;
        [Stored] private float _weight = 0.1f;

        public float Weight { get => _weight; set => _weight = value; }
    }

    [Fact]
    public void A_record_is_its_fields_by_name_and_comes_back_exactly()
    {
        // This id would be rounded if it passed through a double, and the name tries both Cyrillic
        // letters and escaped quotes.
        var goat = new Goat { Id = long.MaxValue - 1, Name = "Ночка \"N\"", Mood = Mood.Cross, Trail = [new(1, 2.5f)], Hunger = 3 };
        var json = FieldJson.ToJson(goat);

        // Inherited fields come first, an enum is its number, and Weight shows only through its
        // field. Hunger is left out although it was set.
        Assert.Equal("""{"Id":9223372036854775806,"Name":"Ночка \"N\"","Mood":7,"Trail":[{"X":1,"Y":2.5}],"_weight":0.1}""", json);
        Assert.Equal(json, FieldJson.ToJson(FieldJson.FromJson<Goat>(json)));
    }

    [Fact]
    public void What_the_text_leaves_out_keeps_its_value()
    {
        var goat = new Goat { Name = "Billy" };
        // A quoted number is still read, null leaves the list as it was, and the unknown Horns is
        // passed over.
        FieldJson.Overwrite("""{"Id":"5","Trail":null,"Horns":2}""", goat);

        Assert.Equal((5, "Billy", 0), (goat.Id, goat.Name, goat.Trail.Count));
    }

    [Theory]
    [InlineData("""{"Id":5,"Mood":7,"Trail":[{"X":1}]}""", "")]
    [InlineData("""{"Id":null}""", "Goat.Id holds null")]
    [InlineData("""{"Name":null}""", "Goat.Name holds null")]
    [InlineData("""{"Mood":3}""", "Goat.Mood names no Mood")]
    [InlineData("""{"Name":true}""", "Goat.Name holds true where a text belongs")]
    [InlineData("""{"Trail":[null,{"X":1}]}""", "List`1[0] holds null")]
    public void WhatThisWriterNeverWritesIsNamedAndTheRestIsRead(string json, string noticed)
    {
        var said = new List<string>();
        var goat = FieldJson.FromJson<Goat>(json, said)!;

        Assert.Equal(noticed, string.Join("; ", said));
        // Only one row contains "true": it gives Name a boolean, which is noted yet kept as the
        // text "True". In the others the name stays "Nan", even where the text says null.
        Assert.Equal(json.Contains("true") ? "True" : "Nan", goat.Name);
    }

    /// <summary>
    /// Unlike the slips above, which are noted and read past, these throw: text cut short, a word
    /// for a number, a number for a list, a list for the whole object.
    /// </summary>
    [Theory]
    [InlineData("{\"Id\":")]
    [InlineData("{\"Id\":\"many\"}")]
    [InlineData("{\"Trail\":3}")]
    [InlineData("[]")]
    public void Bad_text_is_refused(string json) => Assert.ThrowsAny<JsonException>(() => FieldJson.FromJson<Goat>(json));

    [Fact]
    public void Loose_values_may_be_quoted_or_missing()
    {
        var json = LooseJson.Parse("""{"price":"4.99","count":"12","on":true,"list":[1,2]}""");

        Assert.Equal((4.99f, 12, true, 2), (json["price"].AsFloat, json["count"].AsInt, json["on"].AsBool, json["list"][1].AsInt));
        // Looking inside a missing value gives another missing value, so a chain of any depth ends
        // in 0 or empty text.
        Assert.Equal((0, "", 0), (json["no"]["deeper"][3].AsInt, json["no"].Text, json["no"].Count));
    }
}

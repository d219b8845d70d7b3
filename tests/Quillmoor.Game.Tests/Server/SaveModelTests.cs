/*
 * Checks how a save is written and read in its two forms, JSON for the device and MessagePack for
 * the server. Tests build a SaveUserData, pass it through one or both forms and compare values,
 * whole JSON texts or the warnings raised on the way. Event records go through
 * SerializationHelper, which stores each one with its type name so that it can be read back as the
 * right class. The remaining tests cover what happens after reading: comparing two saves, laying
 * the server's summary over its state, and ProgressData.Apply.
 */
using System.Text.Json.Nodes;
using MessagePack;

namespace Quillmoor.Game.Tests.Server;

public sealed class SaveModelTests : GameFixture
{
    [Fact]
    public void TheServersFormHasTheAgreedKeys()
    {
        var save = new SaveUserData { Check = 77, userData = { cameraPosition = new Vector3(1.5f, 2, 0) } };
        save.eventData.events.Add(new EventData.SPiggyBankEvent());

        var wire = JsonNode.Parse(MessagePackSerializer.ConvertToJson(save.ToMsgPack(WireFormat.Context)))!;

        // Members travel under numbers, not names, so these numbers are the contract with the
        // server. The save uses 1 to 22 without 17, its progress 1 to 56 without 41. The
        // comparison is ordered, and a gap that gets filled fails just like a number that goes
        // missing.
        Assert.Equal(Enumerable.Range(1, 22).Except([17]), KeysOf(wire));
        Assert.Equal(Enumerable.Range(1, 56).Except([41]), KeysOf(wire["1"]!));
        Assert.Equal(77, (int)wire["9"]!["5"]!);
        Assert.Equal("""{"x":1.5,"y":2,"z":0}""", wire["9"]!["1"]!.ToJsonString());
        // Follows the event data to its first record and that record's type name. A nested class
        // is written with a plus sign, and this text decides which class is created on reading.
        Assert.Equal("EventData+SPiggyBankEvent", (string?)wire["18"]!["1"]![0]!["1"]!["1"]);

        // int.Parse throws on a key that is not a number, so a member written under its name fails
        // here.
        static IEnumerable<int> KeysOf(JsonNode map) => map.AsObject().Select(entry => int.Parse(entry.Key));
    }

    /// <summary>
    /// The rows give the bounds: coins from 0 to MaxBalance, lives from 0 to 5, levels from 1 to
    /// MaxLevelNumber. Thus -5, -1 and -3 become 0, 0 and 1, and the last row lies inside and stays
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData(-5, -1, -3, 0, 0, 1)]
    [InlineData(2_000_000_000, 999, 10_000_000, ProgressData.MaxBalance, 5, ProgressData.MaxLevelNumber)]
    [InlineData(40, 3, 12, 40, 3, 12)]
    public void BalancesLivesAndLevelsAreReadIntoTheirRanges(int coins, int lives, int level, int boundCoins, int boundLives, int boundLevel)
    {
        var written = new SaveUserData { progressData = { Hearts = lives, Match3Level = level } };
        written.progressData.SetCurrency(coins, SoftCurrencyType.Coins);
        written.progressData.AddBooster(BoosterType.Lasso, 1);
        // Written straight into the array after the booster has been added, so that the saved text
        // holds the raw number and the bounding has to happen on reading.
        written.progressData.Boosters[(int)BoosterType.Lasso] = coins;
        var warnings = new List<LogEntry>();
        Log.Warned += warnings.Add;
        try
        {
            var fromFile = SaveUserData.FromJson(written.ToJson());
            // The server's summary is the second way in: its values reach the progress only
            // through ApplyCustomValues, and must meet the same bounds as the file's.
            var fromServer = new SaveUserData { CustomValues = { Coins = coins, Hearts = lives, Level = level } };
            fromServer.ApplyCustomValues();

            foreach (var read in new[] { fromFile, fromServer })
                Assert.Equal((boundCoins, boundLives, boundLevel), (read.progressData.Coins, read.progressData.Hearts, read.progressData.Match3Level));
            Assert.Equal(boundCoins, fromFile.progressData.GetBooster(BoosterType.Lasso));
        }
        finally
        {
            Log.Warned -= warnings.Add;
        }

        // Two lines in all for the two reads, although several values are out of range in each;
        // none when nothing had to be changed.
        Assert.Equal(coins == boundCoins ? 0 : 2, warnings.Count(warning => warning.Text.Contains("brought into range")));
    }

    [Fact]
    public void ASaveComesBackWholeFromBothItsForms()
    {
        var ids = ObjectIdSettings.Tables;
        // The largest long would be rounded if a form passed it through a double, so it shows
        // whether the number is kept exactly.
        var save = new SaveUserData { deviceUniqueId = "tablet", saveVersion = 2, Check = long.MaxValue };
        save.progressData.AddBooster(BoosterType.Lasso, 3);
        save.progressData.SetBuffData(new(BuffType.PiggyBank, 60, 1000));
        save.progressData.GetMatch3Data("fair", Match2Type.Event).fails = 2;
        save.progressData.Achievements.Add(new() { id = AchievementId.UseTornado, progress = 4 });
        save.userData.userInputs.Add(new() { key = "name", name = "Zoë \"Z\"" });
        save.questData.quests.Add(new() { NameId = ids.Quests.Create("unlisted"), State = Quest.State.Building });
        save.buildingData.buildings.Add(new() { NameId = ids.Buildings.Create("shed"), SkinIDs = [ids.BuildingSkins.Create("teal")] });
        save.characterData.characters.Add(new() { CharacterName = "Zoviz", Position = new Vector3(0.1f, 0, -7) });
        // Two different event classes, since a list of a common base type survives only if each
        // record's own class is kept.
        save.eventData.events = [new SChestEvent { match3Levels = [new() { step = 5 }] }, new EventData.SGroupEvent { group = "b" }];

        Assert.Equal(save.ToJson(), SaveUserData.FromJson(save.ToJson()).ToJson());
        // The copy read from MessagePack is written as JSON again, so both forms are held against
        // the same text and a member lost in either one shows up as a difference.
        Assert.Equal(save.ToJson(), SaveUserData.FromMsgPack(save.ToMsgPack(WireFormat.Context), WireFormat.Context).ToJson());
    }

    [Fact]
    public void AnOldSaveIsReadWithItsPlainNamesShortArraysAndMisspeltKey()
    {
        // FixSaveStr has to run before parsing, because it works on the raw text. The character
        // inserted below is the Cyrillic letter U+0441, which looks like a Latin c but makes a
        // different key; without the correction the characters would not be found.
        var save = SaveUserData.FromJson(LocalStorage.FixSaveStr($$"""
            {
              "progressData": { "Boosters": [0, 2] },
              "buildingData": { "buildings": [{ "Name": "shed", "State": 4, "Skins": ["teal"] }] },
              "characterData": { "{{'\u0441'}}haracters": [{ "CharacterName": "Zoviz" }] }
            }
            """));

        Assert.True(save.buildingData.isBuilded("shed"));
        Assert.Equal("teal", Assert.Single(save.buildingData.buildings[0].SkinIDs).StringID);
        Assert.Single(save.characterData.characters);
        // The tuple is evaluated from left to right, so the count of 0 is read before the add that
        // returns 1. The saved array has only two slots, and the 2 in the second belongs to the
        // Hammer.
        Assert.Equal((0, 1), (save.progressData.GetBooster(BoosterType.Mill), save.progressData.AddBooster(BoosterType.Mill, 1)));
        Assert.Equal(2, save.progressData.GetBooster(BoosterType.Hammer));
    }

    /// <summary>
    /// A null number falls back to its default, so a level of null is read as 1, and a null list
    /// becomes a list that is not null. Each such case gives exactly one warning naming the member,
    /// and the other values are still read.
    /// </summary>
    [Theory]
    [InlineData("""{ "Hearts": 3, "Match3Level": 12 }""", 12, null)]
    [InlineData("""{ "Hearts": 3, "Match3Level": null }""", 1, "ProgressData.Match3Level holds null")]
    [InlineData("""{ "Match3Level": 12, "Achievements": [{ "id": null }] }""", 12, "AchievementData.id holds null")]
    [InlineData("""{ "Match3Level": 12, "Achievements": [{ "id": -1 }] }""", 12, "AchievementData.id names no AchievementId")]
    [InlineData("""{ "Match3Level": 12, "Achievements": null }""", 12, "ProgressData.Achievements holds null")]
    public void WhatTheGameNeverWritesInASaveIsNamedInALineAndTheRestIsRead(string progress, int level, string? said)
    {
        var warnings = new List<LogEntry>();
        Log.Warned += warnings.Add;
        // The null device id is in every row, and the first row expects no warning, so a null
        // there counts as normal.
        var save = SaveUserData.FromJson($$"""{ "progressData": {{progress}}, "deviceUniqueId": null }""");
        Log.Warned -= warnings.Add;

        Assert.Equal(level, save.progressData.Match3Level);
        Assert.NotNull(save.progressData.Achievements);
        if (said is null)
            Assert.Empty(warnings);
        else
            Assert.Contains(said, Assert.Single(warnings).Text);
    }

    [Fact]
    public void AStoredRecordWithANullForANumberIsKeptAndNamed()
    {
        var stored = new SerializationHelper.JSONSerializedElement
        {
            typeInfo = new() { fullName = "EventData+SEvent" },
            JSONnodeData = """{"id":"fair","progress":null}""",
        };
        var warnings = new List<LogEntry>();
        Log.Warned += warnings.Add;
        var records = SerializationHelper.Deserialize<EventData.SEvent>(new List<SerializationHelper.JSONSerializedElement> { stored });
        Log.Warned -= warnings.Add;

        Assert.Equal("fair", Assert.Single(records).id);
        Assert.Contains("SEvent.progress holds null", Assert.Single(warnings).Text);
    }

    /// <summary>
    /// Three ways for a record to be unreadable: a type that is no event, a number one above the
    /// Int32 maximum of 2,147,483,647, and a number far too large for its member. The first row's
    /// text is not even valid JSON, yet the error must be about the type.
    /// </summary>
    [Theory]
    [InlineData("System.Text.StringBuilder", "{ foreign }", "Can not deserialize (System.Text.StringBuilder), type is invalid")]
    [InlineData("EventData+SEvent", "{\"id\":\"spoilt\",\"progress\":2147483648}", "\"2147483648\" is no Int32")]
    [InlineData("EventData+STournamentEvent", "{\"id\":\"spoilt\",\"currencyType\":1e308}", "is no ")]
    public void ASpoiltOrForeignRecordIsLeftOutWithALineAndTheOthersStay(string type, string json, string said)
    {
        var stored = SerializationHelper.Serialize<EventData.SEvent>([new() { id = "first" }, new() { id = "last" }]);
        // Put between two good records, so the test shows that reading goes on after the bad one
        // and keeps the order.
        stored.Insert(1, new() { typeInfo = new() { fullName = type }, JSONnodeData = json });
        var kinds = new List<LogKind>();
        void Heard(LogEntry entry) => kinds.Add(entry.Kind);
        ExpectError(said);
        ExpectError(json);

        Log.Failed += Heard;
        var records = SerializationHelper.Deserialize<EventData.SEvent>(stored);
        Log.Failed -= Heard;

        Assert.Equal(["first", "last"], records.Select(record => record.id));
        // Exactly two errors for one bad record; the reason and the raw text, both announced
        // above, must appear among them.
        Assert.Equal([LogKind.Error, LogKind.Error], kinds);
    }

    /// <summary>
    /// The other save may be replaced silently only if device, creation time and version all match
    /// and its last level is not above this one's 5. Equal levels pass, 6 does not, and one
    /// difference in the other three is enough to refuse.
    /// </summary>
    [Theory]
    [InlineData("tablet", 100, 1, 5, true)]
    [InlineData("tablet", 100, 1, 4, true)]
    [InlineData("tablet", 100, 1, 6, false)]
    [InlineData("phone", 100, 1, 4, false)]
    [InlineData("tablet", 101, 1, 4, false)]
    [InlineData("tablet", 100, 2, 4, false)]
    public void OnlyAnEarlierStateOfTheSameSaveIsReplacedSilently(string device, int created, int version, int level, bool isSilent)
    {
        Assert.Equal(isSilent, SaveOf("tablet", 100, 1, 5).IsCanBeResolved(SaveOf(device, created, version, level)));

        static SaveUserData SaveOf(string device, int created, int version, int level) =>
            new() { deviceUniqueId = device, saveVersion = version, progressData = { CreateTime = created, LastLevelCompleted = level } };
    }

    [Fact]
    public void TheServersSummaryWinsOverItsState()
    {
        var state = new SaveUserData { progressData = { Match3Level = 9 } }.ToMsgPack(WireFormat.Context);
        // Coins, keys and hearts replace what the state holds, with Keys ending up as Stars. A
        // Level of 0 does not replace anything, so the state's level 9 remains.
        var answer = new ResponseLoad { State = state, V = 1, Val = new() { Coins = 7, Keys = 3, Hearts = 1, Level = 0 } };

        SaveResolver.TryDeserializeState(answer, out var save);

        var progress = save!.progressData;
        Assert.Equal((7, 3, 1, 9), (progress.Coins, progress.Stars, progress.Hearts, progress.Match3Level));
    }

    [Fact]
    public void ApplyingProgressDropsRepeatedCurrenciesAndEndsUnlimitedLivesOnAClockSetBack()
    {
        var progress = new ProgressData
        {
            Currencys = [new(SoftCurrencyType.Coins, 10), new(SoftCurrencyType.Stars, 5), new(SoftCurrencyType.Coins, 7)],
            LastUnlimitedLivesPeriod = 600,
        };
        progress.Apply();
        // The first entry of a currency is kept: coins stay 10, and the later 7 is dropped, not
        // added.
        Assert.Equal([10, 5], progress.Currencys.Select(entry => entry.value));
        Assert.Equal(600, progress.LastUnlimitedLivesPeriod);

        // One second backwards is enough to end the unlimited period, which drops from 600 to 0;
        // with the clock unmoved the same call left it alone.
        Clock.Skip(TimeSpan.FromSeconds(-1));
        progress.Apply();
        Assert.Equal(0, progress.LastUnlimitedLivesPeriod);
    }
}

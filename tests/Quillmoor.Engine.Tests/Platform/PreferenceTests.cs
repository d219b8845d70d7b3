/*
 * Checks that preferences reach the disk and return, that secrets are kept in a separate file, and
 * that damaged files yield defaults. Each test gets a new temporary folder as the data folder, and
 * Dispose deletes it. The tests on damage write the file by hand before the first read.
 */
namespace Quillmoor.Engine.Tests.Platform;

public sealed class PreferenceTests : IDisposable
{
    private readonly string _folder = Host.DataFolder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Saved_values_outlast_the_run_and_secrets_are_the_users_alone()
    {
        Preferences.SetInt("volume", -3);
        Preferences.Secrets.SetString("session", "s3cret");
        Preferences.Save();

        // A new store has to read the file itself, as the next run would, so a value held just in
        // memory would not pass.
        Assert.Equal(-3, new PreferenceStore("preferences.json", isSecret: false).GetInt("volume"));
        Assert.DoesNotContain("s3cret", File.ReadAllText(Path.Combine(_folder, "preferences.json")));
        // Windows has no Unix file modes, and asking for one there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(_folder, "secrets.json")));
    }

    [Theory]
    [InlineData("{\"volume\": \"loud\", \"name\": \"Ann\"}", "preferences.json: volume holds no number, so 4 is taken instead.")]
    [InlineData("{\"volume\": null, \"name\": \"Ann\"}", "preferences.json: volume holds no value, so the defaults hold there.")]
    [InlineData("{\"volume\": \"\", \"name\": \"Ann\"}", "")]
    [InlineData("{\"volume\": ", "preferences.json could not be read, so the defaults hold.")]
    [InlineData("\uFEFF{\"volume\": \"4\", \"name\": \"Ann\"}", "")]
    public void A_value_that_cannot_be_read_is_named_once_without_what_it_holds(string text, string said)
    {
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), text);
        var warnings = new List<LogEntry>();
        Log.Warned += warnings.Add;
        // Read twice to show that the warning comes once. Text that is no number and null are
        // reported in different words, an empty string falls back silently, and "4" in quotes
        // after a byte order mark is read as 4. The offending "loud" never appears in a message.
        var volumes = (Preferences.GetInt("volume", 4), Preferences.GetInt("volume", 4));
        // Removed before the assertions, because Log is static and a failed one would leave the
        // handler behind.
        Log.Warned -= warnings.Add;

        Assert.Equal((4, 4), volumes);
        Assert.Equal(said, string.Join("; ", warnings.Select(warning => warning.Text)));
    }

    [Theory]
    [InlineData("{\"volume\": ")]
    [InlineData("{\"volume\": null, \"name\": null}")]
    public void A_damaged_file_gives_the_defaults(string text)
    {
        File.WriteAllText(Path.Combine(_folder, "preferences.json"), text);

        Assert.Equal(4, Preferences.GetInt("volume", 4));
        // In the second case the name is present but null, which must give the default just as a
        // missing one does.
        Assert.Equal("Ann", Preferences.GetString("name", "Ann"));
    }
}

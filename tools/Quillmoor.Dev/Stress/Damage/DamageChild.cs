using System.Text;
using Quillmoor.Desktop;

namespace Quillmoor.Dev;

/// <summary>
/// One damaged case, in a process of its own: the player's data folder, copied from a sound one, has its save, its preferences, its
/// content or one server answer spoilt, and the game starts on it. It must reach the map or say what is wrong in a popup, log what it
/// refused, throw nothing, and keep the progress that was sound. Damage that leaves data of its own form may pass unsaid, as the game
/// cannot tell it from real data; any other must be told in a log line or a popup. The last line says what happened: "outcome ..."
/// or "fault ...".
/// </summary>
internal static class DamageChild
{
    public const string Save = "save";
    public const string Settings = "preferences";
    public const string Answer = "answer";
    public const string Content = "bundle";
    public const string LevelFile = "level";
    public const string Nothing = "none";

    private const float StartPatience = 60;
    private const float TimeOnTheMap = 5;
    private const int CallsSpoilt = 14;
    private const int MaxSaid = 120;

    public static int Run(string data, string target, int seed)
    {
        var random = new Random(seed);
        // The preferences are read as soon as the game's settings are: they are spoilt first.
        var (spoiltSettings, settingsForm) = target == Settings
            ? SpoilFile(Path.Combine(data, random.Next(2) == 0 ? "preferences.json" : "secrets.json"), random)
            : ("", null);
        var clock = new ScriptedClock(new DateTimeOffset(2026, 6, 2, 9, 0, 0, TimeSpan.Zero));
        var heard = new List<LogEntry>();
        Log.Failed += heard.Add;
        Log.Warned += heard.Add;
        using var player = new Player(new HeadlessHost(data, seed, clock));
        player.Errors.Expect("");

        var sound = SoundLevel();
        var (kind, damaged, network) = (target, "", (DamagingNetwork?)null);
        byte[]? spoiltSave = null;
        string? form = null;
        try
        {
            switch (target)
            {
                case Save:
                    (kind, spoiltSave, form) = SpoilSave(random);
                    break;
                case Settings:
                    (kind, form) = (spoiltSettings, settingsForm);
                    break;
                case Answer:
                    kind = DamagingNetwork.Kinds[random.Next(DamagingNetwork.Kinds.Length)];
                    Http.Transport = network = new DamagingNetwork(random.Next(CallsSpoilt), kind, random);
                    break;
                case Content:
                    (kind, damaged, form) = DamagedContent.SpoilBundle(data, random);
                    break;
                case LevelFile:
                    return DamagedLevel.Play(player, data, random, heard);
            }

            player.Launch();
            var reached = player.TryWaitUntil(() => SaveSteps.IsOnMap() || ShownPopup() is not null, StartPatience);
            // The map greets a player with popups of its own; only those that speak of a fault end the wait.
            var where = SaveSteps.IsOnMap() ? "map" : ShownPopup() is { } popup ? "popup " + popup : "nowhere";
            if (SaveSteps.IsOnMap())
                player.Wait(TimeOnTheMap);
            // A bundle that the map did not need is asked for as the game asks when it comes to need it.
            if (target == Content && SaveSteps.IsOnMap() && !AssetBundlesLoader.Instance.IsAssetBundleLoaded(damaged.Trim()))
            {
                AssetBundlesLoader.Instance.LoadAssetBundle(damaged.Trim());
                player.TryWaitUntil(() => ShownPopup() is not null, TimeOnTheMap);
                where += ShownPopup() is { } later ? ", then popup " + later : ", then no popup";
            }
            var what = $"{target} {kind}{(network is null ? "" : " " + (network.Spoilt ?? "beyond the calls made"))}{damaged}";
            if (network is not null)
                form = network.Spoilt is null ? "no answer was spoilt" : network.Form;
            var faults = Faults(heard, reached, where).ToList();
            if (spoiltSave is not null)
                faults.AddRange(SaveFaults(data, spoiltSave, sound, heard));
            else if (sound > 0 && StorageController.HasInstance && StorageController.Instance.isReady
                && StorageController.Instance.Progress.Match3Level < sound && network?.Spoilt?.Contains("load") != true)
                faults.Add($"the save went back from level {sound} to {StorageController.Instance.Progress.Match3Level}");

            return Conclude(what, where, Verdict(heard, where, form), faults);
        }
        catch (Exception failure)
        {
            Console.WriteLine($"fault {target} {kind}: {StressCommand.OneLine(failure.ToString())}");
            return 1;
        }
    }

    /// <summary>Prints the last line of a case, and gives its exit code.</summary>
    public static int Conclude(string what, string where, string? verdict, List<string> faults)
    {
        if (verdict is null && faults.Count == 0)
            faults.Add($"the damage was noticed or taken in, and nothing says so ({Damage.Change})");
        Console.WriteLine(faults.Count > 0 ? $"fault {what}: {string.Join("; ", faults)}" : $"outcome {what}: {where}, {verdict}");
        return faults.Count > 0 ? 1 : 0;
    }

    /// <summary>
    /// How the damage was told: by the first warning or error, else by a popup; or else why it needed no telling, as data of its own
    /// form. Null when it went unsaid and was not of its form.
    /// </summary>
    public static string? Verdict(List<LogEntry> heard, string where, string? form)
    {
        var said = heard.FirstOrDefault(entry => entry.Kind is LogKind.Error or LogKind.Warning).Text;
        if (said is not null)
            return "logged " + Abridged(StressCommand.OneLine(said));
        if (where.Contains("popup ", StringComparison.Ordinal))
            return "told in a popup";
        return form is null ? null : $"still valid, as {form} [{Abridged(Damage.Change)}]";
    }

    private static string Abridged(string text) => text.Length > MaxSaid ? text[..MaxSaid] + "..." : text;

    /// <summary>What no damage may lead to: an exception, or neither the map nor a popup in time.</summary>
    public static IEnumerable<string> Faults(List<LogEntry> heard, bool reached, string where)
    {
        foreach (var exception in heard.Where(entry => entry.Kind == LogKind.Exception).Take(2))
            yield return "threw " + StressCommand.OneLine(exception.Stack.Length > 0 ? exception.Stack : exception.Text);
        if (!reached)
            yield return $"neither the map nor a popup came within {StartPatience} s";
        _ = where;
    }

    /// <summary>An unreadable save is kept under another name, and the server's copy of the sound one is taken in its place.</summary>
    private static IEnumerable<string> SaveFaults(string data, byte[] spoilt, int sound, List<LogEntry> heard)
    {
        var setAside = Directory.GetFiles(data, StorageController.SAVE_FILENAME + ".unreadable*");
        var refused = heard.Any(entry => entry.Text.Contains("Cant parse json", StringComparison.Ordinal));
        if (refused && !setAside.Any(file => File.ReadAllBytes(file).AsSpan().SequenceEqual(spoilt)))
            yield return "the unreadable save was not kept";
        if (refused && StorageController.HasInstance && StorageController.Instance.isReady
            && StorageController.Instance.Progress.Match3Level != sound)
            yield return $"the server's save at level {sound} was not taken, the game is at {StorageController.Instance.Progress.Match3Level}";
    }

    /// <summary>The next level that the sound save holds, read from the file alone: the preferences stay unread until the game reads them.</summary>
    private static int SoundLevel()
    {
        var settings = ResourceManager.GetGeneralSettings();
        var text = StringCipher.DecryptTagged(File.ReadAllText(StorageRig.SavePath), settings.SavePassPhrase, Encoding.ASCII.GetBytes(settings.SaveIV), out _);
        return SaveUserData.FromJson(text).progressData.Match3Level;
    }

    /// <summary>Spoils the save file: its bytes, or the text inside its cipher. Says whether the text inside keeps its form.</summary>
    private static (string Kind, byte[] Spoilt, string? Form) SpoilSave(Random random)
    {
        var path = StorageRig.SavePath;
        var bytes = File.ReadAllBytes(path);
        var settings = ResourceManager.GetGeneralSettings();
        var iv = Encoding.ASCII.GetBytes(settings.SaveIV);
        var json = StringCipher.DecryptTagged(Encoding.UTF8.GetString(bytes), settings.SavePassPhrase, iv, out _);
        byte[] spoilt;
        string kind;
        string? form;
        if (random.Next(2) == 0)
        {
            kind = Damage.OfBytes[random.Next(Damage.OfBytes.Length)];
            spoilt = Damage.Apply(kind, bytes, random);
            form = SameForm.OfBytes(bytes, spoilt) ?? SameForm.OfJson(json, Deciphered(spoilt, settings.SavePassPhrase, iv) ?? "");
        }
        else
        {
            kind = "json " + Damage.OfText[random.Next(Damage.OfText.Length)];
            var text = Damage.ApplyToText(kind[5..], json, random);
            // With a tag that matches, so that only the game's reading of the text can tell.
            spoilt = Encoding.UTF8.GetBytes(StringCipher.EncryptTagged(text, settings.SavePassPhrase, iv));
            form = SameForm.OfJson(json, text);
        }

        File.WriteAllBytes(path, spoilt);
        return (kind, spoilt, form);
    }

    private static string? Deciphered(byte[] bytes, string passPhrase, byte[] iv)
    {
        try
        {
            return StringCipher.DecryptTagged(Encoding.UTF8.GetString(bytes), passPhrase, iv, out _);
        }
        catch (Exception failure) when (failure is FormatException or System.Security.Cryptography.CryptographicException or ArgumentException)
        {
            return null;
        }
    }

    private static (string Kind, string? Form) SpoilFile(string path, Random random)
    {
        var kinds = Damage.OfBytes.Concat(Damage.OfText).ToArray();
        var kind = kinds[random.Next(kinds.Length)];
        var sound = File.Exists(path) ? File.ReadAllBytes(path) : [];
        var spoilt = Damage.Apply(kind, sound, random);
        File.WriteAllBytes(path, spoilt);
        return (kind + " " + Path.GetFileName(path), SameForm.OfPreferences(sound, spoilt));
    }

    /// <summary>The popup in front that speaks of what went wrong, or asks what the game cannot know, if one is open.</summary>
    public static string? ShownPopup() => UIMainController.HasInstance
        ? UIMainController.Instance.OpenedWindows.LastOrDefault(window => window is UIServicePopup or UINeedInternetConnectionPopup
            or UILostConnectionPopup or UISavesResolver or DialogWindow && window.CurrentState == UIBaseWindow.WindowState.Open)?.Name
        : null;
}

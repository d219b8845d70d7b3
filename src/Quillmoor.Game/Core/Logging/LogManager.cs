using System.Globalization;
using System.Text;

namespace Quillmoor.Core;

/// <summary>Copies the log into a file for each run, and uploads the files for support.</summary>
public sealed partial class LogManager : Component
{
    private const string LOG_SETTINGS_FILE_NAME = "LogSettings";
    private const string FOLDER_PATH = "{0}/Logs";
    private const string PATH_FORMAT = "{0}/Logs/log{1}.txt";
    private const string LOG_FORMAT = "{3}\t{0} {1}\n{2}";
    private const int CURRENT_SESSION_NUMBER = 0;

    // The save's writer thread logs too.
    [Shared] private readonly System.Threading.Lock _writing = new();
    private StreamWriter? _file;

    public static LogManager? Instance { get; private set; }

    /// <summary>Whether the next error is uploaded at once. It is armed only until the map has started.</summary>
    public static bool ForceSendLog { get; set; }

    static LogManager() => FirstValues();

    [OnReset]
    private static void FirstValues() => ForceSendLog = true;

    public LogSettings LogSettings { get; private set; } = null!;

    private static string Folder => Format(FOLDER_PATH, Host.DataFolder);

    protected override void OnWake()
    {
        Instance = this;
        ListenWhileLive(() => Log.Written += Write, () => Log.Written -= Write);
        LogSettings = Resources.Load<LogSettings>(LOG_SETTINGS_FILE_NAME) ?? new LogSettings { enable = false };
        Enabled = LogSettings.enable;
        Directory.CreateDirectory(Folder);
        RotateFiles();
        OpenFile();
    }

    protected override void OnDisabled() => CloseFile();

    protected override void OnDestroyed() => CloseFile();

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);

    private static string PathOf(int run) => Format(PATH_FORMAT, Host.DataFolder, run);

    private void RotateFiles()
    {
        for (var run = LogSettings.sessionsCount - 1; run >= 0; run--)
        {
            if (File.Exists(PathOf(run)))
                File.Move(PathOf(run), PathOf(run + 1), overwrite: true);
        }
    }

    private void OpenFile()
    {
        // Unbuffered, so that the lines before a crash are there to be read.
        var stream = new FileStream(PathOf(CURRENT_SESSION_NUMBER), FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        lock (_writing)
            _file = new StreamWriter(stream) { AutoFlush = true };
    }

    private void CloseFile()
    {
        lock (_writing)
        {
            _file?.BaseStream.Dispose();
            _file = null;
        }
    }

    private void Write(LogEntry entry)
    {
        var type = (LogType)entry.Kind;
        if (!LogSettings.Supports(type))
            return;

        var line = Format(LOG_FORMAT, type, entry.Text, entry.Stack, Format("{0:0.000}", GameTime.UnscaledElapsed));
        Append(line);
        if (ForceSendLog && type is (LogType.Error or LogType.Exception))
        {
            ForceSendLog = false;
            FrameLoop.Post(() => StartRoutine(Upload("critical", Encoding.UTF8.GetBytes(line))));
        }
    }

    private void Append(string line)
    {
        try
        {
            lock (_writing)
                _file?.WriteLine(line);
        }
        catch (IOException)
        {
            // A full disk must not turn every log line into another error.
            CloseFile();
        }
    }
}

// The on-screen log console of a debug game: attached to the engine's log while enabled, it keeps
// the last messages (errors and exceptions red, warnings yellow, the rest white), writes every
// message to "<data dir>/<app id>.log.txt" (started afresh by the run's first message), and shows
// them behind its "Console" toggle with a "Clear" button. Only one lives across scenes; a copy
// that wakes while one exists removes itself. Without the debug flag it does nothing.
using System.Text;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using Platform.Services;
using TalvenorEngine;
using Color = Platform.Mathematics.Color;

public class DebugLogger : Behaviour
{
    public const int MaxMessages = 15;
    public const string ApplicationIdentifier = "tidewater-solitaire";
    public static readonly Color ErrorColor = new(1f, 0f, 0f, 1f);
    public static readonly Color WarningColor = new(1f, 0.92156863f, 0.015686275f, 1f);
    public static readonly Color MessageColor = Color.White;

    private static DebugLogger? instance;
    private static bool fileStarted;

    [SerializeField] private bool useGUI;
    [SerializeField] private Button? consoleButton;
    [SerializeField] private Button? clearButton;
    [SerializeField] private GameObject? consolePanel;
    [SerializeField] private List<Label> lines = new();
    private readonly List<LogMessage> messages = new();
    private readonly object gate = new();
    private string output = string.Empty;
    private string logFileName = string.Empty;
    private bool attached;
    private bool shownChanged = true;

    public static DebugLogger? Instance => instance is { IsDestroyed: false } ? instance : null;

    public bool UseGUI
    {
        get => useGUI;
        set { useGUI = value; shownChanged = true; }
    }

    public Button? ConsoleButton { get => consoleButton; set => consoleButton = value; }

    public Button? ClearButton { get => clearButton; set => clearButton = value; }

    public GameObject? ConsolePanel { get => consolePanel; set => consolePanel = value; }

    /// <summary>The labels the kept messages are shown in, top first.</summary>
    public List<Label> Lines { get => lines; set => lines = value ?? new List<Label>(); }

    public IReadOnlyList<LogMessage> Messages
    {
        get { lock (gate) return messages.ToArray(); }
    }

    public string Output
    {
        get { lock (gate) return output; }
    }

    public bool IsAttached => attached;

    public string LogFileName
    {
        get
        {
            if (logFileName.Length == 0)
                logFileName = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}",
                    AppPaths.Current.PersistentDataPath, ApplicationIdentifier + ".log.txt");
            return logFileName;
        }
    }

    protected override void Awake()
    {
        if (Instance is { } other && !ReferenceEquals(other, this))
        {
            Destroy(GameObject);
            return;
        }
        instance = this;
        consoleButton?.OnClick.AddListener(ToggleConsole);
        clearButton?.OnClick.AddListener(Clear);
    }

    protected override void OnEnable()
    {
        if (ReferenceEquals(Instance, this) && DebugGate.IsOn) Attach();
    }

    protected override void Start()
    {
        if (!ReferenceEquals(Instance, this)) return;
        if (!DebugGate.IsOn)
        {
            GameObject.SetActive(false);
            return;
        }
        Attach();
        DontDestroyOnLoad(Transform.Root.GameObject);
    }

    protected override void OnDisable() => Detach();

    protected override void OnDestroy()
    {
        Detach();
        if (ReferenceEquals(instance, this)) instance = null;
    }

    protected override void LateUpdate()
    {
        if (!shownChanged) return;
        shownChanged = false;
        Refresh();
    }

    public void ToggleConsole() => UseGUI = !useGUI;

    public void Clear()
    {
        lock (gate)
        {
            messages.Clear();
            output = string.Empty;
        }
        shownChanged = true;
    }

    /// <summary>Takes one message of the log: into the file and the kept list.</summary>
    public void HandleLog(string logString, string stackTrace, LogKind type)
    {
        var message = new LogMessage(logString, stackTrace, type);
        lock (gate)
        {
            WriteToFile(message);
            if (messages.Count >= MaxMessages) messages.RemoveAt(0);
            messages.Add(message);
            var text = new StringBuilder();
            foreach (var kept in messages) text.Append(kept.ToText());
            output = text.ToString();
        }
        shownChanged = true;
    }

    public static Color ColorOf(LogKind type) => type switch
    {
        LogKind.Error or LogKind.Exception => ErrorColor,
        LogKind.Warning => WarningColor,
        _ => MessageColor,
    };

    /// <summary>Forgets the run's first message and the kept one between test worlds.</summary>
    internal static void ResetForTests()
    {
        fileStarted = false;
        instance = null;
    }

    /// <summary>Makes the next message the first of a run, as a new launch would.</summary>
    internal static void StartRunForTests() => fileStarted = false;

    private void Attach()
    {
        if (attached) return;
        attached = true;
        Log.MessageReceived += HandleLog;
    }

    private void Detach()
    {
        if (!attached) return;
        attached = false;
        Log.MessageReceived -= HandleLog;
    }

    private void WriteToFile(LogMessage message)
    {
        try
        {
            var path = LogFileName;
            if (!fileStarted)
            {
                fileStarted = true;
                if (File.Exists(path)) File.Delete(path);
            }
            File.AppendAllText(path, message.Message + "\n" + message.Stack + "\n\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The console goes on without its file.
        }
    }

    private void Refresh()
    {
        consolePanel?.SetActive(useGUI);
        clearButton?.GameObject.SetActive(useGUI);
        if (!useGUI) return;
        LogMessage[] kept;
        lock (gate) kept = messages.ToArray();
        for (var i = 0; i < lines.Count; i++)
        {
            var label = lines[i];
            if (i < kept.Length)
            {
                label.Text = FirstLine(kept[i].Message);
                label.Color = ColorOf(kept[i].Type);
            }
            else label.Text = string.Empty;
        }
    }

    private static string FirstLine(string text)
    {
        var end = text.IndexOf('\n');
        return end < 0 ? text : text[..end];
    }
}

// The player component: holds the profile in memory and is the one way subsystems read and
// write it. Start-up reads the template, merges the saved file into it by name and tag and,
// when there is no file, writes the template as the file. Every change through Player writes
// the whole file at once, unless saves are locked while a tutorial runs.
using Newtonsoft.Json.Linq;
using Platform.Analytics;
using Platform.Data;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Resources;
using Platform.Services;

namespace TalvenorEngine;

/// <summary>
/// Static methods work on the single live player that Awake records, so callers need no reference
/// to the component. Awake must run first, then Initialize, which fills the profile that everything
/// else reads. A setter finds the field in the profile, changes it in memory and passes to
/// SaveData, which hands the whole profile to ProfileFile and then runs one of the caller's
/// callbacks. Before a profile is loaded, field lookups give null and setters and listener calls do
/// nothing, while LoadData and the untyped value getters throw.
/// </summary>
public class Player : Behaviour
{
    private static Player? instance;

    [SerializeField] internal TextAsset? template;

    /// <summary>
    /// Null until Initialize has read the template, and null again if that read fails; the setters
    /// test it to decide whether there is anything to change or save.
    /// </summary>
    private PlayerData? data;

    public static Player? Instance => instance == null ? null : instance;

    /// <summary>
    /// Turns true as soon as Initialize is entered, even when the template then fails to load, so
    /// it doesn't prove that a profile is in memory.
    /// </summary>
    public static bool Initialized { get; private set; }

    /// <summary>While set, saving writes nothing (the tutorial runner holds saves back).</summary>
    public static bool LockSaves { get; set; }

    public TextAsset? Template
    {
        get => template;
        set => template = value;
    }

    public PlayerData? Data
    {
        get => data;
        set => data = value;
    }

    /// <summary>
    /// For callers that can't go on without a profile: it throws where the lookups through
    /// Instance?.data would quietly give null.
    /// </summary>
    private static PlayerData Profile => Instance?.data ?? throw new InvalidOperationException("The player profile is not loaded.");

    /// <summary>
    /// The player that woke last becomes the current one, and it is kept across scene loads so that
    /// the profile in memory outlives the scene it started in.
    /// </summary>
    protected override void Awake()
    {
        instance = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        // A player that a later one has replaced must neither write its data nor clear the newer
        // player's reference.
        if (!ReferenceEquals(instance, this)) return;
        // Changes held back while a tutorial runs are written as the player goes with the window.
        if (LockSaves && data is not null) SaveDataNow();
        // Cleared only after the save above, because writing reaches the profile through Instance.
        instance = null;
    }

    /// <summary>Loads the template and merges the saved file into it.</summary>
    [Modules.SceneCallable]
    public static void Initialize()
    {
        Initialized = true;
        var player = Instance ?? throw new InvalidOperationException("There is no player to initialise.");
        try
        {
            // The template has to be in memory before the file is read, since LoadData only fills
            // fields that the profile already has.
            player.data = ReadTemplate(player.template);
        }
        catch (Exception e)
        {
            // Without a template there is nothing to merge into; with no profile in memory nothing is
            // saved either, so the player's file stays as it is for the next start.
            player.data = null;
            Log.Exception(e);
            ReportError("The profile template can't be read, so the game runs without a profile: " + e.Message);
            return;
        }
        ProfileFile.RemoveStaleTemporaries();
        if (!ProfileFile.Exists)
        {
            // With saves locked at this point no file is written; the template's values then stay
            // in memory until a later save.
            SaveData(null, null);
            return;
        }
        try
        {
            // LoadData deals with an unreadable file itself, so the catch below takes what else
            // goes wrong, such as a failure halfway through the merge. Fields merged by then keep
            // their saved values and the rest keep the template's. The copy matters because the
            // next save overwrites the whole file.
            LoadData(null, null);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            var aside = ProfileFile.KeepAside(copy: true);
            ReportError($"The saved profile was not loaded whole ({e.Message}); a copy was kept as {aside}.");
        }
    }

    /// <summary>Initialises the profile, then fires the callback event when there is one.</summary>
    public static void Initialize(Modules.CustomEvent? callback)
    {
        // A template or load failure is caught inside this call, so the callback still fires after
        // one; only a missing player throws and skips it.
        Initialize();
        callback?.Invoke();
    }

    /// <summary>
    /// A template that deserialises to nothing is raised as an error too, so Initialize treats it
    /// like a missing or malformed one.
    /// </summary>
    private static PlayerData ReadTemplate(TextAsset? asset)
    {
        if (asset is null) throw new InvalidOperationException("The player has no profile template.");
        return GameJson.Deserialize<PlayerData>(asset.Text, "profile template")
            ?? throw new DataFileException("profile template", 0, 0, "The template holds no profile.");
    }

    /// <summary>
    /// Merges the file's values into the profile in memory; a field the file doesn't mention keeps
    /// its present value. Rejected entries are only logged, so loadedSuccessfully still runs after
    /// them, and loadedFail runs only when the file as a whole can't be read.
    /// </summary>
    public static void LoadData(Action? loadedSuccessfully, Action? loadedFail)
    {
        var profile = Profile;
        var problems = new List<string>();
        List<Field> saved;
        try
        {
            // The reader gets the same list as the merge, so that whatever it notes is reported in
            // the one warning at the end.
            saved = ProfileFile.ReadSavedFields(problems);
        }
        catch (Exception e) when (e is DataFileException or IOException or UnauthorizedAccessException)
        {
            ReportError(e.Message);
            var aside = ProfileFile.KeepAside(copy: false);
            if (aside is not null) Log.Warning($"The unreadable profile was kept as {aside}; the game starts from the template.");
            loadedFail?.Invoke();
            return;
        }

        var merged = new HashSet<Field>();
        foreach (var savedField in saved)
        {
            var target = profile.GetFieldWithName(savedField.name, savedField.tag);
            // Add returns false the second time a field is matched. The entry is still applied:
            // with 5 and then 7 saved for one field, 5 is set first and 7 replaces it. If the
            // second value is refused below, 5 stays.
            if (target is not null && !merged.Add(target))
                problems.Add($"field \"{savedField.name}\" ({savedField.tag}) is saved more than once; the last entry is used");
            if (target is null)
            {
                problems.Add($"field \"{savedField.name}\" ({savedField.tag}) matches no field of the profile");
                continue;
            }
            // The value must suit the kind the field holds now and, where ProfileFields declares a
            // handle, also be readable by it. For a field without a handle the second test gives
            // null, which is not equal to false, so the first test alone decides.
            if (!ProfileValueKinds.Fits(target.value, savedField.value) || ProfileFields.Find(target.name, target.tag)?.CanRead(savedField.value) == false)
            {
                problems.Add($"field \"{savedField.name}\" ({savedField.tag}) holds a value it can't be read as ({Describe(savedField.value)}); it keeps its template value");
                continue;
            }
            // Set on the field itself and not through Player's setters, which would write the file
            // once for every merged field.
            target.SetValue(savedField.value);
        }

        if (problems.Count > 0)
        {
            // The next save writes the profile from memory, without the entries refused here, so
            // their values would survive only in this copy.
            var aside = ProfileFile.KeepAside(copy: true);
            Log.Warning($"Parts of the saved profile were not used ({string.Join("; ", problems)}); a copy was kept as {aside}.");
        }
        loadedSuccessfully?.Invoke();
    }

    /// <summary>
    /// Puts a refused value into words for the warning. Text over 40 characters is cut, so 45
    /// characters show as the first 40 and "...". A JValue is IFormattable and takes the number
    /// arm, which leaves objects and arrays for the JSON arm; a bool is not IFormattable and shows
    /// as its type name.
    /// </summary>
    private static string Describe(object? value) => value switch
    {
        null => "nothing",
        string text => "the text \"" + (text.Length > 40 ? text[..40] + "..." : text) + "\"",
        IFormattable number => number.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        JToken token => "a JSON " + token.Type.ToString().ToLowerInvariant(),
        _ => value.GetType().Name,
    };

    public static void SaveData(Action? savedSuccessfully, Action? savedFail)
    {
        if (LockSaves)
        {
            // A held-back save counts as success, so callers waiting for the callback carry on
            // while the change exists only in memory.
            savedSuccessfully?.Invoke();
            return;
        }
        try
        {
            // Only file and access errors lead to savedFail; a missing profile throws on to the
            // caller.
            ProfileFile.Write(Profile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportError(e.Message);
            savedFail?.Invoke();
            return;
        }
        // Kept outside the try, so an IOException thrown by the callback isn't mistaken for a
        // failed write.
        savedSuccessfully?.Invoke();
    }

    /// <summary>Writes the profile file now, even while saves are held back (a purchase must not wait for the lock).</summary>
    public static void SaveDataNow()
    {
        var locked = LockSaves;
        LockSaves = false;
        // The finally puts the lock back even if the save throws. A failed write is reported, but
        // the caller isn't told.
        try { SaveData(null, null); }
        finally { LockSaves = locked; }
    }

    /// <summary>
    /// The file goes first, so if that fails the preferences are left untouched. The profile in
    /// memory isn't cleared, and a later save writes it out again.
    /// </summary>
    public static void DeleteData(Action? deletedSuccessfully, Action? deletedFail)
    {
        try
        {
            ProfileFile.Delete();
            Preferences.DeleteAll();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportError(e.Message);
            deletedFail?.Invoke();
            return;
        }
        deletedSuccessfully?.Invoke();
    }

    public static void RemoveAllPlayerData()
    {
        if (Instance is not null) DeleteData(null, null);
    }

    private static void ReportError(string message)
    {
        Log.Error(message);
        GameAnalyticsService.ErrorEvent("error", message);
    }

    public static Field? GetFieldWithName(string name) => Instance?.data?.GetFieldWithName(name);

    public static Field? GetFieldWithName(string name, string tag) => Instance?.data?.GetFieldWithName(name, tag);

    public static Field? GetFieldWithId(int id) => Instance?.data?.GetFieldWithId(id);

    public static Field? GetFieldWithId(int id, string tag) => Instance?.data?.GetFieldWithId(id, tag);

    public static List<Field>? GetFieldsWithName(string name) => Instance?.data?.GetFieldsWithName(name);

    public static List<Field>? GetFieldsWithTag(string tag) => Instance?.data?.GetFieldsWithTag(tag);

    public static List<Field>? GetFieldsWithId(int id) => Instance?.data?.GetFieldsWithId(id);

    /// <summary>
    /// Without a profile the result is the type's default: 0 for int, false for bool, and null for
    /// string although T doesn't show it.
    /// </summary>
    public static T GetValueFieldWithName<T>(string name) => Instance?.data is { } d ? d.GetValueFieldWithName<T>(name) : default!;

    public static T GetValueFieldWithName<T>(string name, string tag) => Instance?.data is { } d ? d.GetValueFieldWithName<T>(name, tag) : default!;

    public static T GetValueFieldWithId<T>(int id) => Instance?.data is { } d ? d.GetValueFieldWithId<T>(id) : default!;

    public static T GetValueFieldWithId<T>(int id, string tag) => Instance?.data is { } d ? d.GetValueFieldWithId<T>(id, tag) : default!;

    /// <summary>
    /// Throws when no profile is loaded, but gives null when the profile lacks the field.
    /// </summary>
    public static object? GetObjectValueFieldWithName(string name) => Profile.GetFieldWithName(name)?.GetValue();

    public static object? GetObjectValueFieldWithName(string name, string tag) => Profile.GetFieldWithName(name, tag)?.GetValue();

    public static object? GetObjectValueFieldWithId(int id) => Profile.GetFieldWithId(id)?.GetValue();

    public static object? GetObjectValueFieldWithId(int id, string tag) => Profile.GetFieldWithId(id, tag)?.GetValue();

    /// <summary>
    /// With two strings the second is the value, not a tag; a tag needs the overload with three
    /// arguments.
    /// </summary>
    public static void SetValueFieldWithName(string name, object? value) => SetValueFieldWithName(name, value, null, null);

    public static void SetValueFieldWithName(string name, string tag, object? value) => SetValueFieldWithName(name, tag, value, null, null);

    public static void SetValueFieldWithName(string name, object? value, Action? successfully, Action? fail)
    {
        // Without a profile neither callback runs, so a caller must not wait for one.
        if (Instance?.data is not { } d) return;
        d.GetFieldWithName(name)?.SetValue(value);
        SaveData(successfully, fail);
    }

    public static void SetValueFieldWithName(string name, string tag, object? value, Action? successfully, Action? fail)
    {
        if (Instance?.data is not { } d) return;
        // A missing field is skipped but the save still runs, so success tells of the write and
        // not that a value was stored. If the write fails, the new value stays in memory.
        d.GetFieldWithName(name, tag)?.SetValue(value);
        SaveData(successfully, fail);
    }

    public static void SetValueFieldWithId(int id, object? value) => SetValueFieldWithId(id, value, null, null);

    public static void SetValueFieldWithId(int id, string tag, object? value) => SetValueFieldWithId(id, tag, value, null, null);

    public static void SetValueFieldWithId(int id, object? value, Action? successfully, Action? fail)
    {
        if (Instance?.data is not { } d) return;
        d.GetFieldWithId(id)?.SetValue(value);
        SaveData(successfully, fail);
    }

    public static void SetValueFieldWithId(int id, string tag, object? value, Action? successfully, Action? fail)
    {
        if (Instance?.data is not { } d) return;
        d.GetFieldWithId(id, tag)?.SetValue(value);
        SaveData(successfully, fail);
    }

    /// <summary>
    /// Reads, adds and stores through the setter, which also saves: 5 with a value of -2 becomes 3.
    /// </summary>
    public static void AddValueToField(string fieldName, int value) =>
        SetValueFieldWithName(fieldName, Manipulation.ObjectToInt(GetFieldWithName(fieldName)?.GetValue()) + value);

    public static void AddValueToField(string fieldName, string fieldTag, int value) =>
        SetValueFieldWithName(fieldName, fieldTag, Manipulation.ObjectToInt(GetFieldWithName(fieldName, fieldTag)?.GetValue()) + value);

    /// <summary>
    /// Changes memory only, so the new value reaches the file with the next save that writes. There
    /// is no floor: 2 less 5 stores -3.
    /// </summary>
    public static void DecreaseValueFieldWithName(string name, int value)
    {
        var field = Instance?.data?.GetFieldWithName(name);
        field?.SetValue(Manipulation.ObjectToInt(field.GetValue()) - value);
    }

    /// <summary>
    /// A listener added before the profile is loaded is dropped, not queued, so register after
    /// Initialize.
    /// </summary>
    public static void AddValueChangedActionFieldWithName(string name, Action action) => Instance?.data?.AddValueChangedActionFieldWithName(name, action);

    public static void AddValueChangedActionFieldWithName(string name, string tag, Action action) =>
        Instance?.data?.AddValueChangedActionFieldWithName(name, tag, action);

    public static void AddValueChangedActionFieldWithName(string name, object sender, string methodName, object? arguments) =>
        Instance?.data?.AddValueChangedActionFieldWithName(name, sender, methodName, arguments);

    public static void AddValueChangedActionFieldWithName(string name, string tag, object sender, string methodName, object? arguments) =>
        Instance?.data?.AddValueChangedActionFieldWithName(name, tag, sender, methodName, arguments);

    public static void AddValueChangedActionFieldWithId(int id, Action action) => Instance?.data?.AddValueChangedActionFieldWithId(id, action);

    public static void AddValueChangedActionFieldWithId(int id, string tag, Action action) => Instance?.data?.AddValueChangedActionFieldWithId(id, tag, action);

    public static void AddValueChangedActionFieldWithId(int id, object sender, string methodName, object? arguments) =>
        Instance?.data?.AddValueChangedActionFieldWithId(id, sender, methodName, arguments);

    public static void AddValueChangedActionFieldWithId(int id, string tag, object sender, string methodName, object? arguments) =>
        Instance?.data?.AddValueChangedActionFieldWithId(id, tag, sender, methodName, arguments);

    /// <summary>
    /// Pass the same delegate that was added; a lambda written out again at the call is generally
    /// not equal to the first, which is why ProfileField's Subscription keeps its own.
    /// </summary>
    public static void RemoveValueChangedActionFieldWithName(string name, Action action) => Instance?.data?.RemoveValueChangedActionFieldWithName(name, action);

    public static void RemoveValueChangedActionFieldWithName(string name, string tag, Action action) =>
        Instance?.data?.RemoveValueChangedActionFieldWithName(name, tag, action);

    public static void RemoveValueChangedActionFieldWithName(string name, object sender, string methodName, object? arguments) =>
        Instance?.data?.RemoveValueChangedActionFieldWithName(name, sender, methodName, arguments);

    public static void RemoveValueChangedActionFieldWithName(string name, string tag, object sender, string methodName, object? arguments) =>
        Instance?.data?.RemoveValueChangedActionFieldWithName(name, tag, sender, methodName, arguments);

    public static void RemoveValueChangedActionFieldWithId(int id, Action action) => Instance?.data?.RemoveValueChangedActionFieldWithId(id, action);

    public static void RemoveValueChangedActionFieldWithId(int id, string tag, Action action) =>
        Instance?.data?.RemoveValueChangedActionFieldWithId(id, tag, action);

    public static void RemoveValueChangedActionFieldWithId(int id, object sender, string methodName, object? arguments) =>
        Instance?.data?.RemoveValueChangedActionFieldWithId(id, sender, methodName, arguments);

    public static void RemoveValueChangedActionFieldWithId(int id, string tag, object sender, string methodName, object? arguments) =>
        Instance?.data?.RemoveValueChangedActionFieldWithId(id, tag, sender, methodName, arguments);
}

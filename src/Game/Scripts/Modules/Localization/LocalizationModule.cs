// Puts the localised text of its key on a label when it starts; the upper-case option
// shows it in capitals.
using System.Globalization;
using Modules;
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

public class LocalizationModule : Behaviour
{
    private static LocalizationModule? instance;

    [SerializeField] private string key = string.Empty;
    [SerializeField] private Label? localizableText;
    [SerializeField] private bool toLower;
    [SerializeField] private bool validate = true;

    /// <summary>The module that started last.</summary>
    public static LocalizationModule? Instance => instance == null ? null : instance;

    public string Key
    {
        get => key;
        set => key = value ?? string.Empty;
    }

    public Label? LocalizableText
    {
        get => localizableText;
        set => localizableText = value;
    }

    /// <summary>Shows the text in capitals (the name is historical: it upper-cases).</summary>
    public bool ToLowe
    {
        get => toLower;
        set => toLower = value;
    }

    public bool Validate
    {
        get => validate;
        set => validate = value;
    }

    public static string GetLocalizeText(string key) => Localizator.GetText(key);

    [SceneCallable]
    public void LocalizeText()
    {
        if (string.IsNullOrEmpty(key)) return;
        var text = Localizator.GetText(key);
        if (text.Length == 0) return;
        if (toLower) text = text.ToUpper(CultureInfo.InvariantCulture);
        if (localizableText != null) localizableText.Text = text;
    }

    protected override void Start()
    {
        instance = this;
        LocalizeText();
    }
}

// One text block of a note: its text is the note's own string "minigame_<id>_notetxt_<n>", n from 1.
using System.Globalization;
using Platform.Interface;
using Platform.Objects;

public class NoteObject : Behaviour
{
    [SerializeField] private Label? text;

    public Label? Text { get => text; set => text = value; }

    public static string Key(string minigameId, int index) =>
        string.Format(CultureInfo.InvariantCulture, "minigame_{0}_notetxt_{1}", minigameId, index + 1);

    public void Init(string minigameId, int index)
    {
        if (text != null) text.Text = Key(minigameId, index).Localize();
    }
}

// An interface element that shows one text in a rich-text label.
using Modules;
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

public class TextPanel : UserInterfaceElement
{
    [SerializeField] private Label? text;

    public Label? Text
    {
        get => text;
        set => text = value;
    }

    [SceneCallable]
    public void SetText(string value)
    {
        if (text != null) text.Text = value;
    }

    [SceneCallable]
    public void SetText(object? value) => SetText(Manipulation.ObjectToString(value));
}

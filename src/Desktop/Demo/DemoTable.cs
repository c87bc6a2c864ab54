// Counts the demo table's card turns and shows the count in its label.
using Platform.Interface;
using Platform.Objects;

namespace Desktop.Demo;

public sealed class DemoTable : Behaviour
{
    public const string Prompt = "Tap the card";

    public Label? Label { get; set; }

    public int Flips { get; private set; }

    public static string TextFor(int flips) => flips switch
    {
        0 => Prompt,
        1 => "Flipped 1 time",
        _ => $"Flipped {flips} times",
    };

    public void CountFlip()
    {
        Flips++;
        Show();
    }

    protected override void Awake() => Show();

    private void Show()
    {
        if (Label is not null) Label.Text = TextFor(Flips);
    }
}

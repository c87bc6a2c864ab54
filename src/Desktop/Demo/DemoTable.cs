// Counts the demo table's card turns, shows the count in its label and plays a card sound.
using Platform.Audio;
using Platform.Interface;
using Platform.Objects;

namespace Desktop.Demo;

/// <summary>
/// Keeps the number of turns for the demo table: CountFlip raises it, rewrites the label from it
/// and then plays the sound, while Awake writes the label without counting.
/// </summary>
public sealed class DemoTable : Behaviour
{
    public const string Prompt = "Tap the card";
    public const string FlipSoundPath = "Audio/Sounds/CARD_WITHDRAWAL";

    public AudioClip? FlipSound { get; set; }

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
        // With no clip or no AudioSource beside this component the turn stays silent, but it is
        // still counted and shown.
        if (FlipSound is not null) GetComponent<AudioSource>()?.PlayOneShot(FlipSound);
    }

    protected override void Awake() => Show();

    private void Show()
    {
        if (Label is not null) Label.Text = TextFor(Flips);
    }
}

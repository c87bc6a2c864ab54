/*
 * Drives a slider and a text field with simulated pointer and keyboard input and checks both their
 * state and the events they raise. The host is made by its field initialiser, so it exists when
 * the constructor adds the event system and the canvas and runs one frame. The default screen
 * gives half a pixel per canvas unit with the canvas centre at (270, 480), which is where the
 * pointer coordinates in the tests come from. xUnit builds a new instance per test, so no focus or
 * slider value carries over.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Input;
using Platform.Interface;
using Platform.Objects;

namespace Platform.Tests.Interface;

public sealed class ControlTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Canvas canvas;

    public ControlTests()
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        canvas = Ui.Canvas();
        host.Frame();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The fill area stretches over the track and the fill over the area, so the slider shows its
    /// value by moving the fill's anchors rather than its size.
    /// </summary>
    private (Slider Slider, RectTransform Fill) MakeSlider()
    {
        // A 400-unit track: screen x 170..370 at y 480.
        var slider = Ui.Image("slider", canvas, size: new Vector2(400, 40)).GameObject.AddComponent<Slider>();
        var area = Ui.Rect("fill area", slider).Stretch();
        var fill = Ui.Rect("fill", area).Stretch();
        fill.GameObject.AddComponent<Image>();
        slider.FillRect = fill;
        return (slider, fill);
    }

    [Fact]
    public void DraggingASliderSetsTheValueUnderThePointer()
    {
        var (slider, fill) = MakeSlider();
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);
        // (270 - 170) / 200 = 0.5: the press itself sets the value, before any movement.
        host.PointerDown(new Vector2(270, 480));
        Assert.Equal(0.5f, slider.Value, 3);
        Assert.Equal(0.5f, fill.AnchorMax.X, 3);
        host.PointerMove(new Vector2(274, 480));   // below the drag threshold, still follows
        Assert.Equal(0.52f, slider.Value, 3);
        // Past the track's right end at 370 the value stops at 1, and the release at the same
        // point raises no further event.
        host.PointerMove(new Vector2(500, 480));
        host.PointerUp(new Vector2(500, 480));
        Assert.Equal(1f, slider.Value);
        Assert.Equal(new[] { 0.5f, 0.52f, 1f }, values.Select(v => MathF.Round(v, 3)));

        slider.MinValue = 0;
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        // The end point gives (252 - 170) / 200 = 0.41, or 4.1 on the 0 to 10 range, which whole
        // numbers round to 4.
        host.Drag(new Vector2(180, 480), new Vector2(252, 480), steps: 3);
        Assert.Equal(4f, slider.Value);
        Assert.Equal(0.4f, slider.NormalizedValue, 3);

        slider.Interactable = false;
        // This drag would end at 9.5 if the slider still took input.
        host.Drag(new Vector2(180, 480), new Vector2(360, 480), steps: 3);
        Assert.Equal(4f, slider.Value);
    }

    [Fact]
    public void ATextFieldTakesTypingWhileFocused()
    {
        var field = Ui.Image("field", canvas, new Vector2(0, 300), new Vector2(400, 80)).GameObject.AddComponent<TextInputField>();
        var label = Ui.Rect("text", field).GameObject.AddComponent<Label>();
        var placeholder = Ui.Rect("hint", field).GameObject.AddComponent<Label>();
        field.TextComponent = label;
        field.Placeholder = placeholder;
        field.CharacterLimit = 5;
        field.ShowCaret = false;
        var edits = new List<string>();
        var ended = new List<string>();
        field.OnValueChanged.AddListener(edits.Add);
        field.OnEndEdit.AddListener(ended.Add);

        // Typing before the tap reaches no field, so the text stays empty and the hint stays
        // visible.
        host.TypeText("ignored");
        Assert.Equal("", field.Text);
        Assert.True(placeholder.Enabled);

        host.Tap(field.GameObject);
        Assert.True(field.IsFocused);
        host.TypeText("<b>");
        host.PressKey(KeyCode.Backspace);
        // Two characters are left after the backspace, so the limit of 5 admits "Bob" and drops
        // the rest. Each TypeText call shows up as one edit, not one per character.
        host.TypeText("Bobby!");
        Assert.Equal("<bBob", field.Text);
        Assert.Equal("<bBob", label.Text);
        // Rich text has to be off, or typed tags could be taken as markup instead of shown.
        Assert.False(label.RichText);
        Assert.False(placeholder.Enabled);
        host.PressKey(KeyCode.Return);
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "<b>", "<b", "<bBob" }, edits);
        Assert.Equal(new[] { "<bBob" }, ended);

        host.Tap(field.GameObject);
        Assert.True(field.IsFocused);
        // Tapping outside also ends the edit, and OnEndEdit fires although the text did not
        // change.
        host.Tap(new Vector2(10, 10));
        Assert.False(field.IsFocused);
        Assert.Equal(2, ended.Count);
    }
}

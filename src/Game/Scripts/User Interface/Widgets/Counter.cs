// A number label that scene data sets at once or counts up in steps. The count is kept in double
// precision, so whole counts stay exact far past the 32-bit range (a single-precision count stops
// moving at 16 777 216 and its count-up would never end); a single-precision argument counts as
// the number it shows (0.1 is 0.1), and the label shows at most 15 significant digits, so adding
// fractional steps shows no binary noise.
using System.Collections;
using System.Globalization;
using Modules;
using Platform.Interface;
using Platform.Objects;
using Platform.Routines;

namespace TalvenorEngine;

public class Counter : UserInterfaceElement
{
    [SerializeField] private Label? text;
    [SerializeField] private string initialString = string.Empty;
    [SerializeField] private double count;

    public Counter() => Interactable = true;

    public Label? Text
    {
        get => text;
        set => text = value;
    }

    /// <summary>The prefix shown before the number.</summary>
    [SceneCallable]
    public string InitialString
    {
        get => initialString;
        set => initialString = value ?? string.Empty;
    }

    /// <summary>The number shown; setting it is SetCount.</summary>
    [SceneCallable]
    public double Count
    {
        get => count;
        set => Show(value);
    }

    /// <summary>The default text form of a number: 12, 12.5, 3000000000.</summary>
    public static string Format(double value) => value.ToString("G15", CultureInfo.CurrentCulture);

    [SceneCallable]
    public void SetText(string? value)
    {
        if (text != null) text.Text = initialString + value;
    }

    [SceneCallable]
    public void SetCount(float value) => Show(Widen(value));

    [SceneCallable]
    public void SetCount(int value) => Show(value);

    [SceneCallable]
    public void SetCount(long value) => Show(value);

    [SceneCallable]
    public void SetCount(object? value) => Show(Manipulation.ObjectToDouble(value));

    [SceneCallable]
    public void SetCountTo(float value, float step, float delay) => Restart(Widen(value), Widen(step), delay);

    [SceneCallable]
    public void SetCountTo(int value, int step, float delay) => Restart(value, step, delay);

    [SceneCallable]
    public void SetCountTo(long value, long step, float delay) => Restart(value, step, delay);

    [SceneCallable]
    public void SetCountTo(object? value, object? step, object? delay) =>
        Restart(Manipulation.ObjectToDouble(value), Manipulation.ObjectToDouble(step), Manipulation.ObjectToFloat(delay));

    /// <summary>
    /// Steps the count toward the value, one step per wait, and lands on the value when a step
    /// passes it. A step of 0 or one that moves away never arrives: the routine then runs until
    /// it is stopped or replaced.
    /// </summary>
    public IEnumerator CountTo(double value, double step, float delay)
    {
        while (true)
        {
            if (count == value)
            {
                yield return null;
                yield break;
            }
            var next = count + step;
            Show(next > value ? value : next);
            yield return new WaitForSeconds(delay);
        }
    }

    private void Restart(double value, double step, float delay)
    {
        StopAllRoutines();
        StartRoutine(CountTo(value, step, delay));
    }

    private void Show(double value)
    {
        count = value;
        SetText(Format(value));
    }

    private static double Widen(float value) =>
        float.IsFinite(value) ? double.Parse(value.ToString("R", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture) : value;
}

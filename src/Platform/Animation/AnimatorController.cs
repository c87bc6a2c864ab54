// The states and parameters an animator plays, built by code. States are played by name; the
// first state added is the default unless another is named. Controllers are shared data: every
// animator keeps its own playback position and parameter values.
namespace Platform.Animation;

public sealed class AnimatorController
{
    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorParameter> parameters = new();

    public AnimatorController(string name = "Controller") => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    /// <summary>The state entered when an animator starts; the first state added when not set.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Adds a state playing the clip; a state of the same name is replaced.</summary>
    public AnimatorState AddState(string name, AnimationClip clip)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(clip);
        var state = new AnimatorState(name, clip);
        var at = states.FindIndex(s => s.Name == name);
        if (at >= 0) states[at] = state;
        else states.Add(state);
        DefaultState ??= name;
        return state;
    }

    /// <summary>Adds a state named after its clip.</summary>
    public AnimatorState AddState(AnimationClip clip) => AddState(clip.Name, clip);

    /// <summary>Declares a parameter; a parameter of the same name is replaced.</summary>
    public AnimatorController AddParameter(string name, AnimatorParameterKind kind, double defaultValue = 0)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var parameter = new AnimatorParameter(name, kind, defaultValue);
        var at = parameters.FindIndex(p => p.Name == name);
        if (at >= 0) parameters[at] = parameter;
        else parameters.Add(parameter);
        return this;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in states)
        {
            if (s.Name == name) return s;
        }
        return null;
    }

    public AnimatorParameter? FindParameter(string name)
    {
        foreach (var p in parameters)
        {
            if (p.Name == name) return p;
        }
        return null;
    }

    public override string ToString() => Name;
}

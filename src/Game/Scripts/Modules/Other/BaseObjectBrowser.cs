// A named marker on a scene object; the name is authored in scene data and read by nothing.
using Platform.Objects;

namespace TalvenorEngine;

public class BaseObjectBrowser : Behaviour
{
    [SerializeField] private string name = string.Empty;

    /// <summary>The authored name (not the game object's).</summary>
    public new string Name
    {
        get => name;
        set => name = value ?? string.Empty;
    }
}

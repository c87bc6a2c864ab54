// A component that can be switched on and off, and that hosts routines.
using System.Collections;
using Platform.Engine;
using Platform.Routines;

namespace Platform.Objects;

public abstract class Behaviour : Component
{
    [SerializeField] private bool enabled = true;

    public override bool IsEnabledSelf => enabled;

    /// <summary>Switching a behaviour off calls OnDisable; on again calls OnEnable. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            World.Current?.Lifecycle.OnEnabledChanged(this);
        }
    }

    /// <summary>Starts a routine hosted by this behaviour; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine, string? name = null) =>
        World.Require().Routines.Start(this, routine, name);

    /// <summary>Stops one routine of this behaviour by its handle.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops the routines of this behaviour started under the given name.</summary>
    public void StopRoutine(string name) => World.Current?.Routines.StopByName(this, name);

    /// <summary>Stops every routine of this behaviour.</summary>
    public void StopAllRoutines() => World.Current?.Routines.StopAll(this);
}

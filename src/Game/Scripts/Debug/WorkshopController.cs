// An empty workbench component for trying wiring out in scene data: it says it started, and its
// two entry points do nothing.
using Modules;
using Platform.Diagnostics;
using Platform.Objects;

namespace TalvenorEngine;

public class WorkshopController : Behaviour
{
    protected override void Start() => Log.Info("Step 1, value = 0");

    [SceneCallable]
    public void Test(object? sender, object? args)
    {
    }

    [SceneCallable]
    public void InvokeEvent(string eventName, object? sender, string methodName, object? arguments)
    {
    }
}

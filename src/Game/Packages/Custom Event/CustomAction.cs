// A scene component that only carries authored events for other objects to bind to; its own
// start and per-frame hooks do nothing.
using Platform.Objects;

namespace Modules;

public class CustomAction : Behaviour
{
    protected override void Start()
    {
    }

    protected override void Update()
    {
    }
}

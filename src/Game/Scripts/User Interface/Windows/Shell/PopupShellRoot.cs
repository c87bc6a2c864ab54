// Marks the root of a window built on the pop-up shell, so that tools and tests can find every
// such window; it does nothing itself.
using Platform.Objects;

namespace TalvenorEngine;

public sealed class PopupShellRoot : Behaviour
{
}

// How the full-screen map windows slide the map's heads-up display away while they are open and
// bring it back when they close. Until the display itself is in, the two calls go to whatever
// the map scene sets here (nothing by default).
namespace TalvenorEngine;

internal static class MapHudLink
{
    internal static Action? Closing { get; set; }

    internal static Action? Opening { get; set; }

    /// <summary>Whether the display is open now; without a display, false.</summary>
    internal static Func<bool>? IsOpenCheck { get; set; }

    public static bool IsOpen => IsOpenCheck?.Invoke() ?? false;

    public static void CloseWithAnimation() => Closing?.Invoke();

    public static void OpenWithAnimation() => Opening?.Invoke();
}

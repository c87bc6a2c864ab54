// Static access to the current world's calendar clock: the game reads dates only from here.
using Platform.Engine;

namespace Platform.Services;

public static class GameClock
{
    public static TimeProvider Provider => World.Current?.Clock ?? TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => Provider.GetLocalNow().DateTime;
}

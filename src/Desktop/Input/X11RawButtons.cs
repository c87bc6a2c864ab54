// A second, read-only connection to the X server that hears the left mouse button's raw presses
// and releases. The window library keeps only the button's state at each frame, so a press and
// its release that arrive between two frames (a quick touchpad tap, a synthesised click) leave no
// trace there; this reports them. It listens to the whole screen: the caller decides whether the
// pointer was over the window. Where there is no X server (or no XInput 2) it stays silent.
using System.Runtime.InteropServices;

namespace Desktop.Input;

public sealed partial class X11RawButtons : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;

    private nint eventBuffer = Marshal.AllocHGlobal(192);
    private nint display;
    private int opcode;

    private X11RawButtons(nint display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    /// <summary>Opens the listener on the current X display; null where that is not possible.</summary>
    public static X11RawButtons? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0) return null;
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                return null;
            }
            Span<byte> bits = stackalloc byte[3];
            bits.Clear();
            bits[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
            bits[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
            unsafe
            {
                fixed (byte* mask = bits)
                {
                    var selection = new EventMask { DeviceId = AllMasterDevices, MaskLength = bits.Length, Mask = (nint)mask };
                    XISelectEvents(display, XDefaultRootWindow(display), ref selection, 1);
                }
            }
            XFlush(display);
            return new X11RawButtons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Reads what arrived since the last call: whether a left press was followed by its release.</summary>
    public bool DrainClicked()
    {
        if (display == 0) return false;
        var pressedSeen = false;
        var clicked = false;
        while (XPending(display) > 0)
        {
            XNextEvent(display, eventBuffer);
            if (Marshal.ReadInt32(eventBuffer, 0) != GenericEvent || Marshal.ReadInt32(eventBuffer, 32) != opcode) continue;
            if (XGetEventData(display, eventBuffer) == 0) continue;
            try
            {
                var kind = Marshal.ReadInt32(eventBuffer, 36);
                var data = Marshal.ReadIntPtr(eventBuffer, 48);
                if (data == 0 || Marshal.ReadInt32(data, 56) != LeftButton) continue;
                if (kind == RawButtonPress) pressedSeen = true;
                else if (kind == RawButtonRelease && pressedSeen) clicked = true;
            }
            finally { XFreeEventData(display, eventBuffer); }
        }
        return clicked;
    }

    public void Dispose()
    {
        if (display == 0) return;
        XCloseDisplay(display);
        display = 0;
        opcode = 0;
        Marshal.FreeHGlobal(eventBuffer);
        eventBuffer = 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public nint Mask;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(nint display, nint xevent);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetEventData(nint display, nint cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(nint display, nint cookie);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(nint display, nint window, ref EventMask masks, int count);
}

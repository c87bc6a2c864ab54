// Keeps the Linux sound library from printing its own error lines while the audio device is
// being opened on a machine without a sound card; our log says it once instead. Elsewhere, or
// when that library isn't present, it does nothing.
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop.Audio;

public static unsafe class AlsaQuiet
{
    /// <summary>Runs an action with the sound library's error printing switched off.</summary>
    public static void During(Action action)
    {
        // int snd_lib_error_set_handler(snd_lib_error_handler_t handler); a null handler restores the default.
        delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int> set = null;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export))
        {
            set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)export;
        }
        if (set != null) set(&Ignore);
        try { action(); }
        finally
        {
            if (set != null) set(null);
        }
    }

    // The handler is variadic in C; the extra arguments are simply not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}

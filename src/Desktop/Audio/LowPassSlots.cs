// Low-pass filters attached to the audio device's streams. The device calls a stream processor
// with only the samples (float stereo at the device rate), no user data, so each filter is its own
// function with its own state: a small fixed pool, handed out to the voices that need one.
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Audio;

public static unsafe class LowPassSlots
{
    /// <summary>The mixing rate assumed for the cutoff (the device's own rate is not reported).</summary>
    public const float SampleRate = 48000f;

    public const int Count = 8;

    private static readonly Slot[] Slots = Enumerable.Range(0, Count).Select(_ => new Slot()).ToArray();

    private static readonly delegate* unmanaged[Cdecl]<void*, uint, void>[] Functions =
    [
        &Process0, &Process1, &Process2, &Process3, &Process4, &Process5, &Process6, &Process7,
    ];

    /// <summary>Takes a free filter and attaches it to a stream; -1 when all are in use.</summary>
    public static int Attach(AudioStream stream, float cutoff)
    {
        lock (Slots)
        {
            for (var i = 0; i < Count; i++)
            {
                if (Slots[i].InUse) continue;
                Slots[i].InUse = true;
                Slots[i].ResetRequested = true;
                SetCutoff(i, cutoff);
                Raylib.AttachAudioStreamProcessor(stream, Functions[i]);
                return i;
            }
        }
        return -1;
    }

    public static void SetCutoff(int slot, float cutoff)
    {
        if (slot < 0) return;
        Volatile.Write(ref Slots[slot].Coefficient, LowPassMath.Coefficient(cutoff, SampleRate));
    }

    public static void Detach(int slot, AudioStream stream)
    {
        if (slot < 0) return;
        Raylib.DetachAudioStreamProcessor(stream, Functions[slot]);
        lock (Slots) Slots[slot].InUse = false;
    }

    /// <summary>Sample frames the filters have processed since start (a health check).</summary>
    public static long ProcessedFrames => Interlocked.Read(ref processedFrames);

    private static long processedFrames;

    private static void Run(int slot, void* buffer, uint frames)
    {
        Interlocked.Add(ref processedFrames, frames);
        var s = Slots[slot];
        if (s.ResetRequested)
        {
            Array.Clear(s.State);
            s.ResetRequested = false;
        }
        LowPassMath.Process(new Span<float>(buffer, (int)frames * 2), Volatile.Read(ref s.Coefficient), s.State);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])] private static void Process0(void* b, uint n) => Run(0, b, n);
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])] private static void Process1(void* b, uint n) => Run(1, b, n);
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])] private static void Process2(void* b, uint n) => Run(2, b, n);
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])] private static void Process3(void* b, uint n) => Run(3, b, n);
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])] private static void Process4(void* b, uint n) => Run(4, b, n);
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])] private static void Process5(void* b, uint n) => Run(5, b, n);
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])] private static void Process6(void* b, uint n) => Run(6, b, n);
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])] private static void Process7(void* b, uint n) => Run(7, b, n);

    private sealed class Slot
    {
        public readonly float[] State = new float[4];
        public float Coefficient = 1f;
        public volatile bool ResetRequested;
        public bool InUse;
    }
}

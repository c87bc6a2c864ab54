// Copies a rectangle of pixels from one framebuffer to another as they are (no blending, no
// filtering, no shader), which the software GL used under a virtual display does far faster than
// drawing a textured quad over the same pixels. Framebuffer 0 is the window.
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Rendering;

public static class FrameBlit
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

    /// <summary>
    /// Copies the box (framebuffer pixels, origin at the lower left, as the engine's Y-up screen
    /// points are) from one framebuffer to the same place in another, then leaves
    /// <paramref name="bindAfter"/> bound for drawing. The batch drawn so far is sent first, and the
    /// scissor must be off.
    /// </summary>
    public static void Copy(uint from, uint to, int x, int y, int width, int height, uint bindAfter)
    {
        if (width <= 0 || height <= 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        // Despite its parameters' names, the window library hands these to glBlitFramebuffer as they
        // are, which takes the corners of the boxes.
        rlBlitFramebuffer(x, y, x + width, y + height, x, y, x + width, y + height, ColorBufferBit);
        if (bindAfter == 0) Rlgl.DisableFramebuffer();
        else Rlgl.EnableFramebuffer(bindAfter);
    }

    // The binding shipped with Raylib-cs declares this without its arguments.
    [DllImport(Rlgl.NativeLibName, CallingConvention = CallingConvention.Cdecl)]
    private static extern void rlBlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1,
        int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);
}

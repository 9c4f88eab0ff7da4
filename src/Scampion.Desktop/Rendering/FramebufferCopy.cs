using System.Runtime.InteropServices;
using Raylib_cs;

namespace Scampion.Desktop.Rendering;

/// <summary>Copies an off-screen target's pixels onto another framebuffer as they are (no filtering, no blending).</summary>
internal static partial class FramebufferCopy
{
    private const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

    /// <summary>
    /// The source's whole picture onto the framebuffer being drawn into (0: the window's), which must be the
    /// same size; that framebuffer stays bound.
    /// </summary>
    public static void Copy(RenderTexture2D source, uint destination, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, source.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, destination);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, destination);
    }

    // Raylib-cs binds this one without its arguments
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}

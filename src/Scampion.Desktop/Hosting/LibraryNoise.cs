using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Scampion.Engine;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// Keeps the native libraries' own chatter off the console: Raylib's lines go to the game's log (the file, and the
/// console only with --verbose), and ALSA's pages of "cannot find card" lines on a machine without a sound card are
/// dropped (the game says once that it runs silent).
/// </summary>
public static unsafe class LibraryNoise
{
    public static void Quieten()
    {
        Raylib.SetTraceLogCallback(&OnRaylibLine);
        if (OperatingSystem.IsLinux()) SilenceAlsa();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibLine(int level, sbyte* text, sbyte* args)
    {
        // the arguments are a C va_list; the format alone says what happened, which is enough for the log
        var line = Marshal.PtrToStringUTF8((IntPtr)text) ?? "";
        Log.Info($"raylib: {(TraceLogLevel)level}: {line.TrimEnd()}");
    }

    private static void SilenceAlsa()
    {
        try { _ = AlsaErrorHandler(&OnAlsaLine); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { /* no ALSA, no noise */ }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAlsaLine(sbyte* file, int line, sbyte* function, int error, sbyte* format) { }

    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static extern int AlsaErrorHandler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);
}

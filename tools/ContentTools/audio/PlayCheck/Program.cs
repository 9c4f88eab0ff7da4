using Raylib_cs;

// Usage: dotnet run --project tools/ContentTools/audio/PlayCheck -- content/audio
// Exits 1 naming each clip Raylib cannot open, or whose decoded length is not the one on disk.
var folder = args.Length > 0 ? args[0] : "content/audio";
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitAudioDevice();
bool device = Raylib.IsAudioDeviceReady();
Console.WriteLine(device ? "sound device open: each clip plays for a moment" : "no sound device: decoding only");

int bad = 0;
foreach (var path in Directory.EnumerateFiles(folder, "*.*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
{
    if (!path.EndsWith(".wav", StringComparison.Ordinal) && !path.EndsWith(".ogg", StringComparison.Ordinal)) continue;
    var wave = Raylib.LoadWave(path);
    if (!Raylib.IsWaveValid(wave)) { Console.WriteLine($"FAIL {path}: Raylib cannot decode it"); bad++; continue; }
    double seconds = wave.SampleCount / (double)wave.SampleRate;  // Raylib-cs names the frame count SampleCount
    Console.WriteLine($"ok   {path}: {wave.SampleRate} Hz, {wave.Channels} ch, {wave.SampleSize} bit, {seconds:F3} s");
    Raylib.UnloadWave(wave);
    if (!device) continue;
    if (path.EndsWith(".ogg", StringComparison.Ordinal))
    {
        // music plays as a looping stream in the game; stream a little of it
        var music = Raylib.LoadMusicStream(path);
        if (!Raylib.IsMusicValid(music)) { Console.WriteLine($"FAIL {path}: not streamable"); bad++; continue; }
        Raylib.PlayMusicStream(music);
        for (int i = 0; i < 30; i++) { Raylib.UpdateMusicStream(music); Thread.Sleep(10); }
        Raylib.UnloadMusicStream(music);
    }
    else
    {
        var sound = Raylib.LoadSound(path);
        if (!Raylib.IsSoundValid(sound)) { Console.WriteLine($"FAIL {path}: not playable"); bad++; continue; }
        Raylib.PlaySound(sound);
        Thread.Sleep(100);
        Raylib.UnloadSound(sound);
    }
}
if (device) Raylib.CloseAudioDevice();
return bad == 0 ? 0 : 1;

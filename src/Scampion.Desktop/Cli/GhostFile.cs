/*
 * Loads the recording for --ghost, picking the parser by the first character of the text; read
 * failures surface as InputScriptException naming the flag and path.
 */
using System.Text;
using Scampion.Engine;
using Scampion.Ghosts;
using Scampion.Progress.Runs;
using Scampion.Replay;

namespace Scampion.Desktop.Cli;

/// <summary>The recording --ghost races: a --record file (a list of inputs) or a kept best run (an object holding one).</summary>
public static class GhostFile
{
    public static GhostRequest Read(string path)
    {
        byte[] bytes;
        try
        {
            bytes = BoundedFile.ReadAllBytes(path, InputScript.MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InputScriptException($"--ghost {path}: cannot be read ({e.Message})");
        }
        string text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        // A brace after any byte order mark and whitespace means a kept best run; everything else
        // goes to InputScript as the raw bytes.
        if (text.TrimStart().StartsWith('{')) return new GhostRequest(BestRunFile.Parse(text, path).Inputs, path);
        try
        {
            return new GhostRequest(InputScript.Parse(bytes, path, LevelRun.StepSeconds), path);
        }
        catch (InputScriptException e) when (e.Message.StartsWith("--inputs ", StringComparison.Ordinal))
        {
            // Swaps the flag so the player sees the one they typed: "--inputs a.json: bad" becomes
            // "--ghost a.json: bad".
            throw new InputScriptException("--ghost " + e.Message["--inputs ".Length..]);
        }
    }
}

using System.Globalization;
using System.Text;
using Scampion.Engine;

namespace Scampion.Levels.Play;

/// <summary>What a scripted input does, in the order of the runner's action names.</summary>
public enum ScriptAction { Tap, TurboDown, TurboUp, Pause, Resume, Helmet, Restart }

/// <summary>One scripted input: an action at a step counted from the step the game scene started.</summary>
public readonly record struct ScriptInput(int Step, ScriptAction Action)
{
    public double Seconds => Step / (double)InputScript.StepsPerSecond;
}

/// <summary>A script that cannot be played; the message names the file, the line or the item at fault.</summary>
public sealed class InputScriptException(string message) : Exception(message);

/// <summary>
/// The headless runner's input scripts: a JSON list of {"t": seconds since the game scene started, "action": name},
/// times rounded to the nearest step. Solutions are stored in exactly this form so the game replays them as they are.
/// </summary>
public static class InputScript
{
    public const int StepsPerSecond = 120;

    private static readonly string[] Names = ["tap", "turbo-down", "turbo-up", "pause", "resume", "helmet", "restart"];

    public static string NameOf(ScriptAction action) => Names[(int)action];

    public static ScriptAction? Parse(string name)
    {
        int i = Array.IndexOf(Names, name);
        return i < 0 ? null : (ScriptAction)i;
    }

    /// <summary>The step nearest a time in seconds.</summary>
    public static int StepAt(double seconds) => (int)Math.Round(seconds * StepsPerSecond, MidpointRounding.AwayFromZero);

    public static IReadOnlyList<ScriptInput> ReadFile(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new InputScriptException($"{path}: cannot be read: {e.Message}");
        }
        return Read(text, path);
    }

    public static IReadOnlyList<ScriptInput> Read(string text, string sourceName)
    {
        object? root;
        try
        {
            root = JsonData.Parse(text, sourceName);
        }
        catch (JsonDataException e)
        {
            throw new InputScriptException($"{sourceName}: line {e.Line}, column {e.Column}: {e.Reason}");
        }
        if (root is not List<object?> items) throw new InputScriptException($"{sourceName}: must be a JSON list of inputs");

        var inputs = new List<ScriptInput>(items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            string where = $"{sourceName}: item {i}";
            if (items[i] is not Dictionary<string, object?> item) throw new InputScriptException($"{where}: must be an object with \"t\" and \"action\"");
            double t = item.GetValueOrDefault("t") switch
            {
                long l => l,
                double d => d,
                _ => throw new InputScriptException($"{where}: \"t\" must be a number of seconds"),
            };
            if (t < 0) throw new InputScriptException($"{where}: \"t\" must not be negative, not {t.ToString(CultureInfo.InvariantCulture)}");
            if (item.GetValueOrDefault("action") is not string name) throw new InputScriptException($"{where}: \"action\" must be a string");
            var action = Parse(name) ?? throw new InputScriptException($"{where}: unknown action \"{name}\" (one of {string.Join(", ", Names)})");
            int step = StepAt(t);
            if (inputs.Count > 0 && step < inputs[^1].Step)
                throw new InputScriptException($"{where}: \"t\" {t.ToString(CultureInfo.InvariantCulture)} is earlier than the item before it");
            inputs.Add(new ScriptInput(step, action));
        }
        return inputs;
    }

    /// <summary>One input a line, so that a change to a stored solution reads well in a diff.</summary>
    public static string Write(IEnumerable<ScriptInput> inputs)
    {
        var text = new StringBuilder("[");
        bool first = true;
        foreach (var input in inputs)
        {
            text.Append(first ? "\n" : ",\n");
            first = false;
            text.Append("  {\"t\": ").Append(FormatSeconds(input.Step)).Append(", \"action\": \"").Append(NameOf(input.Action)).Append("\"}");
        }
        return text.Append(first ? "]\n" : "\n]\n").ToString();
    }

    /// <summary>The shortest decimal that rounds back to the same step.</summary>
    public static string FormatSeconds(int step)
    {
        for (int digits = 2; digits <= 6; digits++)
        {
            string s = Math.Round(step / (double)StepsPerSecond, digits).ToString("0.######", CultureInfo.InvariantCulture);
            if (StepAt(double.Parse(s, CultureInfo.InvariantCulture)) == step) return s;
        }
        return (step / (double)StepsPerSecond).ToString("R", CultureInfo.InvariantCulture);
    }
}

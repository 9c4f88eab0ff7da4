/*
 * Feeds the input-script parser edited copies of a valid script and plain random bytes. Both tests
 * let FuzzRun make the cases and hand each one to ReadsOrRefuses, which other tests can call with
 * bytes of their own. There an InputScriptException is a proper refusal, and any other exception
 * escapes and fails the case.
 */
using System.Text;
using Scampion.Replay;
using Scampion.Screens.Hud;

namespace Scampion.Tests.Fuzz;

/// <summary>Any bytes given as a script give inputs in order or one refusal naming the line; nothing else.</summary>
public sealed class InputScriptFuzzTests
{
    private const float Step = 1f / 60;
    private static readonly byte[] Special = Encoding.ASCII.GetBytes("{}[],:\"t0123456789.-eE \naction\\\uFEFF");

    internal static void ReadsOrRefuses(byte[] bytes)
    {
        IReadOnlyList<ScriptedInput> inputs;
        try
        {
            inputs = InputScript.Parse(bytes, "fuzz.json", Step);
        }
        catch (InputScriptException e)
        {
            Assert.StartsWith("--inputs fuzz.json: line ", e.Message);
            return;
        }
        // Two inputs may share a step, so only a fall is an error; a list of none or one has
        // nothing to compare.
        for (int i = 1; i < inputs.Count; i++) Assert.True(inputs[i].Step >= inputs[i - 1].Step);
        // what was read writes back to the same steps
        Assert.Equal(inputs, InputScript.Parse(InputScript.Write(inputs, Step), "again", Step));
    }

    [Fact]
    public void Edited_scripts_are_read_in_order_or_refused_with_their_line()
    {
        var script = new List<ScriptedInput>();
        // Gives steps 0, 7, 14 and so on to 273, with a Pause at every third entry, so the
        // unedited script is in order and uses both actions.
        for (int i = 0; i < 40; i++) script.Add(new ScriptedInput(i * 7, i % 3 == 0 ? UserInputAction.Pause : UserInputAction.Tap));
        var good = Encoding.UTF8.GetBytes(InputScript.Write(script, Step));
        int done = FuzzRun.Cases(41, 3000, atLeast: 100, r => FuzzRun.Mutate(r, good, Special), ReadsOrRefuses);
        Assert.True(done >= 100, $"only {done} cases ran");
    }

    [Fact]
    public void Random_bytes_are_refused_with_their_line()
    {
        int done = FuzzRun.Cases(43, 3000, atLeast: 100, r =>
        {
            // The upper limit is exclusive: lengths run from 0 to 299, so an empty script is among
            // the possible cases.
            var bytes = new byte[r.Next(0, 300)];
            r.NextBytes(bytes);
            return bytes;
        }, ReadsOrRefuses);
        Assert.True(done >= 100, $"only {done} cases ran");
    }
}

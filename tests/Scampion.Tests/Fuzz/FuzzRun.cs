using System.Diagnostics;
using System.Text;

namespace Scampion.Tests.Fuzz;

/// <summary>
/// A seeded, bounded fuzz run: each case gets its own generator seeded from the run's seed and the case's number,
/// so a failure names the one case to replay. A run stops after its cases or its time budget, whichever is first,
/// so that CI spends a few seconds on it whatever the machine.
/// </summary>
internal static class FuzzRun
{
    public static TimeSpan Budget { get; } = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Runs check on inputs made by make; a failure names the seed and the case. The first atLeast cases always
    /// run, however slow the machine; the budget only cuts the rest.
    /// </summary>
    public static int Cases(int seed, int cases, int atLeast, Func<Random, byte[]> make, Action<byte[]> check)
    {
        var clock = Stopwatch.StartNew();
        int done = 0;
        for (int n = 0; n < cases && (n < atLeast || clock.Elapsed < Budget); n++, done++)
        {
            var input = make(new Random(HashCode.Combine(seed, n)));
            try
            {
                check(input);
            }
            catch (Exception e)
            {
                throw new InvalidOperationException(
                    $"fuzz case {n} of seed {seed} failed; its input ({input.Length} bytes) begins:\n{Preview(input)}", e);
            }
        }
        return done;
    }

    /// <summary>A few random edits of the bytes: replaced, inserted or deleted runs, chosen from the special bytes or any.</summary>
    public static byte[] Mutate(Random random, byte[] original, byte[] special)
    {
        var list = new List<byte>(original);
        int edits = random.Next(1, 9);
        for (int e = 0; e < edits && list.Count > 0; e++)
        {
            int at = random.Next(list.Count);
            byte b = random.Next(2) == 0 ? special[random.Next(special.Length)] : (byte)random.Next(256);
            switch (random.Next(5))
            {
                case 0: list[at] = b; break;
                case 1: list.Insert(at, b); break;
                case 2: list.RemoveAt(at); break;
                case 3: list.RemoveRange(at, Math.Min(list.Count - at, random.Next(1, 40))); break;
                default:
                    // a copied run elsewhere: duplicate keys, objects and numbers grow out of these
                    int len = Math.Min(list.Count - at, random.Next(1, 80));
                    var run = list.GetRange(at, len);
                    list.InsertRange(random.Next(list.Count), run);
                    break;
            }
        }
        return list.ToArray();
    }

    private static string Preview(byte[] input) => Encoding.UTF8.GetString(input, 0, Math.Min(input.Length, 400));
}

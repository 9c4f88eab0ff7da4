namespace Scampion.LevelTool.Search;

/// <summary>
/// A step at which a tap would jump, with what tells one such tap from another: the surface it would land on,
/// the stretch of that surface between objects where it would land, and the state of the mouse when it leaps.
/// </summary>
internal readonly record struct Candidate(int Step, long Window, int Stretch);

/// <summary>
/// Picks the taps worth trying from the steps at which a tap would jump. Consecutive steps that land on the same
/// stretch of the same surface lead to the same places, so each such run of steps is tried at its two ends: the
/// earliest lands farthest back (the most chances to jump again on that surface), the latest farthest on (the
/// quickest). One step in from each end, where there is room, so that a tap a step early or late does the same.
/// </summary>
internal static class TapChoice
{
    /// <summary>Where the level moves by itself, the timing within a stretch matters too: a tap every this many steps.</summary>
    public const int MovingLevelSpacing = 12;

    public static List<int> Pick(IReadOnlyList<Candidate> candidates, bool movingLevel)
    {
        var steps = new List<int>();
        int i = 0;
        while (i < candidates.Count)
        {
            int j = i;
            while (j + 1 < candidates.Count && candidates[j + 1].Step == candidates[j].Step + 1
                && candidates[j + 1].Window == candidates[i].Window && candidates[j + 1].Stretch == candidates[i].Stretch)
                j++;
            int first = candidates[i].Step, last = candidates[j].Step;
            int inFirst = last - first >= 2 ? first + 1 : first;
            int inLast = last - first >= 2 ? last - 1 : last;
            steps.Add(inFirst);
            if (movingLevel)
                for (int s = inFirst + MovingLevelSpacing; s < inLast; s += MovingLevelSpacing) steps.Add(s);
            if (inLast != inFirst) steps.Add(inLast);
            i = j + 1;
        }
        return steps;
    }
}

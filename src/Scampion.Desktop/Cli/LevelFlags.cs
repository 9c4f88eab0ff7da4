/*
 * Gathers the level flags in whatever order they come and turns them into one LevelRequest. Take
 * checks each value by itself and stores it in a field; Finish, called after the last flag, checks
 * the combination and builds the request. A SET/INDEX value is split twice, in Take only to check
 * it and in Finish to use it, so Finish relies on the caller stopping at the first reason Take
 * returns.
 */
using System.Globalization;
using Scampion.Levels;
using Scampion.Vocabulary;

namespace Scampion.Desktop.Cli;

/// <summary>
/// The level flags of the command line: --level SET/INDEX [--mode casual|puzzle], --level-file PATH
/// [--index N] [--set NAME], --dump-level SET/INDEX and --dump-level-file PATH [--index N]. Collected while
/// the line is read, then checked together, because which flags go together depends on the others.
/// </summary>
public sealed class LevelFlags
{
    /// <summary>The command-line names of the sets, in catalogue order.</summary>
    public static IReadOnlyList<string> SetNames => LevelChoice.SetNames;

    public const string UsageLines =
        """
          --level SET/INDEX [--mode casual|puzzle]
                                  straight into a level (SET: kitchen, livingroom, fitnessroom, garage,
                                  gameroom, halloween, christmas, valentine, summer; INDEX from 0)
          --level-file PATH [--index N] [--set NAME]
                                  a level from a file holding one level, or a set with its "levels"
                                  (played as a level of the named set, the kitchen by default)
          --dump-level SET/INDEX | --dump-level-file PATH [--index N]
                                  print the loaded level as JSON, then quit
        """;

    private string? _level, _levelFile, _dumpLevel, _dumpLevelFile, _set;
    private int? _index;
    private GameMode? _mode;

    public static bool Handles(string flag) => flag is "--level" or "--level-file" or "--dump-level" or "--dump-level-file"
        or "--mode" or "--index" or "--set";

    /// <summary>Takes one flag's value; returns the reason when it is not acceptable.</summary>
    public string? Take(string flag, string value)
    {
        switch (flag)
        {
            // The value is stored before it is checked, so a refused one stays in the field. A
            // flag given twice keeps the later value.
            case "--level": _level = value; return CheckSetAndIndex(flag, value);
            case "--dump-level": _dumpLevel = value; return CheckSetAndIndex(flag, value);
            case "--level-file": _levelFile = value; return CommandLine.IsUsablePath(value) ? null : $"--level-file: '{value}' is not a usable file path";
            case "--dump-level-file": _dumpLevelFile = value; return CommandLine.IsUsablePath(value) ? null : $"--dump-level-file: '{value}' is not a usable file path";
            case "--mode":
                _mode = value switch { "casual" => GameMode.Casual, "puzzle" => GameMode.Puzzle, _ => null };
                return _mode == null ? $"--mode: '{value}' is not casual or puzzle" : null;
            case "--index":
                if (TryParseIndex(value, out int index)) { _index = index; return null; }
                return $"--index: '{value}' is not a level index (0 or more)";
            case "--set":
                _set = value;
                return SetNames.Contains(value) ? null : $"--set: '{value}' is not a set ({string.Join(", ", SetNames)})";
            default:
                return $"unknown option {flag}";
        }
    }

    /// <summary>The request the flags make together, or null with no level flag; error says why they do not fit.</summary>
    public LevelRequest? Finish(out string? error)
    {
        error = null;
        // Counts different flags, not occurrences: --level twice still gives 1, while --level with
        // --dump-level gives 2 and is refused.
        int given = (_level != null ? 1 : 0) + (_levelFile != null ? 1 : 0) + (_dumpLevel != null ? 1 : 0) + (_dumpLevelFile != null ? 1 : 0);
        if (given > 1)
        {
            error = "--level, --level-file, --dump-level and --dump-level-file cannot be used together";
            return null;
        }
        bool fromFile = _levelFile != null || _dumpLevelFile != null;
        bool dump = _dumpLevel != null || _dumpLevelFile != null;
        // The first mismatch wins. With --dump-level kitchen/0 --mode puzzle, given is 1 but dump
        // is true, so the mode is refused; --mode alone is refused because given is 0.
        if (_mode != null && (given == 0 || dump)) error = "--mode goes with --level or --level-file";
        else if (_index != null && !fromFile) error = "--index goes with --level-file or --dump-level-file";
        else if (_set != null && !fromFile) error = "--set goes with --level-file or --dump-level-file";
        // Null with a null error means no level flag was given, which is not a failure; callers
        // must look at error to tell the two apart.
        if (error != null || given == 0) return null;

        var request = new LevelRequest { Mode = _mode ?? GameMode.Casual, Dump = dump };
        // At most one flag is set by now, so only one of the two paths can be non-null.
        if (fromFile) return request with { FilePath = _levelFile ?? _dumpLevelFile, Index = _index ?? 0, SetName = _set ?? "kitchen" };
        // The returned bool is ignored because Take has already run the same split on this value.
        SplitSetAndIndex(_level ?? _dumpLevel!, out string set, out int levelIndex);
        return request with { SetName = set, Index = levelIndex };
    }

    private static string? CheckSetAndIndex(string flag, string value) =>
        SplitSetAndIndex(value, out _, out _) ? null
            : $"{flag}: '{value}' is not SET/INDEX (SET: {string.Join(", ", SetNames)}; INDEX from 0)";

    private static bool SplitSetAndIndex(string value, out string set, out int index)
    {
        index = 0;
        int slash = value.IndexOf('/');
        set = slash < 0 ? "" : value[..slash];
        // "kitchen/3" has its slash at 7 and gives "kitchen" and 3. "/3" fails on slash > 0,
        // "kitchen/" on the empty number, and "kitchen/1/2" because "1/2" is not all digits.
        return slash > 0 && SetNames.Contains(set) && TryParseIndex(value[(slash + 1)..], out index);
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "-1", "+1", " 1" and numbers too big for an int are
    /// refused. No upper bound from the set's size is applied here.
    /// </summary>
    private static bool TryParseIndex(string text, out int index) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out index);
}

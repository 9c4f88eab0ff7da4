namespace Scampion.Tests.Legacy;

/// <summary>Old data files as the old version wrote them, built from their top-level pairs.</summary>
internal static class LegacyPlist
{
    public const string DocType = "<!DOCTYPE plist PUBLIC \"-//Apple//DTD PLIST 1.0//EN\" \"http://www.apple.com/DTDs/PropertyList-1.0.dtd\">";

    /// <summary>A finished first Kitchen level with 2 cheeses and 8800 points, 4 helmets, music off and 312 cheeses eaten.</summary>
    public const string Pairs = """
        <key>musicKey</key><false/><key>soundKey</key><true/><key>numHelmetsKey</key><integer>4</integer>
        <key>kScACheeseCountKey</key><integer>312</integer><key>kScAJumpCountKey</key><integer>20</integer>
        <key>setsData</key><dict><key>regularMode</key><dict><key>Set-0</key><dict><key>Level-0</key><dict>
        <key>isFinished</key><true/><key>numCheeses</key><integer>2</integer><key>score</key><integer>8800</integer>
        </dict></dict></dict></dict>
        """;

    public static string File(string pairs = Pairs, string head = DocType) =>
        "<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n" + head + "\n<plist version=\"1.0\"><dict>" + pairs + "</dict></plist>";
}

using Scampion.Engine;

namespace Scampion.Vocabulary;

/// <summary>
/// Log lines that a caller switches on and off.
/// </summary>
public static class GameLog
{
    public static void LogIf(bool shouldLog, string logMessage)
    {
        if (shouldLog) Log.Info(logMessage);
    }
}

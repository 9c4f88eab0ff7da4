using Scampion.App;
using Scampion.Engine;

namespace Scampion.Progress.Storage;

/// <summary>
/// The one gateway to the persistent store: every key is checked against the "v2_" rule, and nested
/// dictionaries are kept as the XML text of <see cref="XMLHelper"/>. Setters never flush; <see cref="Sync"/>
/// makes what was set durable. Stateless: the store is passed in, so that a tool or a test can bring its own.
/// </summary>
public static class LocalSaveManager
{
    public const string KeyPrefix = "v2_";
    /// <summary>Appended to a key to keep stored text that could not be read, so that a fallback never destroys it.</summary>
    public const string DamagedSuffix = ".damaged";

    private static bool DebugPersistence => Config.DebugPersistence;

    /// <summary>Only logs: the calling operation goes on regardless.</summary>
    public static void VerifyKey(string key)
    {
        if (!key.StartsWith(KeyPrefix, StringComparison.Ordinal)) Log.Error("Wrong save key: " + key);
    }

    /// <summary>False when the write failed; the store keeps the data and tries again at the next flush.</summary>
    public static bool Sync(IKeyValueStore store)
    {
        if (DebugPersistence) Log.Info(">>> LocalSaveManager: Sync");
        return store.Flush();
    }

    public static void ResetAll(IKeyValueStore store) => store.DeleteAll();

    public static void DeleteKey(IKeyValueStore store, string key) => store.DeleteKey(key);

    public static void SetBool(IKeyValueStore store, string key, bool val)
    {
        VerifyKey(key);
        store.SetInt(key, val ? 1 : 0);
    }

    public static bool GetBool(IKeyValueStore store, string key, bool defaultValue = false)
    {
        VerifyKey(key);
        return store.HasKey(key) ? store.GetInt(key) == 1 : defaultValue;
    }

    public static void SetInt(IKeyValueStore store, string key, int val)
    {
        VerifyKey(key);
        store.SetInt(key, val);
    }

    public static int GetInt(IKeyValueStore store, string key, int defaultValue = 0)
    {
        VerifyKey(key);
        return store.GetInt(key, defaultValue);
    }

    public static void SetString(IKeyValueStore store, string key, string val)
    {
        VerifyKey(key);
        store.SetString(key, val);
    }

    public static string GetString(IKeyValueStore store, string key)
    {
        VerifyKey(key);
        return store.GetString(key);
    }

    /// <summary>Stores the dictionary's XML text; one that cannot be written is logged and the old text kept.</summary>
    public static bool SetDictionary(IKeyValueStore store, string key, Dictionary<string, object?> val)
    {
        VerifyKey(key);
        string xml;
        try
        {
            xml = XMLHelper.ConvertToXmlString(val);
        }
        catch (Exception e) when (e is System.Xml.XmlException or ArgumentException or InvalidOperationException)
        {
            Log.Error("SetDictionary exception for key: " + key + " " + e.Message);
            return false;
        }
        if (xml.Length == 0) return false;
        store.SetString(key, xml);
        return true;
    }

    /// <summary>
    /// The stored dictionary; null when nothing is stored. Text that cannot be read is logged and kept under
    /// the key with <see cref="DamagedSuffix"/> (the caller then starts from empty data and saves over the
    /// original key), so that the player's data can still be recovered by hand.
    /// </summary>
    public static Dictionary<string, object?>? GetDictionary(IKeyValueStore store, string key)
    {
        VerifyKey(key);
        string text = store.GetString(key);
        if (text.Length == 0) return null;
        try
        {
            return XMLHelper.DictionaryFromXmlString(text);
        }
        catch (Exception e) when (e is System.Xml.XmlException or ArgumentException or InvalidOperationException)
        {
            Log.Error("GetDictionary exception for key: " + key + " " + e.Message);
            KeepDamaged(store, key, text);
            return null;
        }
    }

    /// <summary>Keeps text that could not be used under a key of its own, unless that copy is already kept.</summary>
    public static void KeepDamaged(IKeyValueStore store, string key, string text)
    {
        string aside = key + DamagedSuffix;
        for (int n = 2; store.HasKey(aside); n++)
        {
            if (store.GetString(aside) == text) return;
            aside = key + DamagedSuffix + "-" + n;
        }
        store.SetString(aside, text);
        Log.Warning($"the unreadable value of {key} is kept under {aside}");
    }

    public static void DebugPrintDictionary(IKeyValueStore store, string key)
    {
        VerifyKey(key);
        string text = store.GetString(key);
        Log.Info(text.Length == 0 ? "No xml found" : text);
    }
}

namespace Scampion;

/// <summary>The identity given to a set whose file does not carry one (the special-event sets).</summary>
public sealed class ScSetMetaData
{
    private readonly int _setIndex;
    private readonly ScSetID _setID;

    public ScSetMetaData(int aSetIndex, ScSetID aSetID)
    {
        _setIndex = aSetIndex;
        _setID = aSetID;
    }

    public int setIndex => _setIndex;
    public ScSetID setID => _setID;
}

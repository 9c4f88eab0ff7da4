using Scampion.Vocabulary;

namespace Scampion.Levels;

/// <summary>The identity given to a set whose file does not carry one (the special-event sets).</summary>
public sealed class SetMetaData
{
    private readonly int _setIndex;
    private readonly SetID _setID;

    public SetMetaData(int aSetIndex, SetID aSetID)
    {
        _setIndex = aSetIndex;
        _setID = aSetID;
    }

    public int SetIndex => _setIndex;
    public SetID SetID => _setID;
}

using System.Numerics;
using Scampion.Engine;

namespace Scampion;

// LOCAL STAND-IN, NEVER COMMITTED: replaced by the platformobj branch's class.
public sealed class PlatformObject : ScObject
{
    public Platform platform = new();
    public Vector3 globalPos;
    public override ScObject Init(Dictionary<string, object?> d, ScObjectType aType)
    {
        type = aType;
        identifier = (string)d["identifier"]!;
        platform.AddScreenPoint(Vector2.Zero, false);
        foreach (var o in (List<object?>)d["points"]!)
        {
            var l = (List<object?>)o!;
            var p = new Vector2((float)Convert.ToDouble(l[0]) * 0.02f, (float)Convert.ToDouble(l[1]) * 0.02f);
            platform.AddScreenPoint(p, p.LengthSquared() < 1e-10f);
        }
        var g = (List<object?>)d["globalPosition"]!;
        globalPos = new Vector3(Convert.ToInt64(g[0]) * 0.02f, Convert.ToInt64(g[1]) * 0.02f, 0);
        return this;
    }
    public override ScObject FinalizeLoadingWithLevelObjectsDictionary(Dictionary<string, ScObject> levelObjectsDictionary) => this;
    public override void Prepare() { }
}

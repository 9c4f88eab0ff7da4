/*
 * Decides whether ScSet takes its index from the file or from metadata.
 */
namespace Scampion;

public enum ScSetType
{
    RegularSet = 0,
    SpecialEventSet = 1,
}

/*
 * Carries the same names and values as ScSetType, as a separate type.
 */
namespace Scampion;

public enum SetType
{
    RegularSet = 0,
    SpecialEventSet = 1,
}

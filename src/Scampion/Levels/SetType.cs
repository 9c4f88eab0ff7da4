/*
 * Marks whether GetNextSet may look for a following set.
 */
namespace Scampion.Levels;

public enum SetType
{
    RegularSet = 0,
    SpecialEventSet = 1,
}

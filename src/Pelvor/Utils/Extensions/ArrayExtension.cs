/*
 * Picks a random element from a list, which must not be empty.
 */
namespace Pelvor.Utils.Extensions;

public static class ArrayExtension
{
    public static T GetRandomElement<T>(this IReadOnlyList<T> array) => array[Dice.Below(array.Count)];
}

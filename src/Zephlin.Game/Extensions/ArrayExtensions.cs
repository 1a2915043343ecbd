/*
 * Walks a list down from its end, swapping in a random item from the slots not yet settled.
 */
namespace Zephlin.Scripts.Extensions;

/// <summary>Puts lists in a random order.</summary>
public static class ArrayExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; )
        {
            var k = Random.Shared.Next(n--);
            (list[n], list[k]) = (list[k], list[n]);
        }
    }
}

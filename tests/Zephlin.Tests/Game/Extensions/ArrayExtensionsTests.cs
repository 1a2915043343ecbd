/*
 * Shuffles a hundred distinct numbers, enough that an unchanged order cannot reasonably happen by
 * chance, then sorts them to prove none was lost.
 */
using Zephlin.Scripts.Extensions;

namespace Zephlin.Tests.Game.Extensions;

public sealed class ArrayExtensionsTests
{
    [Fact]
    public void A_shuffle_changes_the_order_and_keeps_every_item()
    {
        int[] ordered = [.. Enumerable.Range(0, 100)];
        List<int> shuffled = [.. ordered];

        shuffled.Shuffle();

        Assert.NotEqual(ordered, shuffled);
        Assert.Equal(ordered, shuffled.Order());
    }
}

/*
 * Checks the formatting of times, prices and measures while RussianCulture is in force, whose
 * decimal comma must not reach the results.
 */
using Zephlin.Scripts.Extensions;

namespace Zephlin.Tests.Game.Extensions;

public sealed class StringExtensionsTests
{
    [Fact]
    public void Figures_read_the_same_under_a_Russian_locale()
    {
        using var culture = new RussianCulture();

        // 65,042 ms is 1 min 5 s 42 ms. Race times show no hours, negative and NaN values become a
        // dash, and infinity keeps its unit.
        Assert.Equal(
            ["01:05:042", "02:03:004", "1\u00A0234\u00A0567", "1.5 кг", "0", "≈ 0 м", "-", "-", "∞ сек", "2.3:1"],
            [
                TimeSpan.FromMilliseconds(65_042).ToRaceTimeString(),
                new TimeSpan(0, 1, 2, 3, 4).ToRaceTimeString(),
                1234567f.ToPriceString(),
                1.5f.ToMassString(),
                0.04f.ToParameterString(),
                StringExtensions.FormatValue(0, "м", approximate: true),
                StringExtensions.FormatValue(-1, "м"),
                StringExtensions.FormatValue(float.NaN, "м"),
                StringExtensions.FormatValue(float.PositiveInfinity, "сек"),
                StringExtensions.FormatTwr(2.26f),
            ]
        );
    }
}

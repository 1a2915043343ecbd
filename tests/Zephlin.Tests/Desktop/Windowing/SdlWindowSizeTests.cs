/*
 * Asks for a window below the least size, first on creation and then by resizing, and expects each
 * side to be raised to its minimum on its own.
 */
using Zephlin.Engine.Desktop.Windowing;

namespace Zephlin.Tests.Desktop.Windowing;

[Collection<DesktopCollection>]
public sealed class SdlWindowSizeTests
{
    [Fact]
    public void A_window_is_never_smaller_than_the_screens_fit_nor_offers_a_resolution_that_is()
    {
        var least = SdlWindow.SmallestSize;
        using var game = TestGame.Empty(
            new DriverOptions
            {
                Size = new(160, 120),
                UsesSdl = true,
                SmallestSize = least,
            }
        );
        Assert.Equal(least, game.Host.Window.Size);

        Assert.Equal(least, game.Resize(new(320, 200)).Host.Window.Size);
        // Only the width falls short here, so 900 has to survive: the two sides are not scaled
        // together.
        Assert.Equal(new PixelSize(least.Width, 900), game.Resize(new(100, 900)).Host.Window.Size);
        Assert.All(
            game.Host.Window.Screen.Resolutions,
            size => Assert.True(size.Width >= least.Width && size.Height >= least.Height, $"{size}")
        );
    }
}

/*
 * Checks how WindowSize.Fit limits a requested window size and when it returns a warning.
 */
using Rubble.Engine.Hosting;

namespace Rubble.Engine.Tests.Core;

public class WindowSizeTests
{
    /// <summary>
    /// Width and height are cut separately: 4000x600 becomes 1920x600. A display of 0 is passed as
    /// null, where 8192 bounds each side. Raising 100x100 to 320x240 gives no warning.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080, 1280, 720, false)]
    [InlineData(16384, 16384, 1920, 1080, 1920, 1080, true)]
    [InlineData(4000, 600, 1920, 1080, 1920, 600, true)]
    [InlineData(16384, 16384, 0, 0, 8192, 8192, true)]
    [InlineData(9000, 700, 0, 0, 8192, 700, true)]
    [InlineData(100, 100, 1920, 1080, 320, 240, false)]
    public void The_window_fits_the_largest_display_or_the_fixed_bound(int w, int h, int displayW, int displayH, int expectW, int expectH, bool warns)
    {
        (int, int)? display = displayW > 0 ? (displayW, displayH) : null;

        var (width, height, warning) = WindowSize.Fit(w, h, display);

        Assert.Equal((expectW, expectH), (width, height));
        Assert.Equal(warns, warning is not null);
        if (warning is not null)
            Assert.Contains($"opening {expectW}x{expectH}", warning);
    }
}

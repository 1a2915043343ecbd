/*
 * Simulates frames whose cost grows with the square of the scale factor and checks where
 * AdaptiveScale settles; one instance goes through all three loads, so each starts from the factor
 * the last one left.
 */
namespace Zephlin.Tests.Engine.Rendering;

public sealed class AdaptiveScaleTests
{
    [Fact]
    public void Settles_where_the_frame_rate_holds_and_recovers_when_the_view_gets_cheaper()
    {
        var scale = new AdaptiveScale();
        double LateShare(float fullScaleSeconds)
        {
            var late = 0;
            for (var frame = 0; frame < 10_000; frame++)
            {
                // No frame is shorter than 1/60 s, as if it waited for the display.
                var seconds = MathF.Max(1 / 60f, fullScaleSeconds * scale.Factor * scale.Factor);
                late += seconds > 1 / 60f ? 1 : 0;
                scale.AddFrame(seconds, targetFrameRate: 60);
            }

            return late / 10_000.0;
        }

        Assert.InRange(LateShare(fullScaleSeconds: 0.030f), 0, 0.04);
        // 0.030 * 0.7² = 0.0147 s fits into 1/60 s.
        Assert.Equal(0.7f, scale.Factor);

        LateShare(fullScaleSeconds: 0.2f);
        // Even here a frame takes 0.05 s, so 0.5 is the lower limit.
        Assert.Equal(0.5f, scale.Factor);

        LateShare(fullScaleSeconds: 0.010f);
        Assert.Equal(1, scale.Factor);
    }
}

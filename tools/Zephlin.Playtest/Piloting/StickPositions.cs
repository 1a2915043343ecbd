namespace Zephlin.Playtest.Piloting;

/// <summary>From −1 to 1: up, nose right, nose down and bank right are positive.</summary>
public readonly record struct StickPositions(float Throttle, float Yaw, float Pitch, float Roll)
{
    /// <summary>The stick position at which an effect that grows with it reaches a value, or comes nearest to it.</summary>
    internal static float Solve(Func<float, float> effect, float wanted)
    {
        const int halvings = 12;
        var (low, high) = (-1f, 1f);
        for (var i = 0; i < halvings; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = effect(middle) < wanted ? (middle, high) : (low, middle);
        }

        return (low + high) / 2;
    }
}

namespace Zephlin.Scripts.Core;

/// <summary>Tests a mode against a set of modes.</summary>
public static class ControlsModeMaskExtensions
{
    /// <summary>False for a value that is no mode, even under <see cref="ControlsModeMask.All"/>.</summary>
    public static bool Allows(this ControlsModeMask modes, ControlsMode mode) =>
        Enum.IsDefined(mode) && (modes & (ControlsModeMask)(1 << (int)mode)) != 0;
}

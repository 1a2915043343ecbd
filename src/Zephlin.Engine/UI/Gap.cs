/*
 * Names the spacing steps as compile-time constants, so that they can serve as default arguments,
 * as in Row and Grid.
 */
namespace Zephlin.Engine.UI;

/// <summary>The spacings of the interface.</summary>
public static class Gap
{
    public const float None = 0;
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;
    public const float Wide = 32;
    public const float Huge = 48;
}

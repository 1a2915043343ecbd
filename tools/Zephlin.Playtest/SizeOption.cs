using System.CommandLine;
using Zephlin.Engine.Desktop.Windowing;

namespace Zephlin.Playtest;

/// <summary>
/// The picture's size, as <c>--size 1280x720</c>. It is never smaller than the game's window can be, so that every
/// picture is one that a pilot can see.
/// </summary>
internal sealed class SizeOption : Option<PixelSize>
{
    private static readonly PixelSize Smallest = SdlWindow.SmallestSize;

    public SizeOption()
        : base("--size")
    {
        Description = Invariant(
            $"The picture's size, at least {Smallest}: a smaller width or height gives {Smallest.Width} or {Smallest.Height}."
        );
        HelpName = "WxH";
        DefaultValueFactory = _ => new PixelSize(1280, 720);
        CustomParser = result =>
        {
            if (
                result.Tokens[0].Value.Split('x') is [var w, var h]
                && int.TryParse(w, out var width)
                && int.TryParse(h, out var height)
                && Math.Min(width, height) > 0
            )
            {
                return new PixelSize(Math.Max(width, Smallest.Width), Math.Max(height, Smallest.Height));
            }

            result.AddError("--size takes a width and a height, such as 1280x720.");
            return default;
        };
    }
}

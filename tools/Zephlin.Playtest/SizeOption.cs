using System.CommandLine;

namespace Zephlin.Playtest;

/// <summary>The picture's size, as <c>--size 1280x720</c>.</summary>
internal sealed class SizeOption : Option<PixelSize>
{
    public SizeOption()
        : base("--size")
    {
        Description = "The picture's size.";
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
                return new PixelSize(width, height);
            }

            result.AddError("--size takes a width and a height, such as 1280x720.");
            return default;
        };
    }
}

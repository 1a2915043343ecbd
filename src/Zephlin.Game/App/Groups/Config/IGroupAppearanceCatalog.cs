namespace Zephlin.Scripts.Groups.Config;

/// <summary>The icons and colours that a curator chooses from. The first of each is the default.</summary>
public interface IGroupAppearanceCatalog
{
    IReadOnlyList<GroupIconOption> Icons { get; }

    IReadOnlyList<Color> Colors { get; }

    string DefaultIconId { get; }

    string DefaultColorHex { get; }

    /// <summary>The default for an id that is not listed.</summary>
    Sprite ResolveSprite(string? iconId);

    /// <summary>Any well-formed colour, listed or not; otherwise the default.</summary>
    Color ResolveColor(string? colorHex);
}

/*
 * Offers the icons and colours for groups and turns stored ids and hex texts back into sprites and
 * colours. Initialize must run first, because it fills the lookup by id; until then ResolveSprite
 * gives the first icon for every id.
 */
using Zephlin.Scripts.Groups.Data;

namespace Zephlin.Scripts.Groups.Config;

/// <inheritdoc/>
public sealed class GroupAppearanceCatalog(IReadOnlyList<GroupIconOption> icons, IReadOnlyList<Color> colors)
    : IGroupAppearanceCatalog
{
    private readonly Dictionary<string, Sprite> _spritesById = [];

    public IReadOnlyList<GroupIconOption> Icons => icons;

    public IReadOnlyList<Color> Colors => colors;

    public string DefaultIconId => icons[0].Id;

    public string DefaultColorHex => GroupColors.ToHex(colors[0]);

    /// <summary>Checks the lists and throws at the first fault.</summary>
    public void Initialize()
    {
        if (icons is [])
            throw new InvalidOperationException("В GroupAppearanceCatalog не настроены иконки.");
        if (colors is [])
            throw new InvalidOperationException("В GroupAppearanceCatalog не настроены цвета.");

        // Lets Initialize run again without taking its own earlier entries for duplicates.
        _spritesById.Clear();
        foreach (var icon in icons)
        {
            // GroupMetadata.ApplyChanges trims an icon id before keeping it, so an id listed with
            // outer spaces could not be found again.
            if (icon is not { Id.Length: > 0, Sprite: not null } || icon.Id != icon.Id.Trim())
                throw new InvalidOperationException(
                    "У иконки группы должен быть спрайт и непустой ID без пробелов по краям."
                );
            if (!_spritesById.TryAdd(icon.Id, icon.Sprite))
                throw new InvalidOperationException($"Повторяющийся ID иконки группы: {icon.Id}.");
        }

        HashSet<string> seen = [];
        // Compared as hex text, so two colours that round to the same bytes count as repeated.
        if (colors.Select(GroupColors.ToHex).FirstOrDefault(hex => !seen.Add(hex)) is { } repeated)
            throw new InvalidOperationException($"Повторяющийся цвет группы: {repeated}.");
    }

    public Sprite ResolveSprite(string? iconId) => _spritesById.GetValueOrDefault(iconId ?? "") ?? icons[0].Sprite;

    /// <summary>
    /// The check comes first because FromHex does none of its own.
    /// </summary>
    public Color ResolveColor(string? colorHex) =>
        GroupColors.FromHex(GroupMetadata.IsValidColor(colorHex) ? colorHex : DefaultColorHex);
}

/*
 * Builds a new legend widget on each call to Create from a fixed table, turning each entry into a
 * row of key caps and a label. The table reads no key bindings, so it has to be edited when a
 * default key changes.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Map.UI;

/// <summary>The default keys, for the pause menu and the briefing.</summary>
public static class KeyLegend
{
    private const float KeyHeight = 40;
    private const float KeysWidth = 96;

    /// <summary>
    /// A space in Keys separates caps: "R F" gives two, "Esc" gives one.
    /// </summary>
    private static readonly (string Keys, string Action)[] Entries =
    [
        ("R F", "Газ"),
        ("Q E", "Рыскание"),
        ("W S", "Тангаж"),
        ("A D", "Крен"),
        ("I K", "Сдвиг вперёд"),
        ("J L", "Сдвиг вбок"),
        ("V", "Режим полёта"),
        ("C", "Выровнять дрон"),
        ("Пробел", "Действие"),
        ("Esc", "Пауза"),
    ];

    public static Widget Create(int columns = 2)
    {
        var grid = Grid.OfColumns(columns, Gap.Small);
        foreach (var (keys, action) in Entries)
            grid.Add(new Row(Gap.Medium) { Keys(keys), new Label(action, Theme.Small).Grow() });
        return Panels.Section("КЛАВИШИ ПО УМОЛЧАНИЮ", grid);
    }

    private static Widget Keys(string keys)
    {
        // The row's width is fixed and its caps grow to share it, so the action labels line up
        // whether an entry has one key or two.
        var row = new Row(Gap.Small).Sized(KeysWidth);
        foreach (var key in keys.Split(' '))
            row.Add(
                new Widget { new Label(key, Theme.SmallStrong).Centered() }
                    .Filled(Theme.Raised)
                    .Sized(height: KeyHeight)
                    .Grow()
            );
        return row;
    }
}

/*
 * Shows keys as tiles and keeps the chosen one in Value. Initialize supplies the catalog's keys
 * and the look of a key, and SetValue then builds the tiles. A pick maps the tile's index back to
 * a key, updates Value and calls onPicked; SetValue does not call it.
 */
using Zephlin.Scripts.Framework.UI;

namespace Zephlin.Scripts.UI.Elements;

/// <summary>A grid of icons or of colours, by key. A current value that the catalog lacks gets a tile at the end.</summary>
internal sealed class AppearancePickerView : BaseView
{
    private const int Columns = 8;

    private readonly MultipleSwitchView _tiles = new(
        Grid.OfColumns(Columns, Gap.Small),
        () => new MultipleSwitchImageItemView()
    );
    private readonly StringComparer _keyComparer;
    private List<string> _catalogKeys = [];
    /// <summary>
    /// The keys on display, in tile order. Tile values are indexes into this list, so both are
    /// rebuilt together in SetValue.
    /// </summary>
    private List<string> _keys = [];
    private Func<string, (Sprite, Color)> _lookOf = null!;

    public AppearancePickerView(StringComparer keyComparer, string initialValue)
    {
        _keyComparer = keyComparer;
        Value = initialValue;
        Add(_tiles);
    }

    public string Value { get; private set; }

    public void Initialize(IEnumerable<string> catalogKeys, Func<string, (Sprite, Color)> lookOf, Action onPicked)
    {
        _catalogKeys = [.. catalogKeys];
        _lookOf = lookOf;
        _tiles.Initialize(
            this.Command<int>(index =>
            {
                Value = _keys[index];
                onPicked();
            })
        );
    }

    public void SetValue(string value)
    {
        Value = value;
        // Union keeps the catalog's order and drops repeats. With a comparer that ignores case,
        // catalog key #FF0000FF and value #ff0000ff give one tile, while #00FF00FF would add
        // another at the end.
        _keys = [.. _catalogKeys.Union([value], _keyComparer)];
        _tiles.SetOptions([.. _keys.Select((_, index) => new MultipleSwitchOptionData(index, ""))]);
        // The union holds a key equal to the value, so an index is found. Value itself keeps the
        // caller's spelling.
        _tiles.SetValueWithoutNotify(_keys.FindIndex(key => _keyComparer.Equals(key, value)));
        foreach (var tile in _tiles.Items.Cast<MultipleSwitchImageItemView>())
        {
            var (sprite, color) = _lookOf(_keys[tile.Value]);
            tile.SetSprite(sprite);
            tile.SetColor(color);
        }
    }
}

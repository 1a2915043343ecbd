/*
 * Shows a set of options and keeps one selected integer. SetOptions makes an item for each option
 * and hands all of them the same command; a click executes it, and it calls SetValue with notify
 * on, which stores the value, updates the items and executes the command given to Initialize. The
 * value is held apart from the items, so it outlives a change of options and need not match any of
 * them.
 */
using System.Globalization;

namespace Zephlin.Scripts.Framework.UI;

/// <summary>A choice of one among several options, each made from a template.</summary>
public sealed class MultipleSwitchView : BaseView
{
    private readonly Widget _itemsRoot;
    private readonly Func<MultipleSwitchItemViewBase> _itemTemplate;
    private readonly List<MultipleSwitchItemViewBase> _items = [];
    private readonly ReactiveCommand<int> _selectCommand;
    private ReactiveCommand<int>? _changed;
    private int _value;

    public MultipleSwitchView(Widget itemsRoot, Func<MultipleSwitchItemViewBase> itemTemplate)
    {
        _itemsRoot = itemsRoot;
        _itemTemplate = itemTemplate;
        _selectCommand = this.Command<int>(value => SetValue(value, notify: true));
        Add(itemsRoot);
    }

    public IReadOnlyList<MultipleSwitchItemViewBase> Items => _items;

    /// <summary>A few short options side by side, all of one width.</summary>
    public static MultipleSwitchView Segments() => new(new Row(Gap.Small), () => new MultipleSwitchItemView());

    /// <summary>Many or long options, one under another.</summary>
    public static MultipleSwitchView List() => new(new Column(Gap.Small), () => new MultipleSwitchStateItemView());

    /// <summary>
    /// Sorted by signed number, because Enum.GetValues orders by unsigned value and puts -1 after
    /// 1. A value outside the range of int throws OverflowException.
    /// </summary>
    public static List<MultipleSwitchOptionData> CreateEnumOptions<TEnum>()
        where TEnum : struct, Enum =>
        [
            .. Enum.GetValues<TEnum>()
                .Select(value => new MultipleSwitchOptionData(
                    Convert.ToInt32(value, CultureInfo.InvariantCulture),
                    value.ToString()
                ))
                .OrderBy(option => option.Value),
        ];

    /// <param name="changed">Executed when a click changes the selection.</param>
    public void Initialize(ReactiveCommand<int>? changed) => _changed = changed;

    public void SetOptions(IReadOnlyList<MultipleSwitchOptionData> options)
    {
        _items.ForEach(item => item.Destroy());
        _items.Clear();
        foreach (var option in options)
        {
            var item = _itemTemplate();
            _itemsRoot.Add(item);
            item.Initialize(option.Value, option.Label, _selectCommand);
            _items.Add(item);
        }

        // Initialize left each new item unselected, so the one that matches the kept value is
        // marked here.
        RefreshVisuals();
    }

    public void SetValueWithoutNotify(int value) => SetValue(value, notify: false);

    public void SetValue(int value, bool notify)
    {
        // A click on the selected option ends here and notifies nobody. The value starts at 0, so
        // setting 0 on a new view does nothing either.
        if (value == _value)
            return;

        // Stored and shown before the command runs, so its handler finds the items up to date.
        _value = value;
        RefreshVisuals();
        if (notify)
            _changed?.Execute(value);
    }

    public void SetInteractable(bool interactable) => _items.ForEach(item => item.SetInteractable(interactable));

    /// <summary>
    /// Marks all items that share the value, or none when no item has it.
    /// </summary>
    private void RefreshVisuals() => _items.ForEach(item => item.SetSelected(item.Value == _value));
}

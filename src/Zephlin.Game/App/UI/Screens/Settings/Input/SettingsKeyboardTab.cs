/*
 * Shows one row for each rebindable key and passes presses on as commands. The static Keys table
 * fixes which rows exist and their order; the views and the layout are both derived from it, so a
 * new key needs only a new entry there. The presenter resolves the displayed names and reports
 * when a rebinding starts and ends.
 */
using Zephlin.Scripts.Core;

namespace Zephlin.Scripts.UI;

/// <summary>The keys that can be moved, one to a row.</summary>
public sealed partial class SettingsKeyboardTab : BaseView
{
    /// <summary>
    /// Each axis gives two entries, one per direction, so four axes and two buttons make ten rows.
    /// The buttons have null where an axis entry names its direction.
    /// </summary>
    private static readonly (string Label, InputActionBindingId Id)[] Keys =
    [
        .. AxisKeys("ТЯГА", Constants.THROTTLE_AXIS),
        .. AxisKeys("РЫСКАНИЕ", Constants.YAW_AXIS),
        .. AxisKeys("ТАНГАЖ", Constants.PITCH_AXIS),
        .. AxisKeys("КРЕН", Constants.ROLL_AXIS),
        ("Гаджет", new(InputHandler.INTERACTION_ACTION, null, Keyboard.Layout)),
        ("Смена режима полёта", new(InputHandler.SWITCH_MODE_ACTION, null, Keyboard.Layout)),
    ];

    private readonly KeyboardBindingView[] _bindingViews = [.. Keys.Select(key => new KeyboardBindingView(key.Id))];

    public SettingsKeyboardTab() => Add(Layout());

    public void Initialize(Context ctx)
    {
        foreach (var row in _bindingViews)
            row.Initialize(ctx.BindRequested);
        OnClick(_resetButton, ctx.ResetBindingsRequested);
    }

    public void Refresh(Func<InputActionBindingId, string> displayNameResolver)
    {
        foreach (var row in _bindingViews)
            row.Refresh(displayNameResolver(row.BindingId));
    }

    /// <summary>
    /// While a key is awaited, the row with the matching id is marked and all rows and the reset
    /// button are locked. With inProgress false no row is marked, whatever the id, and everything
    /// is unlocked.
    /// </summary>
    public void SetBindingInProgress(InputActionBindingId bindingId, bool inProgress)
    {
        foreach (var row in _bindingViews)
            row.SetBindingState(inProgress && row.BindingId == bindingId, interactable: !inProgress);
        _resetButton.Interactable = !inProgress;
    }

    /// <summary>
    /// "Positive" and "Negative" tell apart the two bindings that share one action name.
    /// </summary>
    private static (string, InputActionBindingId)[] AxisKeys(string label, string action) =>
        [
            ($"{label}, ПРИБАВИТЬ", new(action, "Positive", Keyboard.Layout)),
            ($"{label}, УБАВИТЬ", new(action, "Negative", Keyboard.Layout)),
        ];

    public readonly record struct Context(
        ReactiveCommand<InputActionBindingId> BindRequested,
        ReactiveCommand ResetBindingsRequested
    );
}

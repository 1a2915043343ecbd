/*
 * Offers the touch sticks' response curves and their two yes-or-no habits, and draws a chart for
 * every curve. Initialize takes the curves and the current values from the store; after that,
 * choices leave through the commands in Context. The selectors work with positions in _curves,
 * while the commands and the store work with curve ids, and OfferCurves translates between them.
 */
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Framework.UI;

namespace Zephlin.Scripts.UI;

/// <summary>The touch sticks' response curves and habits.</summary>
public sealed partial class SettingsSensorTab : BaseView
{
    private IReadOnlyList<TouchInputConfig.CurveOption> _curves = [];

    public SettingsSensorTab() => Add(Layout());

    /// <summary>
    /// Call it once: a second call would add the charts again. _curves must be set first, since
    /// OfferCurves reads it.
    /// </summary>
    public void Initialize(Context ctx, InputSettingsRepository store)
    {
        _curves = store.TouchCurves;
        OfferCurves(_leftStickCurveType, ctx.LeftStickCurveChanged, store.ActiveLeftTouchCurveId);
        OfferCurves(_rightStickCurveType, ctx.RightStickCurveChanged, store.ActiveRightTouchCurveId);
        _floatingSticks.OfferYesNo(ctx.FloatingSticksChanged);
        _floatingSticks.ShowYesNo(store.FloatingSticksEnabled);
        _throttleHold.OfferYesNo(ctx.ThrottleHoldChanged);
        _throttleHold.ShowYesNo(store.ThrottleHoldEnabled);
        foreach (var option in _curves)
            _charts.Add(Chart(LabelOf(option), option.Curve));
    }

    private static string LabelOf(TouchInputConfig.CurveOption option) =>
        string.IsNullOrEmpty(option.Label) ? option.Id : option.Label;

    /// <summary>
    /// With curves "a", "b", "c" and "b" active, position 1 is shown; picking position 2 executes
    /// the command with "c".
    /// </summary>
    private void OfferCurves(MultipleSwitchView selector, ReactiveCommand<string> changed, string? activeId)
    {
        selector.Offer(
            [.. _curves.Select((option, position) => new MultipleSwitchOptionData(position, LabelOf(option)))],
            this.Command<int>(position => changed.Execute(_curves[position].Id))
        );

        // FindIndex gives -1 for an unknown or null id. That is logged, and Max turns it into 0,
        // so the first position is shown without the stored id being changed.
        var active = _curves.ToList().FindIndex(option => option.Id == activeId);
        if (active < 0)
            Log.Error($"[SettingsSensorTab] Active touch curve '{activeId}' was not found.");
        selector.SetValueWithoutNotify(Math.Max(0, active));
    }

    public readonly record struct Context(
        ReactiveCommand<string> LeftStickCurveChanged,
        ReactiveCommand<string> RightStickCurveChanged,
        ReactiveCommand<bool> FloatingSticksChanged,
        ReactiveCommand<bool> ThrottleHoldChanged
    );
}

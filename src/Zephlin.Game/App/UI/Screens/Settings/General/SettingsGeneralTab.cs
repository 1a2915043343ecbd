/*
 * Offers the same four control modes in two selectors, each tied to its own command. The
 * constructor builds the layout; Initialize then supplies the options, commands and current modes.
 */
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Framework.UI;

namespace Zephlin.Scripts.UI;

/// <summary>The control modes that a flight begins in.</summary>
public sealed partial class SettingsGeneralTab : BaseView
{
    /// <summary>
    /// Each option's value is the mode's enum number, which is what the commands receive.
    /// </summary>
    private static readonly MultipleSwitchOptionData[] ControlsModeOptions =
    [
        .. new[] { ControlsMode.Manual, ControlsMode.Horizon, ControlsMode.FlyByWire, ControlsMode.Arcade }.Select(
            mode => new MultipleSwitchOptionData((int)mode, mode.ToLabel()!)
        ),
    ];

    public SettingsGeneralTab() => Add(Layout());

    public void Initialize(
        ReactiveCommand<int> touchModeChanged,
        ReactiveCommand<int> controllerModeChanged,
        ControlsMode touchMode,
        ControlsMode controllerMode
    )
    {
        _defaultControlsMode.Offer(ControlsModeOptions, touchModeChanged);
        // The options go in first, then the current mode is shown without executing the command.
        _defaultControlsMode.SetValueWithoutNotify((int)touchMode);
        _controllerDefaultControlsMode.Offer(ControlsModeOptions, controllerModeChanged);
        _controllerDefaultControlsMode.SetValueWithoutNotify((int)controllerMode);
    }
}

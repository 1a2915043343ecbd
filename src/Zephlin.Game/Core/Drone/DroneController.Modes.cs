/*
 * Keeps the pilot's control mode within a set that can be limited from outside.
 * Settings.ControlsMode holds the present mode, and the changes made here go through
 * TrySetControlsMode, which refuses a mode outside AvailableControlsModes. Narrowing the set and
 * pressing the mode button share one search for the next permitted mode.
 */
namespace Zephlin.Scripts.Core;

public sealed partial class DroneController
{
    private const ControlsModeMask KNOWN_CONTROLS_MODES =
        ControlsModeMask.Manual | ControlsModeMask.FlyByWire | ControlsModeMask.Arcade | ControlsModeMask.Horizon;

    /// <summary>
    /// Not the order of the enum's numbers. A mode missing here could not be reached by switching.
    /// </summary>
    private static readonly ControlsMode[] CONTROLS_MODE_SWITCH_ORDER =
    [
        ControlsMode.Manual,
        ControlsMode.Horizon,
        ControlsMode.FlyByWire,
        ControlsMode.Arcade,
    ];

    public ControlsModeMask AvailableControlsModes { get; private set; } = ControlsModeMask.All;

    /// <summary>Limits the pilot to some modes, and leaves the present one if it is not among them.</summary>
    public void SetAvailableControlsModes(ControlsModeMask modes)
    {
        // Only known bits count: a mask of 16 alone would permit no mode, so it is treated like
        // None.
        if ((modes & KNOWN_CONTROLS_MODES) == 0)
        {
            Log.Warning("[DroneController] No available controls modes configured. All modes will be enabled.");
            modes = ControlsModeMask.All;
        }

        // Stored before the check, so that the check and the switch go by the new set.
        AvailableControlsModes = modes;
        if (!IsControlsModeAvailable(Settings.ControlsMode))
            TrySwitchToNextControlsMode();
    }

    public bool IsControlsModeAvailable(ControlsMode mode) => AvailableControlsModes.Allows(mode);

    public bool TrySetControlsMode(ControlsMode mode)
    {
        if (!IsControlsModeAvailable(mode))
            return false;

        Settings.ControlsMode = mode;
        return true;
    }

    public bool TrySwitchToNextControlsMode()
    {
        var order = CONTROLS_MODE_SWITCH_ORDER;
        var current = GetControlsModeIndex(Settings.ControlsMode);
        // From Arcade, index 3, the first candidate is (3 + 1) % 4 = 0, Manual. A mode not in the
        // order has index -1, so the search starts at 0 and needs the full length to reach the
        // last entry.
        for (var ahead = 1; ahead <= order.Length; ahead++)
        {
            var candidate = order[(current + ahead) % order.Length];
            if (candidate != Settings.ControlsMode && TrySetControlsMode(candidate))
                return true;
        }

        return false;
    }

    /// <summary>The pilot's mode button.</summary>
    public void SwitchMode()
    {
        if (HeedsButtons)
            TrySwitchToNextControlsMode();
    }

    private static int GetControlsModeIndex(ControlsMode mode) => Array.IndexOf(CONTROLS_MODE_SWITCH_ORDER, mode);
}

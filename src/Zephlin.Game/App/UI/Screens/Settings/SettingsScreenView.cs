/*
 * Connects the settings tabs to the rest of the app. The constructor builds the tabs, then
 * Initialize splits one Context into the smaller contexts that the tabs take, fills the header and
 * binds the return button. Later updates arrive through the Refresh and Set methods, which pass
 * values straight on to the tab concerned and keep no copy here. Two of them reach further than
 * one tab: the controller's state goes to the header as well, and a key binding in progress also
 * locks the tab bar.
 */
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Graphics;

namespace Zephlin.Scripts.UI;

/// <summary>The settings' tabs, under a header that says who is flying and whether a controller is plugged in.</summary>
public sealed partial class SettingsScreenView : BaseScreenView
{
    public const string KEYBOARD_TAB_ID = "Keyboard";
    public const string SENSOR_TAB_ID = "Sensor";

    /// <summary>
    /// The assignment inside the argument sets _tabs before Layout runs, so the field and the
    /// laid-out control are the same object.
    /// </summary>
    public SettingsScreenView()
        : base(UIRootContainerType.Screens) => Add(Layout(_tabs = Tabs()));

    /// <summary>
    /// The id comes before the login and both are strings, so swapped arguments would compile and
    /// show up under the wrong labels.
    /// </summary>
    public void Initialize(
        string? profileId,
        string? profileLogin,
        Context ctx,
        InputSettingsRepository inputSettings,
        IInputHandler inputHandler
    )
    {
        // Commands come first, then the current modes, each pair with the controller's value
        // second. The members of a pair share a type, so the compiler would not catch a swap.
        _generalTab.Initialize(
            ctx.DefaultControlsModeChanged,
            ctx.ControllerDefaultControlsModeChanged,
            ctx.DefaultControlsMode,
            ctx.ControllerDefaultControlsMode
        );
        _displayTab.Initialize(DisplayContext(ctx), ctx.DisplayData);
        _graphicsTab.Initialize(GraphicsContext(ctx), ctx.GraphicsData);
        // The three binding commands all carry a string and stand here in another order than in
        // Context, so match them by name when changing either list.
        _inputTab.Initialize(
            new(ctx.CalibrationCommand, ctx.BindButtonCommand, ctx.BindAxisCommand, ctx.InvertAxisCommand),
            inputHandler
        );
        _keyboardTab.Initialize(new(ctx.RebindInputCommand, ctx.ResetKeyboardBindingsCommand));
        _sensorTab.Initialize(
            new(
                ctx.LeftTouchCurveChanged,
                ctx.RightTouchCurveChanged,
                ctx.FloatingSticksChanged,
                ctx.ThrottleHoldChanged
            ),
            inputSettings
        );
        // Runs once the tabs have their commands and data, so a tab that is shown from here on is
        // already wired.
        _tabs.Initialize(defaultTabId: null);
        SetProfileInfo(profileId, profileLogin);
        OnClick(_returnButton, ctx.ReturnCommand);
    }

    /// <summary>
    /// A null id or login is interpolated as empty text: with no login and the id 42, the lines
    /// read "Login: " and "Id: 42".
    /// </summary>
    public void SetProfileInfo(string? id, string? login) => _playerInfoText.Text = $"Login: {login}\nId: {id}";

    public void SetControllerConnected(bool isConnected)
    {
        // The header and the input tab are told together, so that they cannot disagree about the
        // controller.
        _controllerConnectionStatus.SetState(isConnected);
        _inputTab.SetControllerConnected(isConnected);
    }

    public void RefreshDisplayTab(DisplaySettingsStorageData data) => _displayTab.Refresh(data);

    public void RefreshGraphicsTab(GraphicsSettingsStorageData data) => _graphicsTab.Refresh(data);

    public void RefreshInputTab(
        AxisBinding? throttle,
        AxisBinding? yaw,
        AxisBinding? roll,
        AxisBinding? pitch,
        string? gadgetBinding,
        string? switchModeBinding
    ) => _inputTab.Refresh(throttle, yaw, roll, pitch, gadgetBinding, switchModeBinding);

    public void RefreshKeyboardTab(Func<InputActionBindingId, string> displayNameResolver) =>
        _keyboardTab.Refresh(displayNameResolver);

    /// <summary>
    /// Each call with true needs a later one with false, also when the wait is cancelled, or the
    /// tab bar stays locked.
    /// </summary>
    public void SetKeyboardBindingInProgress(InputActionBindingId bindingId, bool inProgress)
    {
        _keyboardTab.SetBindingInProgress(bindingId, inProgress);

        // On another tab the wait would go on unseen and take the next key for itself.
        _tabs.Bar.Interactable = !inProgress;
    }

    public void SetActionButtonsInteractable(bool interactable) =>
        _graphicsTab.SetActionButtonsInteractable(interactable);

    private static SettingsDisplayTab.Context DisplayContext(Context ctx) =>
        new(
            ctx.ResolutionChanged,
            ctx.DisplayModeChanged,
            ctx.VSyncChanged,
            ctx.FpsLimitChanged,
            ctx.OpenOptionSelectionPopUp
        );

    /// <summary>
    /// Arguments are matched by position, and several neighbours share a type. Swapping two quality
    /// commands, or save and revert, would compile and send the pilot's choice to the wrong
    /// command.
    /// </summary>
    private static SettingsGraphicsTab.Context GraphicsContext(Context ctx) =>
        new(
            ctx.OverallQualityChanged,
            ctx.TextureQualityChanged,
            ctx.ShadowsQualityChanged,
            ctx.TerrainQualityChanged,
            ctx.RenderScaleChanged,
            ctx.AdaptiveChanged,
            ctx.AaChanged,
            ctx.AnisotropicFilteringChanged,
            ctx.UpscalerChanged,
            ctx.SaveCommand,
            ctx.RevertCommand,
            ctx.OpenOptionSelectionPopUp
        );

    /// <summary>
    /// Carries the starting values and the commands in one object. To add a setting, extend this
    /// list and also the call in Initialize, DisplayContext or GraphicsContext that hands it to its
    /// tab.
    /// </summary>
    public sealed record Context(
        DisplaySettingsStorageData DisplayData,
        GraphicsSettingsStorageData GraphicsData,
        ControlsMode DefaultControlsMode,
        ControlsMode ControllerDefaultControlsMode,
        ReactiveCommand<int> DefaultControlsModeChanged,
        ReactiveCommand<int> ControllerDefaultControlsModeChanged,
        ReactiveCommand<int> OverallQualityChanged,
        ReactiveCommand<int> TextureQualityChanged,
        ReactiveCommand<int> ShadowsQualityChanged,
        ReactiveCommand<int> TerrainQualityChanged,
        ReactiveCommand<float> RenderScaleChanged,
        ReactiveCommand<bool> AdaptiveChanged,
        ReactiveCommand<int> AaChanged,
        ReactiveCommand<int> AnisotropicFilteringChanged,
        ReactiveCommand<int> UpscalerChanged,
        ReactiveCommand<PixelSize> ResolutionChanged,
        ReactiveCommand<int> DisplayModeChanged,
        ReactiveCommand<bool> VSyncChanged,
        ReactiveCommand<int> FpsLimitChanged,
        ReactiveCommand CalibrationCommand,
        ReactiveCommand<string> InvertAxisCommand,
        ReactiveCommand<string> BindAxisCommand,
        ReactiveCommand<InputActionBindingId> RebindInputCommand,
        ReactiveCommand<string> BindButtonCommand,
        ReactiveCommand ResetKeyboardBindingsCommand,
        ReactiveCommand<string> LeftTouchCurveChanged,
        ReactiveCommand<string> RightTouchCurveChanged,
        ReactiveCommand<bool> FloatingSticksChanged,
        ReactiveCommand<bool> ThrottleHoldChanged,
        ReactiveCommand SaveCommand,
        ReactiveCommand RevertCommand,
        ReactiveCommand ReturnCommand,
        ReactiveCommand<OptionSelectionPopUpPayload> OpenOptionSelectionPopUp
    );
}

using Zephlin.Scripts.Core;
using Zephlin.Scripts.Graphics;

namespace Zephlin.Scripts.UI;

/// <summary>The settings' tabs, under a header that says who is flying and whether a controller is plugged in.</summary>
public sealed partial class SettingsScreenView : BaseScreenView
{
    public const string KEYBOARD_TAB_ID = "Keyboard";
    public const string SENSOR_TAB_ID = "Sensor";

    public SettingsScreenView()
        : base(UIRootContainerType.Screens) => Add(Layout(_tabs = Tabs()));

    public void Initialize(
        string? profileId,
        string? profileLogin,
        Context ctx,
        InputSettingsRepository inputSettings,
        IInputHandler inputHandler
    )
    {
        _generalTab.Initialize(
            ctx.DefaultControlsModeChanged,
            ctx.ControllerDefaultControlsModeChanged,
            ctx.DefaultControlsMode,
            ctx.ControllerDefaultControlsMode
        );
        _displayTab.Initialize(ctx.Display, ctx.DisplayData);
        _graphicsTab.Initialize(ctx.Graphics, ctx.GraphicsData);
        _inputTab.Initialize(ctx.Input, inputHandler);
        _keyboardTab.Initialize(ctx.Keyboard);
        _sensorTab.Initialize(ctx.Sensor, inputSettings);
        _tabs.Initialize(defaultTabId: null);
        SetProfileInfo(profileId, profileLogin);
        OnClick(_returnButton, ctx.ReturnCommand);
    }

    public void SetProfileInfo(string? id, string? login) => _playerInfoText.Text = $"Login: {login}\nId: {id}";

    public void SetControllerConnected(bool isConnected)
    {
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

    public void SetKeyboardBindingInProgress(InputActionBindingId bindingId, bool inProgress)
    {
        _keyboardTab.SetBindingInProgress(bindingId, inProgress);

        // On another tab the wait would go on unseen and take the next key for itself.
        _tabs.Bar.Interactable = !inProgress;
    }

    public void SetActionButtonsInteractable(bool interactable) =>
        _graphicsTab.SetActionButtonsInteractable(interactable);

    public sealed record Context
    {
        public required DisplaySettingsStorageData DisplayData { get; init; }

        public required GraphicsSettingsStorageData GraphicsData { get; init; }

        public required ControlsMode DefaultControlsMode { get; init; }

        public required ControlsMode ControllerDefaultControlsMode { get; init; }

        public required ReactiveCommand<int> DefaultControlsModeChanged { get; init; }

        public required ReactiveCommand<int> ControllerDefaultControlsModeChanged { get; init; }

        public required SettingsDisplayTab.Context Display { get; init; }

        public required SettingsGraphicsTab.Context Graphics { get; init; }

        public required SettingsInputTab.Context Input { get; init; }

        public required SettingsKeyboardTab.Context Keyboard { get; init; }

        public required SettingsSensorTab.Context Sensor { get; init; }

        public required ReactiveCommand ReturnCommand { get; init; }
    }
}

using Zephlin.Scripts.App.Network.Auth;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Graphics;
using Zephlin.Scripts.Storage;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.UI;

/// <summary>Presents the settings. Display and graphics changes wait in drafts for Save; all others are stored at once.</summary>
public sealed partial class SettingsScreenEntity(
    SettingsContext settingsContext,
    IProfileRepository profileRepository,
    GraphicsSettingsService graphicsService,
    DisplaySettingsService displayService,
    IInputActionBinder inputActionBinder,
    InputSettingsRepository inputSettings,
    GameplaySettingsService gameplaySettings,
    IControllerConnectionService controllerConnection,
    AuthContext authContext,
    IInputHandler inputHandler,
    UIRoot root,
    UINavigator navigator
) : BaseUIEntity<SettingsScreenView>(root, navigator)
{
    private readonly SerialDisposable _mutedButtons = new();

    public override void Dispose()
    {
        _keyRebinding.Dispose();
        _mutedButtons.Dispose();
        base.Dispose();
    }

    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        var profile = profileRepository.GetProfileInfo();
        View.Initialize(profile.Id, profile.Login, CreateContext(), inputSettings, inputHandler);

        settingsContext.RefreshRequested.Subscribe(_ => RefreshInputTab()).AddTo(this);
        controllerConnection.IsConnected.Subscribe(View.SetControllerConnected).AddTo(this);
        authContext.IsAuthenticated.Where(signedIn => signedIn).Subscribe(_ => RefreshProfileInfo()).AddTo(this);

        ResetDrafts();
        RefreshInputTab();
        RefreshKeyboardTab();
    }

    // What is pressed here is meant for the settings: Escape that cancels a rebinding must not resume the flight.
    protected override void OnViewOpened() => _mutedButtons.Disposable = inputHandler.MuteButtons();

    protected override void OnViewClosed()
    {
        _keyRebinding.Cancel();
        _mutedButtons.Disposable = null;
        ResetDrafts();
    }

    private SettingsScreenView.Context CreateContext() =>
        new()
        {
            DisplayData = _displayDraft,
            GraphicsData = _graphicsDraft,
            DefaultControlsMode = gameplaySettings.DefaultControlsMode,
            ControllerDefaultControlsMode = gameplaySettings.ControllerDefaultControlsMode,
            DefaultControlsModeChanged = this.Command<int>(mode =>
                gameplaySettings.SetDefaultControlsMode((ControlsMode)mode)
            ),
            ControllerDefaultControlsModeChanged = this.Command<int>(mode =>
                gameplaySettings.SetControllerDefaultControlsMode((ControlsMode)mode)
            ),
            Display = CreateDisplayContext(),
            Graphics = CreateGraphicsContext(),
            Input = CreateInputContext(),
            Keyboard = CreateKeyboardContext(),
            Sensor = CreateSensorContext(),
            ReturnCommand = this.Command(Close),
        };

    private void RefreshProfileInfo()
    {
        var profile = profileRepository.GetProfileInfo();
        View.SetProfileInfo(profile.Id, profile.Login);
    }
}

/*
 * Connects the settings screen to the services behind it. OnViewCreated hands the view its
 * commands, subscribes to outside changes and fills the tabs; opening and closing the view then
 * mute and restore the flight buttons. Display and graphics edits go through drafts, while control
 * modes and input settings go straight to their services. Saves run in the background, and
 * TellIfNotSaved reports failures of the drafts and modes to the pilot.
 */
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
    FrameLoop loop,
    UIRoot root,
    UINavigator navigator
) : BaseUIEntity<SettingsScreenView>(root, navigator)
{
    /// <summary>
    /// Holds the current mute. Assigning another value disposes the previous one, so opening twice
    /// in a row leaves no mute behind.
    /// </summary>
    private readonly SerialDisposable _mutedButtons = new();

    public override void Dispose()
    {
        // Cancels a waiting rebinding and lifts the mute, in case the entity is disposed while the
        // screen is open and OnViewClosed has not run.
        _keyRebinding.Dispose();
        _mutedButtons.Dispose();
        base.Dispose();
    }

    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        var profile = profileRepository.GetProfileInfo();
        // The view is initialized first because the subscriptions and refreshes below write to its
        // tabs.
        View.Initialize(profile.Id, profile.Login, CreateContext(), inputSettings, inputHandler);

        // The calibration and binding screens ask for this after storing a change, since they lie
        // over the settings and the tab beneath would otherwise keep showing old bindings.
        settingsContext.RefreshRequested.Subscribe(_ => RefreshInputTab()).AddTo(this);
        controllerConnection.IsConnected.Subscribe(View.SetControllerConnected).AddTo(this);
        // Only signing in refreshes the profile; signing out leaves the shown id and login as they
        // are.
        authContext.IsAuthenticated.Where(signedIn => signedIn).Subscribe(_ => RefreshProfileInfo()).AddTo(this);

        ResetDrafts();
        RefreshInputTab();
        RefreshKeyboardTab();
    }

    // What is pressed here is meant for the settings: Escape that cancels a rebinding must not resume the flight.
    protected override void OnViewOpened() => _mutedButtons.Disposable = inputHandler.MuteButtons();

    protected override void OnViewClosed()
    {
        // A rebinding must not go on waiting for a key once the screen is gone. Resetting the
        // drafts discards unsaved edits, so the next opening starts from the settings in force.
        _keyRebinding.Cancel();
        _mutedButtons.Disposable = null;
        ResetDrafts();
    }

    /// <summary>
    /// The two drafts passed here are just the starting values. The edit commands read the draft
    /// fields each time they run, because saving, reverting and custom edits replace the draft
    /// objects; a draft captured in a local variable would go stale. Graphics settings use
    /// CustomEdit to leave the preset, except for the overall quality, which uses DraftEdit because
    /// it chooses the preset. Controller commands that need calibration are wrapped in
    /// WhenCalibrated.
    /// </summary>
    private SettingsScreenView.Context CreateContext() =>
        new(
            _displayDraft,
            _graphicsDraft,
            gameplaySettings.DefaultControlsMode,
            gameplaySettings.ControllerDefaultControlsMode,
            DefaultControlsModeChanged: ModeChoice(gameplaySettings.SetDefaultControlsMode),
            ControllerDefaultControlsModeChanged: ModeChoice(gameplaySettings.SetControllerDefaultControlsMode),
            OverallQualityChanged: DraftEdit<int>(ChoosePreset),
            TextureQualityChanged: CustomEdit<int>((draft, value) => draft.TextureQuality = (TextureQuality)value),
            ShadowsQualityChanged: CustomEdit<int>((draft, value) => draft.ShadowsQuality = (ShadowsQuality)value),
            TerrainQualityChanged: CustomEdit<int>((draft, value) => draft.TerrainQuality = (TerrainQuality)value),
            RenderScaleChanged: CustomEdit<float>((draft, scale) => draft.RenderScale = scale),
            AdaptiveChanged: CustomEdit<bool>((draft, isOn) => draft.AdaptiveRenderScale = isOn),
            AaChanged: CustomEdit<int>((draft, mode) => draft.AntiAliasing = (GraphicsAaMode)mode),
            AnisotropicFilteringChanged: CustomEdit<int>(
                (draft, level) => draft.AnisotropicFiltering = (AnisotropicFilteringQuality)level
            ),
            // The renderer has one way to scale a picture up, so nothing listens and the row is not shown.
            UpscalerChanged: new ReactiveCommand<int>().AddTo(this),
            ResolutionChanged: DraftEdit<PixelSize>(size => (_displayDraft.Width, _displayDraft.Height) = size),
            DisplayModeChanged: DraftEdit<int>(mode => _displayDraft.DisplayMode = (DisplayMode)mode),
            VSyncChanged: DraftEdit<bool>(isOn => _displayDraft.VSync = isOn),
            FpsLimitChanged: DraftEdit<int>(limit => _displayDraft.FpsLimit = limit),
            CalibrationCommand: this.Command(OpenCalibration),
            InvertAxisCommand: WhenCalibrated(InvertAxis),
            BindAxisCommand: WhenCalibrated(OpenBinding<AxisBindingScreenView>),
            RebindInputCommand: this.Command<InputActionBindingId>(RebindKey),
            BindButtonCommand: WhenCalibrated(OpenBinding<ButtonBindingScreenView>),
            ResetKeyboardBindingsCommand: this.Command(ResetKeys),
            LeftTouchCurveChanged: this.Command<string>(SetLeftCurve),
            RightTouchCurveChanged: this.Command<string>(SetRightCurve),
            FloatingSticksChanged: this.Command<bool>(SetFloatingSticks),
            ThrottleHoldChanged: this.Command<bool>(SetThrottleHold),
            SaveCommand: this.Command(SaveDrafts),
            RevertCommand: this.Command(ResetDrafts),
            ReturnCommand: this.Command(Close),
            OpenOptionSelectionPopUp: this.Command<OptionSelectionPopUpPayload>(OpenOptions)
        );

    /// <summary>
    /// Calls the service as soon as a mode is picked, so Save and Revert have no effect on control
    /// modes.
    /// </summary>
    private ReactiveCommand<int> ModeChoice(Func<ControlsMode, Task> store) =>
        this.Command<int>(mode => TellIfNotSaved(store((ControlsMode)mode)));

    // The settings' services log a failed save themselves, so the action has only to tell the pilot, once; the error
    // that Finish hands on is in the log already.
    private void TellIfNotSaved(params Task[] saves) => TellIfNotSavedAsync(saves).Forget(_ => { });

    private async Task TellIfNotSavedAsync(Task[] saves)
    {
        var action = new ActionSaves(Navigator, loop);
        // The tasks are already running when they arrive, so this loop awaits them in turn and
        // does not start them. Saving the drafts passes two tasks but shares one ActionSaves, so
        // Finish is called once for both.
        foreach (var save in saves)
            await action.SaveAsync(() => save);
        action.Finish();
    }

    private void RefreshProfileInfo()
    {
        // Reads the profile again, because the one shown at creation may date from before the
        // sign-in.
        var profile = profileRepository.GetProfileInfo();
        View.SetProfileInfo(profile.Id, profile.Login);
    }
}

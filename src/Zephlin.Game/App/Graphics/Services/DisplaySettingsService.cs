using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Graphics;

/// <summary>Keeps the display settings and applies them to the window. Screens edit a draft and hand it back.</summary>
public sealed class DisplaySettingsService(IProfileRepository profile, IWindow window) : BaseDisposable, IStartable
{
    public const string DISPLAY_SETTINGS_STORAGE_KEY = "DisplaySettingsStorageData";

    private const int FallbackFrameRate = 60;

    private (WindowMode Mode, PixelSize Resolution)? _applied;

    /// <summary>Null until the service has started.</summary>
    public DisplaySettingsStorageData? Data { get; private set; }

    public void Start()
    {
        var screen = window.Screen.Size;
        Apply(
            profile.TryGetStorageData<DisplaySettingsStorageData>(DISPLAY_SETTINGS_STORAGE_KEY, out var stored)
                ? stored
                : new() { Width = screen.Width, Height = screen.Height }
        );
    }

    public DisplaySettingsStorageData CreateDraft() =>
        Data?.Copy() ?? throw new InvalidOperationException("The display settings have not been loaded yet.");

    /// <summary>Puts the draft in force and saves it. The save logs its own failure and hands it on in the task.</summary>
    public Task SaveAndApply(DisplaySettingsStorageData draft)
    {
        Apply(draft.Copy());
        var save = profile.SetAndSaveAsync(DISPLAY_SETTINGS_STORAGE_KEY, Data);
        save.Forget(error => Log.Error($"Failed to save display settings: {error}"));
        return save;
    }

    public void ApplyCurrentFrameRateSettings()
    {
        if (Data is null)
            return;

        window.VSync = Data.VSync;
        window.TargetFrameRate =
            Data.FpsLimit == DisplaySettingsStorageData.UnlimitedFps ? RefreshRate() : Data.FpsLimit;
    }

    private void Apply(DisplaySettingsStorageData data)
    {
        var screen = window.Screen;
        if (!screen.Resolutions.Contains(new PixelSize(data.Width, data.Height)))
            (data.Width, data.Height) = screen.Size;
        Data = data;

        // Saving some other setting must not undo the size that the pilot dragged the window to.
        var wanted = (Mode: ModeOf(data.DisplayMode), Resolution: new PixelSize(data.Width, data.Height));
        if (wanted != _applied)
            window.SetMode(wanted.Mode, wanted.Resolution);
        _applied = wanted;
        ApplyCurrentFrameRateSettings();
    }

    private int RefreshRate() =>
        (int)MathF.Round((float)window.Screen.RefreshRate) is > 0 and var rate ? rate : FallbackFrameRate;

    private static WindowMode ModeOf(DisplayMode mode) =>
        mode switch
        {
            DisplayMode.Fullscreen => WindowMode.Exclusive,
            DisplayMode.Windowed => WindowMode.Windowed,
            _ => WindowMode.Borderless,
        };
}

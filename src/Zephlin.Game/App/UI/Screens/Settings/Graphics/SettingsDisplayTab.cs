/*
 * Shows display settings and reports the pilot's choices through the commands in Context, without
 * changing the data itself. Initialize collects the screen's resolutions, fills the switches and
 * calls Refresh, which copies the given data into the controls and the current-choice fields.
 * Resolution and mode are picked in a pop-up, built from those fields on each click.
 */
using Zephlin.Scripts.Framework.UI;
using Zephlin.Scripts.Graphics;

namespace Zephlin.Scripts.UI;

/// <summary>Shows the display draft: resolution, mode, vertical sync and the frame-rate cap.</summary>
public sealed partial class SettingsDisplayTab : BaseView
{
    private static readonly MultipleSwitchOptionData[] DisplayModeOptions =
    [
        new((int)DisplayMode.Fullscreen, "Полноэкранный"),
        new((int)DisplayMode.Borderless, "Без рамки"),
        new((int)DisplayMode.Windowed, "Оконный"),
    ];

    /// <summary>
    /// The values are the caps themselves, so the chosen one goes to FpsLimitChanged as it is.
    /// </summary>
    private static readonly MultipleSwitchOptionData[] FpsLimitOptions =
    [
        new(30, "30"),
        new(60, "60"),
        new(DisplaySettingsStorageData.UnlimitedFps, "Без ограничений"),
    ];

    private List<PixelSize> _resolutions = [];
    private int _currentResolutionIndex;
    private DisplayMode _currentDisplayMode;

    public SettingsDisplayTab() => Add(Layout());

    public void Initialize(Context ctx, DisplaySettingsStorageData data)
    {
        // Distinct keeps a size that the screen lists twice from being offered twice. The list
        // must be ready before Refresh searches it.
        _resolutions = [.. Host.Window.Screen.Resolutions.Distinct()];
        _vSync.OfferYesNo(ctx.VSyncChanged);
        _fpsLimit.Offer(FpsLimitOptions, ctx.FpsLimitChanged);
        // The items are reached only after Offer has set the options.
        _fpsLimit.Items[^1].Weight = LongOptionWeight;
        Refresh(data);

        // The payload is built inside the click handler, so it carries the list and index of that
        // moment, not those of Initialize.
        OnClick(_resolutionButton, () => ctx.OpenOptionSelectionPopUp.Execute(ResolutionChoice(ctx)));
        OnClick(_displayModeButton, () => ctx.OpenOptionSelectionPopUp.Execute(DisplayModeChoice(ctx)));
    }

    /// <summary>
    /// A size that the screen does not list is appended, so IndexOf always finds it: after three
    /// listed sizes, an unlisted one gets index 3.
    /// </summary>
    public void Refresh(DisplaySettingsStorageData data)
    {
        var resolution = new PixelSize(data.Width, data.Height);
        if (!_resolutions.Contains(resolution))
            _resolutions.Add(resolution);

        _currentResolutionIndex = _resolutions.IndexOf(resolution);
        _currentDisplayMode = data.DisplayMode;
        _resolutionButton.Show(LabelOf(resolution));
        _displayModeButton.Show(DisplayModeOptions.LabelOf((int)data.DisplayMode));
        _vSync.ShowYesNo(data.VSync);
        _fpsLimit.SetValueWithoutNotify(data.FpsLimit);
    }

    private static string LabelOf(PixelSize resolution) => $"{resolution.Width} x {resolution.Height}";

    /// <summary>
    /// Options are numbered by their position in the list, and the callback turns the position back
    /// into a size. Refresh only appends, so it does not shift positions already given to an open
    /// pop-up.
    /// </summary>
    private OptionSelectionPopUpPayload ResolutionChoice(Context ctx) =>
        new(
            "РАЗРЕШЕНИЕ ЭКРАНА",
            [.. _resolutions.Select((size, position) => new MultipleSwitchOptionData(position, LabelOf(size)))],
            _currentResolutionIndex,
            position => ctx.ResolutionChanged.Execute(_resolutions[position])
        );

    /// <summary>
    /// Here the option values are enum numbers, so the command can take the pick directly.
    /// </summary>
    private OptionSelectionPopUpPayload DisplayModeChoice(Context ctx) =>
        new("РЕЖИМ ОТОБРАЖЕНИЯ", DisplayModeOptions, (int)_currentDisplayMode, ctx.DisplayModeChanged.Execute);

    public readonly record struct Context(
        ReactiveCommand<PixelSize> ResolutionChanged,
        ReactiveCommand<int> DisplayModeChanged,
        ReactiveCommand<bool> VSyncChanged,
        ReactiveCommand<int> FpsLimitChanged,
        ReactiveCommand<OptionSelectionPopUpPayload> OpenOptionSelectionPopUp
    );
}

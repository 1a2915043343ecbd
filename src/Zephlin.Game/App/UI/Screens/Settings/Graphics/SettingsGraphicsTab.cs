/*
 * Shows graphics settings and passes each change to a command in Context; the tab does not write
 * to the data. Initialize fills the controls, shows the data through Refresh and then connects the
 * remaining controls. Refresh can be called again whenever the data changes. ShowRenderScale
 * serves both directions, since data and slider moves must end on the same steps.
 */
using Zephlin.Scripts.Framework.UI;
using Zephlin.Scripts.Graphics;

namespace Zephlin.Scripts.UI;

/// <summary>Shows the graphics draft, and owns the two buttons that save or drop both drafts.</summary>
public sealed partial class SettingsGraphicsTab : BaseView
{
    private const float LeastRenderScale = 0.3f;
    private const float RenderScaleStep = 0.1f;

    /// <summary>
    /// Levels by dropdown position. Order and length must match the captions that Initialize sets,
    /// from "Off" to "16x".
    /// </summary>
    private static readonly int[] AnisotropicFilteringValues = [0, 2, 4, 8, 16];

    private static readonly MultipleSwitchOptionData[] AntiAliasingOptions =
    [
        new((int)GraphicsAaMode.None, "Выкл."),
        new((int)GraphicsAaMode.FXAA, "FXAA"),
        new((int)GraphicsAaMode.SMAA, "SMAA"),
    ];

    /// <summary>
    /// Keyed by the labels that CreateEnumOptions produces. A label without an entry is shown
    /// unchanged.
    /// </summary>
    private static readonly Dictionary<string, string> QualityLabels = new()
    {
        ["Low"] = "Низкие",
        ["Medium"] = "Средние",
        ["High"] = "Высокие",
        ["Custom"] = "Польз.",
    };

    /// <summary>
    /// Remembered by Refresh so that the pop-up can mark the current choice when it opens.
    /// </summary>
    private GraphicsAaMode _currentAntiAliasing;

    public SettingsGraphicsTab()
    {
        Add(Layout());
        // The card is built here but not added, which leaves its place to the owner of the tab.
        ActionButtons = SaveAndRevert();
    }

    /// <summary>Save and Revert, for the page to place where they serve the display tab too.</summary>
    public Widget ActionButtons { get; }

    public void Initialize(Context ctx, GraphicsSettingsStorageData data)
    {
        _overallQuality.Offer(QualityOptions<GraphicsQualityPreset>(), ctx.OverallQualityChanged);
        _textureQuality.Offer(QualityOptions<TextureQuality>(), ctx.TextureQualityChanged);
        _shadowsQuality.Offer(QualityOptions<ShadowsQuality>(), ctx.ShadowsQualityChanged);
        _terrainQuality.Offer(QualityOptions<TerrainQuality>(), ctx.TerrainQualityChanged);
        _adaptive.OfferYesNo(ctx.AdaptiveChanged);
        _anisotropicFiltering.Options = ["Off", "2x", "4x", "8x", "16x"];
        _upscaler.Options = Enum.GetNames<GraphicsUpscaler>();
        // Runs after the options are set, since it selects among them, and before the
        // subscriptions below, so showing the initial data cannot execute their commands.
        Refresh(data);

        // ShowRenderScale moves the slider to the nearest step and returns that scale, so the
        // command receives 0.9, not 0.87.
        _renderScale.Changed.Select(ShowRenderScale).Subscribe(ctx.RenderScaleChanged.Execute).AddTo(this);
        // The dropdown reports a position, but the command takes a level: position 3 sends 8.
        _anisotropicFiltering
            .Changed.Select(position => AnisotropicFilteringValues[position])
            .Subscribe(ctx.AnisotropicFilteringChanged.Execute)
            .AddTo(this);
        _upscaler.Changed.Subscribe(ctx.UpscalerChanged.Execute).AddTo(this);
        OnClick(_antiAliasingButton, () => ctx.OpenOptionSelectionPopUp.Execute(AntiAliasingChoice(ctx)));
        OnClick(_saveButton, ctx.SaveButtonCommand);
        OnClick(_revertButton, ctx.RevertButtonCommand);
    }

    public void Refresh(GraphicsSettingsStorageData data)
    {
        _overallQuality.SetValueWithoutNotify((int)data.OverallQuality);
        _textureQuality.SetValueWithoutNotify((int)data.TextureQuality);
        _shadowsQuality.SetValueWithoutNotify((int)data.ShadowsQuality);
        _terrainQuality.SetValueWithoutNotify((int)data.TerrainQuality);
        ShowRenderScale(data.RenderScale);
        // Where the platform has no support this shows "no", even if the data has the option on.
        _adaptive.ShowYesNo(PlatformGraphicsSettings.SupportsAdaptivePerformance && data.AdaptiveRenderScale);
        _currentAntiAliasing = data.AntiAliasing;
        _antiAliasingButton.Show(AntiAliasingOptions.LabelOf((int)data.AntiAliasing));
        // IndexOf gives -1 for a level that the table lacks, and Max turns that into 0, the "Off"
        // entry.
        _anisotropicFiltering.SelectedIndex = Math.Max(
            0,
            AnisotropicFilteringValues.IndexOf((int)data.AnisotropicFiltering)
        );
    }

    public void SetActionButtonsInteractable(bool interactable) =>
        _saveButton.Interactable = _revertButton.Interactable = interactable;

    /// <summary>
    /// Only the label is replaced. The option's value stays, so the commands and Refresh go on
    /// using the enum's number.
    /// </summary>
    private static MultipleSwitchOptionData[] QualityOptions<TQuality>()
        where TQuality : struct, Enum =>
        [
            .. MultipleSwitchView
                .CreateEnumOptions<TQuality>()
                .Select(option => option with { Label = QualityLabels.GetValueOrDefault(option.Label, option.Label) }),
        ];

    /// <returns>The scale as it is shown: in the slider's range and on one of its steps.</returns>
    private float ShowRenderScale(float scale)
    {
        // Clamps first, then rounds to a whole number of steps: 0.87 is 8.7 steps, which becomes 9
        // and so 0.9, while 0.1 is first raised to 0.3.
        var snapped =
            MathF.Round(Math.Clamp(scale, _renderScale.Min, _renderScale.Max) / RenderScaleStep) * RenderScaleStep;
        _renderScale.Value = snapped;
        // Rounded before the cast because a float product can fall just below a whole number, and
        // the cast alone would cut it to the number beneath.
        _renderScaleValue.Text = $"{(int)MathF.Round(snapped * 100)}";
        return snapped;
    }

    private OptionSelectionPopUpPayload AntiAliasingChoice(Context ctx) =>
        new("СГЛАЖИВАНИЕ", AntiAliasingOptions, (int)_currentAntiAliasing, ctx.AaChanged.Execute);

    /// <summary>
    /// The int commands carry enum numbers, with two exceptions: AnisotropicFilteringChanged
    /// carries the level, and UpscalerChanged the dropdown's position.
    /// </summary>
    public readonly record struct Context(
        ReactiveCommand<int> OverallQualityChanged,
        ReactiveCommand<int> TextureQualityChanged,
        ReactiveCommand<int> ShadowsQualityChanged,
        ReactiveCommand<int> TerrainQualityChanged,
        ReactiveCommand<float> RenderScaleChanged,
        ReactiveCommand<bool> AdaptiveChanged,
        ReactiveCommand<int> AaChanged,
        ReactiveCommand<int> AnisotropicFilteringChanged,
        ReactiveCommand<int> UpscalerChanged,
        ReactiveCommand SaveButtonCommand,
        ReactiveCommand RevertButtonCommand,
        ReactiveCommand<OptionSelectionPopUpPayload> OpenOptionSelectionPopUp
    );
}

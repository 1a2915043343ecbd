/*
 * Holds the unsaved display and graphics settings and decides whether there is anything to save.
 * An edit changes a draft, then ShowDrafts redraws both tabs and the action buttons. SaveDrafts
 * hands the drafts to the services and ResetDrafts replaces them with fresh ones, which is also
 * how Revert and closing the screen discard edits.
 */
using Zephlin.Scripts.Graphics;

namespace Zephlin.Scripts.UI;

// The display and graphics tabs. They edit drafts, which reach the engine only on Save.
public sealed partial class SettingsScreenEntity
{
    private DisplaySettingsStorageData _displayDraft = displayService.CreateDraft();
    private GraphicsSettingsStorageData _graphicsDraft = graphicsService.CreateDraft();

    /// <summary>
    /// Compares with fresh drafts instead of keeping a "changed" flag, so setting a value back to
    /// what it was leaves nothing pending.
    /// </summary>
    private bool HasPendingChanges =>
        !AreSame(_displayDraft, displayService.CreateDraft())
        || !AreSame(_graphicsDraft, graphicsService.CreateDraft());

    private void ChoosePreset(int preset) =>
        graphicsService.ApplyPresetToDraft(_graphicsDraft, (GraphicsQualityPreset)preset);

    /// <summary>
    /// The edit must come first, because ShowDrafts reads the drafts and works out whether Save is
    /// available.
    /// </summary>
    private ReactiveCommand<T> DraftEdit<T>(Action<T> edit) =>
        this.Command<T>(value =>
        {
            edit(value);
            ShowDrafts();
        });

    /// <summary>An edit of a single graphics setting. If it changes anything, the draft is no longer a preset.</summary>
    private ReactiveCommand<T> CustomEdit<T>(Action<GraphicsSettingsStorageData, T> edit) =>
        DraftEdit<T>(value =>
        {
            // The edit goes to a copy so that it can be compared with the draft. On the High
            // preset, choosing the texture quality it already has changes nothing and the preset
            // stays; another quality turns it into Custom. Even after the early return, DraftEdit
            // redraws the tabs.
            var edited = _graphicsDraft.Copy();
            edit(edited, value);
            if (AreSame(edited, _graphicsDraft))
                return;

            edited.OverallQuality = GraphicsQualityPreset.Custom;
            _graphicsDraft = edited;
        });

    private void OpenOptions(OptionSelectionPopUpPayload options) =>
        Navigator.OpenScreen<OptionSelectionPopUpScreenView, OptionSelectionPopUpPayload>(
            options,
            UIScreenOpenMode.Overlay
        );

    private void SaveDrafts()
    {
        if (!HasPendingChanges)
            return;

        // Each draft is in force before it is written, so the screen shows both even if neither could be.
        var display = displayService.SaveAndApply(_displayDraft);
        var graphics = graphicsService.SaveAndApply(_graphicsDraft);
        // New drafts are taken from the services after both have applied, and before the writes
        // are awaited, so the tabs do not wait for storage.
        ResetDrafts();
        TellIfNotSaved(display, graphics);
    }

    private void ResetDrafts()
    {
        _displayDraft = displayService.CreateDraft();
        _graphicsDraft = graphicsService.CreateDraft();
        ShowDrafts();
    }

    private void ShowDrafts()
    {
        View.RefreshDisplayTab(_displayDraft);
        View.RefreshGraphicsTab(_graphicsDraft);
        View.SetActionButtonsInteractable(HasPendingChanges);
    }

    private static bool AreSame(DisplaySettingsStorageData a, DisplaySettingsStorageData b) =>
        (a.Width, a.Height, a.DisplayMode, a.VSync, a.FpsLimit)
        == (b.Width, b.Height, b.DisplayMode, b.VSync, b.FpsLimit);

    /// <summary>
    /// A new graphics setting must be compared here too. Otherwise CustomEdit would take its edit
    /// for no change and drop it. RenderScale is a float and is compared approximately, so a tiny
    /// difference does not count as an edit.
    /// </summary>
    private static bool AreSame(GraphicsSettingsStorageData a, GraphicsSettingsStorageData b) =>
        (a.OverallQuality, a.PresetBase) == (b.OverallQuality, b.PresetBase)
        && (a.TextureQuality, a.ShadowsQuality, a.TerrainQuality)
            == (b.TextureQuality, b.ShadowsQuality, b.TerrainQuality)
        && (a.AntiAliasing, a.AnisotropicFiltering) == (b.AntiAliasing, b.AnisotropicFiltering)
        && a.AdaptiveRenderScale == b.AdaptiveRenderScale
        && Scalar.Approximately(a.RenderScale, b.RenderScale);
}

/*
 * Offers one condition as a row of options, of which at most one is meant to be marked. A click
 * travels from the option through a shared command to OnConditionSelected, which moves the mark
 * and reports the id to the owner's callback.
 */
using Zephlin.Scripts.Core.Map.Conditions;

namespace Zephlin.Scripts.UI;

/// <summary>One kind of condition: off, or one of its presets.</summary>
public sealed class MapConditionLabelGroup : BaseView
{
    private readonly Label _headerText = new("", Theme.Strong);
    private readonly Row _optionsContainer = new(Gap.Small);
    private readonly List<MapConditionLabelView> _options = [];
    private Action<string> _onSelected = null!;
    private string _selectedPresetId = "";

    public MapConditionLabelGroup() => Add(new Column(Gap.Small) { _headerText, _optionsContainer });

    /// <summary>
    /// Appends options without removing earlier ones, so each instance takes one call; the settings
    /// tab creates new groups on each Show. A null selection falls back to the id of the off
    /// option.
    /// </summary>
    public void Initialize<T>(
        string header,
        IReadOnlyList<T> presets,
        string? selectedPresetId,
        bool interactable,
        Action<string> onSelected
    )
        where T : BaseMapConditionPresetConfig
    {
        _headerText.Text = header;
        _selectedPresetId = selectedPresetId ?? "";
        _onSelected = onSelected;
        var selectCommand = this.Command<string>(OnConditionSelected);
        AddOption("", "Выкл");
        // Presets without a usable id are left out, so none can be confused with the off option
        // added above.
        foreach (var preset in presets.Where(preset => !string.IsNullOrWhiteSpace(preset.PresetId)))
            AddOption(preset.PresetId, preset.DisplayName);
        RefreshSelection();

        void AddOption(string presetId, string displayName)
        {
            var option = new MapConditionLabelView();
            option.Initialize(presetId, displayName, interactable, selectCommand);
            _options.Add(option);
            _optionsContainer.Add(option.Grow());
        }
    }

    private void OnConditionSelected(string presetId)
    {
        // A click on the marked option stops here, so the callback runs only on a real change.
        if (presetId == _selectedPresetId)
            return;

        _selectedPresetId = presetId;
        RefreshSelection();
        _onSelected(presetId);
    }

    /// <summary>
    /// Ids are compared exactly; an id that matches no option leaves the whole row unmarked.
    /// </summary>
    private void RefreshSelection() =>
        _options.ForEach(option => option.SetSelected(option.PresetId == _selectedPresetId));
}

/*
 * Keeps the tiles of the mission list and applies state to them. Initialize creates a tile for
 * each item and files it in _itemLabels, where UpdateMission and SetPreviewIcon later find it. The
 * payload sets ChallengeGroupId, from which MissionsLobbyScreenEntity tells a challenge choice
 * from the usual list and calls SetChallengeSelectionMode. That method hides tiles and sections
 * without removing them, so the same tiles serve both modes.
 */
using Zephlin.Scripts.Core.Missions;

namespace Zephlin.Scripts.UI;

/// <summary>Missions and free-flight maps by category. While a group's challenge is chosen, only the missions.</summary>
public sealed partial class MissionsLobbyScreenView : BaseScreenView<MissionsLobbyScreenPayload>
{
    private const int NoGroup = -1;

    /// <summary>
    /// The type is part of the key because a mission and a map may have the same id.
    /// </summary>
    private readonly Dictionary<(UILobbyItemType Type, string Id), MissionLabelView> _itemLabels = [];
    /// <summary>
    /// Label type of the category by mission id, kept so that UpdateMission can choose the mark
    /// without the category at hand.
    /// </summary>
    private readonly Dictionary<string, MissionCategoryLabelType> _missionLabelTypes = [];
    private readonly List<(Widget Section, bool HasMission)> _categoryViews = [];

    public MissionsLobbyScreenView()
        : base(UIRootContainerType.Screens) => Add(Layout());

    /// <summary>
    /// Either a positive group id or NoGroup, since OnPayloadApplied turns other values into
    /// NoGroup.
    /// </summary>
    public int ChallengeGroupId { get; private set; } = NoGroup;

    public void Initialize(Context ctx)
    {
        OnClick(_returnButton, ctx.ReturnButtonCommand);
        foreach (var group in ctx.Categories)
            CreateCategory(group, ctx.SelectItemCommand);
    }

    public void SetChallengeSelectionMode(bool enabled)
    {
        _defaultHeader.Visible = !enabled;
        _challengeSelectionHeader.Visible = enabled;
        // With enabled false the condition holds for each tile, so leaving the mode brings the
        // maps back.
        foreach (var (key, label) in _itemLabels)
            label.Visible = !enabled || key.Type == UILobbyItemType.Mission;
        foreach (var (section, hasMission) in _categoryViews)
            section.Visible = !enabled || hasMission;
    }

    public void SetSelectionPending(bool pending)
    {
        // The return button is locked together with the list, so the screen is not left by it
        // while an answer is awaited.
        _returnButton.Interactable = _rootContainer.Interactable = !pending;
        _selectionPendingIndicator.Visible = pending;
    }

    public void SetSelectionError(string? message)
    {
        _selectionErrorText.Text = message ?? "";
        _selectionErrorText.Visible = !string.IsNullOrWhiteSpace(message);
    }

    public void UpdateMission(MissionInfo mission)
    {
        // A mission without a tile is skipped. The indexer finds its entry because CreateCategory
        // records the label type for each item that carries a MissionInfo, as mission items do.
        if (_itemLabels.TryGetValue((UILobbyItemType.Mission, mission.MissionId), out var label))
            ApplyMissionState(label, mission, _missionLabelTypes[mission.MissionId]);
    }

    /// <summary>
    /// An id without a tile is ignored, and a null sprite leaves the tile's picture alone.
    /// </summary>
    public void SetPreviewIcon(UILobbyItemType type, string id, Sprite? sprite) =>
        _itemLabels.GetValueOrDefault((type, id))?.SetPreviewIcon(sprite);

    /// <summary>
    /// For example, 12 stays 12, while 0 and -5 both become -1.
    /// </summary>
    protected override void OnPayloadApplied(MissionsLobbyScreenPayload payload) =>
        ChallengeGroupId = payload.ChallengeGroupId > 0 ? payload.ChallengeGroupId : NoGroup;

    /// <summary>
    /// Forgets the group, so a later opening without a payload does not start as a challenge
    /// choice.
    /// </summary>
    protected override void OnClosed() => ChallengeGroupId = NoGroup;

    private static void ApplyMissionState(
        MissionLabelView label,
        MissionInfo mission,
        MissionCategoryLabelType labelType
    )
    {
        // The label type allows one mark at most. A completed mission in a ShowRecordTime category
        // shows its time if it has one, but no completed mark.
        label.SetCompletedLabel(labelType == MissionCategoryLabelType.ShowCompleted && mission.Completed);
        label.SetRecordLabel(
            labelType == MissionCategoryLabelType.ShowRecordTime && mission.HasBestTime,
            mission.BestTime
        );
    }

    /// <summary>
    /// Builds one section and files its tiles, so it has to run before updates or sprites for these
    /// items arrive.
    /// </summary>
    private void CreateCategory(UICategoryGroup group, ReactiveCommand<UILobbyItem> selectItemCommand)
    {
        var tiles = TileGrid();
        foreach (var item in group.Items)
        {
            var label = new MissionLabelView();
            label.Initialize(item.Name, group.Category.Color);
            // The loop variable is new for each pass, so each button sends its own item.
            OnClick(label.MissionButton, () => selectItemCommand.Execute(item));
            _itemLabels[(item.Type, item.Id)] = label;
            tiles.Add(label);
            // Map items carry no MissionInfo, so they skip this step and their marks stay hidden.
            if (item.MissionInfo is { } mission)
            {
                _missionLabelTypes[item.Id] = group.Category.LabelType;
                ApplyMissionState(label, mission, group.Category.LabelType);
            }
        }

        var section = CategorySection(group.Category, tiles);
        _rootContainer.Add(section);
        // Noted here so that a challenge choice can hide a section that holds maps alone, heading
        // included.
        _categoryViews.Add((section, group.Items.Any(item => item.Type == UILobbyItemType.Mission)));
    }

    public readonly record struct Context(
        ReactiveCommand<UILobbyItem> SelectItemCommand,
        IReadOnlyList<UICategoryGroup> Categories,
        ReactiveCommand ReturnButtonCommand
    );
}

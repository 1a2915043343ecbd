/*
 * Presents one upcoming flight, either a mission or a sandbox map, and starts it. Initialize wires
 * the buttons and hands the conditions catalog to the settings tab, so it has to run before the
 * first payload is applied. OnPayloadApplied then stores the payload and redraws everything that
 * depends on it. The drone arrives separately through UpdateAssembly, which is why the price hint
 * is recomputed on both paths. The start button sends the stored payload with the conditions
 * currently held by the settings tab.
 */
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Core.Map.Conditions;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Core.Missions.UI;
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.Groups.Data;

namespace Zephlin.Scripts.UI;

/// <summary>The place, the task, the keys and the drone of the flight that is about to start.</summary>
public sealed partial class MapBriefingScreenView : BaseScreenView<MissionsBriefingScreenPayload>
{
    private const string BriefingTabId = "Briefing";
    private const string AdditionalTabId = "Additional";
    private const string SettingsTabId = "Settings";

    private MissionsBriefingScreenPayload _payload;
    private DroneAssemblyData? _currentAssembly;
    /// <summary>
    /// Null until Initialize; RefreshLeaderboard then passes on a null group instead of failing.
    /// </summary>
    private Func<GroupInfo?>? _resolveCurrentGroup;

    public MapBriefingScreenView()
        : base(UIRootContainerType.Screens)
    {
        _tabs = Tabs();
        Add(Layout());
    }

    public void Initialize(Context ctx, IMapConditionsPresetsCatalog conditionsCatalog)
    {
        _resolveCurrentGroup = ctx.ResolveCurrentGroup;
        // No default tab is needed, because SetViewMode selects one for each payload.
        _tabs.Initialize(defaultTabId: null);
        _settingsTab.Initialize(conditionsCatalog);
        // The payload and the settings are read at the click, so picks made after the wiring
        // count. For a mission WithMapConditionsConfig returns the payload unchanged.
        OnClick(
            _startButton,
            () => ctx.StartMissionButtonCommand.Execute(_payload.WithMapConditionsConfig(_settingsTab.CurrentConfig))
        );
        OnClick(_returnButton, ctx.ReturnButtonCommand);
        OnClick(_changeButton, ctx.ChangeAssemblyButtonCommand);
    }

    public void UpdateAssembly(DroneAssemblyData? assembly)
    {
        _currentAssembly = assembly;
        _assemblyView.Visible = assembly is not null;
        _noAssemblyHint.Visible = assembly is null;
        // The card says why a drone cannot fly, so the start is simply not offered.
        _startButton.Interactable = assembly?.IsFlyable() == true;
        if (assembly is not null)
            _assemblyView.InitializeView(assembly, isCurrent: true, canRemove: false);
        UpdateAssemblyPriceState();
    }

    /// <summary>
    /// Resolves the group anew on each call, so calling this after the group has changed is enough
    /// to update the board. A sandbox payload passes a null mission id.
    /// </summary>
    public void RefreshLeaderboard() =>
        _leaderboardView.Show(_payload.MissionConfig?.MissionId, _resolveCurrentGroup?.Invoke());

    /// <summary>
    /// A mission opens on the briefing tab; a sandbox flight hides both mission tabs and opens on
    /// the settings, which are never hidden here.
    /// </summary>
    public void SetViewMode(bool isMission)
    {
        _tabs.SetTabVisible(BriefingTabId, isMission);
        _tabs.SetTabVisible(AdditionalTabId, isMission);
        _tabs.Select(isMission ? BriefingTabId : SettingsTabId);
        _missionConditionsHint.Visible = isMission;
        _sandboxConditionsHint.Visible = !isMission;
    }

    /// <summary>
    /// Needs both a mission that checks the price and a chosen drone, so a change of either must
    /// call this. It does not compare the price with the limit.
    /// </summary>
    public void UpdateAssemblyPriceState() =>
        _maxPriceHint.Visible =
            _payload.MissionConfig is { RequireAssemblyPriceLimitCheck: true } && _currentAssembly is not null;

    public void SetControllerConnected(bool connected) => _controllerConnectionStatus.SetState(connected);

    /// <summary>A picture that arrives after the briefing has moved on to another flight is dropped.</summary>
    public void SetPreviewIcon(string? iconId, Sprite? sprite)
    {
        // Two nulls match as well, when neither the mission nor the map names an icon.
        if (iconId == _payload.PreviewIconId)
            _previewImage.Show(sprite);
    }

    protected override void OnPayloadApplied(MissionsBriefingScreenPayload payload)
    {
        // Stored first, because the three calls below read the field rather than the parameter.
        _payload = payload;
        UpdateElements();
        UpdateAssemblyPriceState();
        RefreshLeaderboard();
    }

    private void UpdateElements()
    {
        var isMission = _payload.GameMode == GameMode.Mission;
        SetViewMode(isMission);
        // Clears the previous flight's picture; the new one comes later through SetPreviewIcon.
        _previewImage.Show(null);
        // Also resets the tab's current conditions to the payload's, dropping picks made for the
        // previous flight.
        _settingsTab.Show(_payload.MapConditionsConfig, interactable: !isMission);
        _goalsContainer.DestroyChildren();
        // Returns the list to its top. The goals container must sit inside a ScrollView, or this
        // line throws.
        _goalsContainer.Enclosing<ScrollView>()!.Position = 0;
        if (_payload.MissionConfig is { } mission)
            ShowMission(mission);
        else if (_payload.SandboxMapConfig is { } map)
            _nameText.Text = map.Name;
    }

    private void ShowMission(MissionConfig mission)
    {
        _nameText.Text = mission.MissionName;
        _descriptionText.Text = mission.ShortDescription;
        _fullDescriptionText.Text = mission.FullDescription;
        _maxPriceText.Text = mission.MaxAssemblyPrice.ToPriceString();
        foreach (var objective in mission.Objectives)
            _goalsContainer.Add(new GoalLabelView().With(goal => goal.UpdateLabel(objective.Description)));

        // Tests each value of the enum against the mission's allowed set, so a newly added mode is
        // listed here without a change and only needs a label.
        var modes = Enum.GetValues<ControlsMode>().Where(mode => mission.AvailableControlsModes.Allows(mode));
        _controlsModesRule.SetText("Режимы", string.Join(", ", modes.Select(mode => mode.ToLabel())));
        _gadgetRule.SetText("Гаджет", mission.RequiresGadget() ? "Нужна сетка" : "Не нужен");
        // Any source other than TrackTime is worded as mission time.
        _timeSourceRule.SetText(
            "В зачёт идёт",
            mission.TimeSource == MissionResultTimeSource.TrackTime ? "Время трассы" : "Время миссии"
        );
    }

    public readonly record struct Context(
        ReactiveCommand<MissionsBriefingScreenPayload> StartMissionButtonCommand,
        ReactiveCommand ReturnButtonCommand,
        ReactiveCommand ChangeAssemblyButtonCommand,
        Func<GroupInfo?> ResolveCurrentGroup
    );
}

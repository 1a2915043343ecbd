/*
 * Declares the briefing's controls and arranges them in three columns under the page header: the
 * place, the tabs and the drone. Layout builds the whole tree from the smaller methods below it.
 * Tabs has to fill _tabs before Layout runs, because the middle column takes that field. Most
 * controls start out empty and are kept as fields so that their content can be set once a payload
 * arrives.
 */
using Zephlin.Scripts.App.UI.Elements;
using Zephlin.Scripts.Core.Constructor.UI;
using Zephlin.Scripts.Core.Map.UI;
using Zephlin.Scripts.Framework.UI;
using Zephlin.Scripts.UI.Leaderboards;

namespace Zephlin.Scripts.UI;

public sealed partial class MapBriefingScreenView
{
    /// <summary>
    /// The outer columns are fixed and the tabs take the rest: on a page of 2200 that is at most
    /// 2200 - 680 - 432 = 1088, less gaps and margins.
    /// </summary>
    private const float PlaceWidth = 680;
    private const float DroneWidth = 432;
    private const float MaxContentHeight = 1000;
    private const float StartButtonHeight = 88;

    private readonly Button _returnButton = BackButton();
    private readonly Label _nameText = new("", Theme.Title);
    private readonly ControllerConnectionStateView _controllerConnectionStatus = new();
    private readonly PictureView _previewImage = new(Icons.Flag, ImageFit.Cover);

    /// <summary>
    /// Has no initializer because Tabs() reads other instance fields, which C# does not allow in a
    /// field initializer.
    /// </summary>
    private readonly TabsView _tabs;
    private readonly Label _descriptionText = new Label("", Theme.Strong).Wrapped();
    private readonly Label _fullDescriptionText = new Label().Wrapped();
    private readonly Column _goalsContainer = new(Gap.Small);
    private readonly NameValueParameterLabelView _controlsModesRule = new();
    private readonly NameValueParameterLabelView _gadgetRule = new();
    private readonly NameValueParameterLabelView _timeSourceRule = new();
    private readonly LeaderboardView _leaderboardView = new();
    private readonly Label _missionConditionsHint = new("Условия заданы миссией.");
    private readonly Label _sandboxConditionsHint = new("Свободный полёт: условия выбираете вы.");
    private readonly MapBriefingSettingsTabView _settingsTab = new();

    /// <summary>
    /// The picture inside takes the main camera's target each time it is shown, so it needs no
    /// sprite from here.
    /// </summary>
    private readonly AssemblyElementView _assemblyView = new(new DroneRawImageView());
    private readonly Widget _noAssemblyHint = Panels.Empty(Icons.Drone, "Нет дрона для полёта");
    private readonly Row _maxPriceHint = new(Gap.Medium);
    private readonly Label _maxPriceText = new("", Theme.Strong);
    private readonly Button _changeButton = Buttons.Plain("Сменить дрон", Icons.Drone);
    private readonly Button _startButton = Buttons.Primary("В полёт", Icons.Play);

    private Widget Layout() =>
        Page(
            _nameText,
            _returnButton,
            new Row(Gap.Large, Align.Fill)
            {
                Place().Sized(PlaceWidth),
                Panels.Card(_tabs).Padded(new Insets(Gap.Wide, Gap.Small, Gap.Wide, Gap.Large)).Grow(),
                Drone().Sized(DroneWidth),
            }
                .AtMost(height: MaxContentHeight)
                .Aligned(y: Align.Fill),
            _controllerConnectionStatus
        );

    private Widget Place() =>
        new Column(Gap.Large)
        {
            _previewImage.Filled(Theme.Panel).Grow(),
            Panels.Card(KeyLegend.Create(columns: 2)).Padded(Gap.Large),
        };

    /// <summary>
    /// The briefing and the conditions scroll as a whole. The additional tab does not, because its
    /// leaderboard grows into the height that is left, and a scrolling parent would set no such
    /// limit.
    /// </summary>
    private TabsView Tabs() =>
        new(
            new TabItemView(BriefingTabId, "Брифинг", ScrollView.Vertical(Briefing())),
            new TabItemView(AdditionalTabId, "Дополнительно", Additional()),
            new TabItemView(SettingsTabId, "Условия", ScrollView.Vertical(Conditions()))
        );

    private Widget Briefing() =>
        new Column(Gap.Large)
        {
            _descriptionText.Colored(Theme.Accent),
            _fullDescriptionText,
            new Divider(),
            Panels.Section("ЦЕЛИ", _goalsContainer),
        };

    private Widget Additional() =>
        new Column(Gap.Wide)
        {
            Panels.Section("ПРАВИЛА", new Column(Gap.Medium) { _controlsModesRule, _gadgetRule, _timeSourceRule }),
            _leaderboardView.Grow(),
        };

    /// <summary>
    /// Both hints share one plain widget and so lie in the same place. Only one of them should be
    /// visible at a time, depending on whether this is a mission or a free flight.
    /// </summary>
    private Widget Conditions() =>
        new Column(Gap.Large) { new Widget { _missionConditionsHint, _sandboxConditionsHint }.Quiet(), _settingsTab };

    /// <summary>
    /// Meant to run once per view, since it adds children to the _maxPriceHint field: a second call
    /// would put the label and the price into the row again. The drone and the "no drone" hint
    /// share one growing slot, so swapping them does not move the buttons below.
    /// </summary>
    private Widget Drone()
    {
        _maxPriceHint.Add(new Label("Лимит стоимости:").Grow());
        _maxPriceHint.Add(Panels.Price(_maxPriceText));
        return new Column(Gap.Medium)
        {
            new Widget { _assemblyView, _noAssemblyHint }.Grow(),
            _maxPriceHint.Filled(Theme.AccentWash).Padded(Gap.Large, Gap.Medium),
            _changeButton,
            _startButton.Sized(height: StartButtonHeight),
        };
    }
}

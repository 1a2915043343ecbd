/*
 * Fills a pop-up sheet with an assembly's general, power, handling and thrust figures. Initialize
 * must run before ApplyPayload, which looks the assembly up by id and rebuilds the whole grid from
 * its stats. Rows find their section by position: AddHeader appends a section to the grid, and
 * AddParameter writes into the last one, so the order of the calls is the order on the screen.
 */
using Zephlin.Scripts.App.UI.Elements;
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.UI;
using static Zephlin.Scripts.Extensions.StringExtensions;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>Every figure of one assembly, in sections. It shows the assembly as it was on opening.</summary>
public sealed partial class AssemblyDetailsPopUpScreenView
    : BaseScreenView,
        IScreenWithPayload<AssemblyDetailsPopUpPayload>
{
    /// <summary>
    /// Set by Initialize; ApplyPayload cannot look anything up without it.
    /// </summary>
    private ConstructorContext _constructorCtx = null!;

    public AssemblyDetailsPopUpScreenView()
        : base(UIRootContainerType.Popups) => Add(Layout());

    public void Initialize(ConstructorContext constructorCtx, Context ctx)
    {
        _constructorCtx = constructorCtx;
        OnClick(_returnButton, ctx.ReturnButtonCommand);
    }

    public void ApplyPayload(AssemblyDetailsPopUpPayload payload)
    {
        // Clearing comes before the lookup, so an unknown id leaves an empty sheet rather than the
        // figures of the assembly shown earlier.
        Clear();
        if (_constructorCtx.GetAssemblyById(payload.AssemblyId) is not { } assembly)
            return;

        var stats = assembly.GetStats();
        var battery = stats.BatteryStats;
        var flight = stats.FlightStats;

        // A header has to come before the first parameter, because AddParameter takes the last
        // child and an empty grid has none.
        AddHeader("ОБЩЕЕ");
        AddParameter($"{Constants.MASS_PARAMETER_NAME}:", stats.TotalMass.ToMassString());
        // Without a frame the comparison is null against true, which is false, so the row reads
        // "Нет".
        AddParameter("Защита пропеллеров:", assembly.GetFrameData()?.PropellersProtected == true ? "Да" : "Нет");
        AddParameter("Угол обзора камеры:", stats.CameraFOV.ToParameterString());

        AddHeader("ПИТАНИЕ");
        AddParameter(
            $"{Constants.BATTERY_CAPACITY_PARAMETER_NAME}:",
            $"{battery.TotalCapacity.ToParameterString()} mAh"
        );
        AddParameter(
            $"{Constants.BATTERY_CONSUMPTION_PARAMETER_NAME}:",
            $"{battery.ConsumptionPerSecond.ToParameterString()} mAh/c"
        );
        AddParameter("Время работы:", AssemblyTexts.FlightTime(stats));

        AddHeader("МАНЕВРЕННОСТЬ");
        AddParameter("Время разгона:", FormatValue(flight.ArcadeAccelerationTimeToMaxSeconds, "сек"));
        AddParameter("Макс. скорость:", AssemblyTexts.TopSpeed(stats));
        AddParameter(
            "Скорость поворота:",
            FormatValue(flight.EstimatedTurnSpeedDegPerSecond, "°/с", approximate: true)
        );

        AddHeader("ТЯГА");
        AddParameter("Общая тяга:", FormatValue(flight.TotalPropellerThrustN, "Н"));
        AddParameter("Тяговооружённость (TWR):", FormatTwr(flight.ThrustToWeightRatio));
        AddParameter("Полезная нагрузка:", FormatPayload(flight));

        AddHeader("DEV PARAMETERS");
        AddParameter(Constants.FACTORS_PARAMETER_NAME, stats.AllFactorsToString());
    }

    /// <summary>
    /// Removes whole sections along with their rows, so a header must be added again before any
    /// parameter.
    /// </summary>
    public void Clear() => _parametersContainer.DestroyChildren();

    /// <summary>Starts a section.</summary>
    public void AddHeader(string text) =>
        _parametersContainer.Add(Section(new AssemblyParameterHeaderView().With(header => header.SetText(text))));

    /// <summary>Adds a row to the section started last.</summary>
    public void AddParameter(string name, string value) =>
        _parametersContainer
            .Children[^1]
            .Add(new NameValueParameterLabelView().With(label => label.SetText(name, value)));

    public readonly record struct Context(ReactiveCommand ReturnButtonCommand);
}

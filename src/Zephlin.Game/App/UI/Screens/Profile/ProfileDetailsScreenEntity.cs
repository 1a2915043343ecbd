/*
 * Turns the stored statistics into name and value lines and hands them to the view each time it
 * opens. Totals come from the statistics service, mission completion from the missions context,
 * and the favourite drone from matching the stored seconds of use against the current assemblies.
 * The formatting helpers are culture-invariant, and a favourite with no recorded use becomes a
 * placeholder.
 */
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Missions;
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.UserProfile;
using static Zephlin.Scripts.UI.ProfileDetailsScreenView;

namespace Zephlin.Scripts.UI;

/// <summary>Presents the pilot's statistics as they stand on each opening.</summary>
public sealed class ProfileDetailsScreenEntity(
    UIRoot root,
    UINavigator navigator,
    ProfileStatisticsService statistics,
    MissionsContext missionsCtx,
    ConstructorContext constructorCtx
) : BaseUIEntity<ProfileDetailsScreenView>(root, navigator)
{
    private ProfileStatisticsStorageData Data => statistics.Statistics;

    public static string FormatDuration(double seconds)
    {
        // Cutting the fraction before the split keeps the seconds from rounding up to 60: 3725.9
        // becomes 3725 and reads 01:02:05. Hours do not wrap at 24, so 90000 seconds read
        // 25:00:00.
        var whole = Math.Truncate(Scalar.AmountOrZero(seconds));
        return Invariant($"{Math.Truncate(whole / 3600):00}:{Math.Truncate(whole % 3600 / 60):00}:{whole % 60:00}");
    }

    public static string FormatDistance(double meters)
    {
        meters = Scalar.AmountOrZero(meters);
        // Below 1000 the value stays in whole metres, so 640 reads 640 м, while 1500 reads 1.5 км.
        return meters < 1000 ? Invariant($"{meters:F0} м") : Invariant($"{meters / 1000:F1} км");
    }

    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        View.Initialize(new Context(ReturnButtonCommand: this.Command(Close)));
    }

    protected override void OnViewOpened() =>
        View.SetParameters([
            new("Время в игре:", FormatDuration(Data.TotalAppTimeSeconds)),
            new("Время в полете:", FormatDuration(Data.TotalPlayTimeSeconds)),
            ProfileStatisticLine.Spacer,
            new("Дистанция:", FormatDistance(Data.TotalFlownDistanceMeters)),
            new("Всего Аварий:", $"{Data.TotalCrashesCount}"),
            ProfileStatisticLine.Spacer,
            new("Всего полётов:", $"{Data.TotalFlightsCount}"),
            new("Стартов песочницы:", $"{Data.TotalSandboxStartsCount}"),
            new("Стартов миссий:", $"{Data.TotalMissionsStartsCount}"),
            new("Завершений миссий:", $"{Data.TotalMissionsSuccessCount}"),
            new("Неудач в миссиях:", $"{Data.TotalMissionsFailureCount}"),
            new("Выполнение миссий:", GetMissionCompletion()),
            ProfileStatisticLine.Spacer,
            new("Любимый тип управления:", GetPreferredControlsMode()),
            new("Любимый дрон:", GetFavoriteAssemblyName()),
        ]);

    private string GetMissionCompletion()
    {
        var completed = missionsCtx.Missions.Values.Count(mission => mission.Completed);
        var total = missionsCtx.Missions.Count;
        // The 100.0 forces a floating-point division, and the zero check keeps an empty mission
        // list from giving NaN: 3 of 8 reads 3/8 (37.5%), no missions read 0/0 (0.0%).
        return Invariant($"{completed}/{total} ({(total == 0 ? 0 : completed * 100.0 / total):F1}%)");
    }

    private string GetPreferredControlsMode()
    {
        // Guards MaxBy below, which throws on an empty sequence of key and value pairs and would
        // otherwise name a mode that has no time on it.
        if (!Data.ControlModeUsageSeconds.Values.Any(seconds => seconds > 0))
            return StringExtensions.MissingName;

        return Data.ControlModeUsageSeconds.MaxBy(usage => usage.Value).Key switch
        {
            ControlsMode.Manual => "Acro",
            ControlsMode.FlyByWire => "Fly By Wire",
            ControlsMode.Arcade => "Arcade",
            ControlsMode.Horizon => "Horizon",
            _ => StringExtensions.MissingName,
        };
    }

    private string GetFavoriteAssemblyName()
    {
        // Candidates are the assemblies that the constructor holds now, so time stored under any
        // other id is passed over. MaxBy gives null when none of them has been used.
        var favorite = constructorCtx
            .Assemblies.CurrentValue.Where(assembly => SecondsOf(assembly) > 0)
            .MaxBy(SecondsOf);
        // A favourite with a blank name is shown by its id; with no favourite the id is null and
        // OrDash supplies the text.
        return string.IsNullOrWhiteSpace(favorite?.DisplayName)
            ? (favorite?.AssemblyId).OrDash()
            : favorite.DisplayName;

        // An assembly with no stored time counts as zero seconds, which the filter above drops.
        double SecondsOf(DroneAssemblyData assembly) =>
            Data.AssemblyUsageBySeconds.GetValueOrDefault(assembly.AssemblyId);
    }
}

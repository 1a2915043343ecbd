/*
 * Turns a session's statistics into name and value pairs for the results screen. A mission puts
 * its name and status first; the assembly, distance and times follow for both modes, and a failure
 * source, if any, closes the list.
 */
using Zephlin.Scripts.Core.Map;
using Zephlin.Scripts.Extensions;

namespace Zephlin.Scripts.Core.Missions.UI;

/// <summary>A session's figures in the words of the results screen.</summary>
public static class SessionStatisticsRows
{
    /// <summary>
    /// Runs only as the caller enumerates it, so the name functions are called then, and again on a
    /// second pass.
    /// </summary>
    public static IEnumerable<(string Name, string Value)> Of(
        MapSessionStatistics statistics,
        Func<string?, string?> missionName,
        Func<string?, string?> assemblyName
    )
    {
        if (statistics is MissionSessionStatistics mission)
        {
            yield return ("Миссия:", missionName(mission.MissionId).OrDash());
            yield return ("Статус:", StatusName(mission.MissionStatus));
        }

        yield return ("Сборка:", assemblyName(statistics.AssemblyId).OrDash());
        yield return ("Дистанция:", Invariant($"{statistics.FlownDistanceMeters:F1} м"));
        foreach (var (mode, seconds) in statistics.ControlModeUsageSeconds)
            yield return ($"Управление {mode}:", Duration(seconds));
        // The total is the sum over the control modes: 40 s in one and 25 s in another give
        // 00:01:05.000.
        yield return ("Время полёта:", Duration(statistics.ControlModeUsageSeconds.Values.Sum()));
        if (!string.IsNullOrWhiteSpace(statistics.FailureSource))
            yield return ("Причина неудачи:", FailureName(statistics.FailureSource));
    }

    private static string Duration(double seconds)
    {
        // FromSeconds throws on NaN, so the value goes through AmountOrZero first.
        var time = TimeSpan.FromSeconds(Scalar.AmountOrZero(seconds));
        // Uses the total hours, as Hours starts again after a day: 93784.5 seconds give
        // 26:03:04.500, not 02:03:04.500.
        return $"{(long)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}.{time.Milliseconds:000}";
    }

    private static string StatusName(Status status) =>
        status switch
        {
            Status.NotStarted => "Не начата",
            Status.Running => "В процессе",
            Status.Completed => "Выполнена",
            Status.Failed => "Провалена",
            _ => StringExtensions.MissingName,
        };

    /// <summary>
    /// A source without a line here gets the general text, so a new one needs its own.
    /// </summary>
    private static string FailureName(string source) =>
        source switch
        {
            FailureSource.BatteryDischarged => "Аккумулятор разряжен",
            FailureSource.PropellerCriticalHit => "Критическое повреждение пропеллера",
            FailureSource.BodyCriticalHit => "Критическое повреждение корпуса",
            FailureSource.FailedObjective => "Цель миссии провалена",
            _ => "Неизвестная причина",
        };
}

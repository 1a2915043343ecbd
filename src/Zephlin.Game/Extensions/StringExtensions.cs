using System.Globalization;
using Zephlin.Scripts.Core.Constructor;

namespace Zephlin.Scripts.Extensions;

/// <summary>Figures as the pilot reads them, the same under every system locale.</summary>
public static class StringExtensions
{
    /// <summary>Stands for a name that is blank or unknown.</summary>
    public const string MissingName = "—";

    /// <summary>The form of a race time, for a <see cref="Readout"/> that runs without allocating. Hours are dropped.</summary>
    public const string RaceTimeFormat = @"mm\:ss\:fff";

    /// <summary>Stands for a figure that is not known.</summary>
    public const string MissingValue = "-";

    private static readonly NumberFormatInfo PriceFormat = new()
    {
        NumberGroupSeparator = "\u00A0",
        NumberGroupSizes = [3],
    };

    public static string GenerateId() => Guid.NewGuid().ToString("N");

    /// <summary>A name as screens show it: a dash when it is blank.</summary>
    public static string OrDash(this string? name) => string.IsNullOrWhiteSpace(name) ? MissingName : name;

    public static string ToRaceTimeString(this TimeSpan time) =>
        time.ToString(RaceTimeFormat, CultureInfo.InvariantCulture);

    public static string ToPriceString(this float price) => price.ToString("#,0", PriceFormat);

    public static string ToParameterString(this float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    public static string ToMassString(this float value) => $"{value.ToParameterString()} кг";

    public static string FormatValue(float value, string unit, bool approximate = false) =>
        value switch
        {
            < 0 or float.NaN => MissingValue,
            float.PositiveInfinity => $"∞ {unit}",
            _ => $"{(approximate ? "≈ " : "")}{value.ToParameterString()} {unit}",
        };

    public static string FormatTwr(float twr) =>
        twr is < 0 or float.NaN ? MissingValue : $"{twr.ToParameterString()}:1";

    public static string FormatPayload(FlightStats flight) =>
        float.IsNaN(flight.AvailablePayloadMassKg)
            ? MissingValue
            : flight.AvailablePayloadMassKg.ToMassString() + (flight.CanTakeOff ? "" : " (не взлетит)");
}

/*
 * Names the part types and the labels shown for them. Inside this namespace the bare name
 * Constants means this class, not the one in Zephlin.Scripts.Core.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zephlin.Scripts.Core.Constructor;

/// <summary>The constructor's vocabulary: the part types and the labels of the details sheet.</summary>
public static class Constants
{
    public const string MASS_PARAMETER_NAME = "Масса";
    public const string FACTORS_PARAMETER_NAME = "Factors";
    public const string BATTERY_CAPACITY_PARAMETER_NAME = "Размер батареи";
    public const string BATTERY_CONSUMPTION_PARAMETER_NAME = "Потребление батереи";

    /// <summary>
    /// The ids serve as each config's PartTypeId and as the keys of an assembly's save data, so
    /// changing one would break the match with data already stored. A new type needs a constant, a
    /// place in All and a display name.
    /// </summary>
    public static class PartTypesIds
    {
        public const string FRAME = "frame";

        /// <summary>A motor with its propeller.</summary>
        public const string FLIGHT = "flight";
        public const string CAMERA = "camera";
        public const string BATTERY = "battery";
        public const string ANTENNA = "antenna";
        public const string CONTROLLER = "controller";
        public const string GADGET = "gadget";

        /// <summary>In the order in which parts are mounted and stored.</summary>
        public static readonly IReadOnlyList<string> All =
        [
            FRAME,
            FLIGHT,
            CAMERA,
            BATTERY,
            ANTENNA,
            CONTROLLER,
            GADGET,
        ];

        /// <summary>
        /// An unknown id comes back unchanged, so "wing" would show as "wing", and only null gives
        /// null. The attribute tells the compiler so, which spares callers a null check.
        /// </summary>
        [return: NotNullIfNotNull(nameof(typeId))]
        public static string? GetDisplayName(string? typeId) =>
            typeId switch
            {
                FRAME => "Фрейм",
                FLIGHT => "Пропеллеры",
                CAMERA => "Камера",
                BATTERY => "Батарея",
                ANTENNA => "Антенна",
                CONTROLLER => "Контроллер",
                GADGET => "Гаджет",
                _ => typeId,
            };
    }
}

/*
 * Reads the parts from an embedded JSON file and lets KindConverter choose the config class by
 * part type.
 */
using Zephlin.Scripts.Core.Constructor;
using static Zephlin.Scripts.Core.Constructor.Constants;

namespace Zephlin.Content.Catalogs;

/// <summary>Reads the parts, each as the config class of its type.</summary>
internal static class PartCatalogs
{
    /// <summary>
    /// The type is read from PartTypeId instead of "Kind". KindConverter removes that member before
    /// it fills the config, so the config does not get it from the file. A part whose type has no
    /// line here stops the read.
    /// </summary>
    public static DronePartsCatalog ReadParts() =>
        EmbeddedFiles.ReadCatalog<DronePartsCatalog>(
            "PartsCatalog.json",
            new KindConverter<BaseDronePartConfig>(
                new()
                {
                    [PartTypesIds.FRAME] = typeof(DroneFrameConfig),
                    [PartTypesIds.FLIGHT] = typeof(DroneFlightConfig),
                    [PartTypesIds.CAMERA] = typeof(DroneCameraConfig),
                    [PartTypesIds.BATTERY] = typeof(DroneBatteryConfig),
                    [PartTypesIds.ANTENNA] = typeof(DroneAntennaConfig),
                    [PartTypesIds.CONTROLLER] = typeof(DroneControllerConfig),
                    [PartTypesIds.GADGET] = typeof(DroneNetGadgetConfig),
                },
                kindMember: nameof(BaseDronePartConfig.PartTypeId)
            )
        );
}

/*
 * Lets JSON choose the concrete config class of a drone part, by reading its type first and
 * filling the matching object afterwards. A new part type needs a case in the switch.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zephlin.Scripts.Core.Constructor;
using static Zephlin.Scripts.Core.Constructor.Constants;

namespace Zephlin.Content.Drones;

/// <summary>Reads a part of the catalog as the config class that its <c>PartTypeId</c> names.</summary>
internal sealed class PartConfigConverter : JsonConverter<BaseDronePartConfig>
{
    public override bool CanWrite => false;

    public override BaseDronePartConfig ReadJson(
        JsonReader reader,
        Type objectType,
        BaseDronePartConfig? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        // The reader only moves forward, so the whole object is buffered to be read twice.
        var part = JObject.Load(reader);
        // A missing type gives null, which also ends in the exception.
        BaseDronePartConfig config = part.Value<string>(nameof(BaseDronePartConfig.PartTypeId)) switch
        {
            PartTypesIds.FRAME => new DroneFrameConfig(),
            PartTypesIds.FLIGHT => new DroneFlightConfig(),
            PartTypesIds.CAMERA => new DroneCameraConfig(),
            PartTypesIds.BATTERY => new DroneBatteryConfig(),
            PartTypesIds.ANTENNA => new DroneAntennaConfig(),
            PartTypesIds.CONTROLLER => new DroneControllerConfig(),
            PartTypesIds.GADGET => new DroneNetGadgetConfig(),
            var type => throw new JsonSerializationException($"No part has the type '{type}'."),
        };
        // Populate fills the object just made; deserializing as the base type would call this
        // converter again.
        serializer.Populate(part.CreateReader(), config);
        return config;
    }

    /// <summary>
    /// Not reached through the serializer, since CanWrite is false.
    /// </summary>
    public override void WriteJson(JsonWriter writer, BaseDronePartConfig? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}

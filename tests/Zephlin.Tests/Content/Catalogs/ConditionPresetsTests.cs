/*
 * Checks that a bad preset id switches off the one condition it was meant for, while a valid id
 * beside it still takes effect.
 */
using Zephlin.Scripts.Core.Map.Conditions;

namespace Zephlin.Tests.Content.Catalogs;

public sealed class ConditionPresetsTests
{
    [Fact]
    public void A_preset_that_is_unknown_or_of_another_kind_turns_only_its_own_condition_off()
    {
        using var game = TestGame
            .InLobby()
            .ExpectError(
                "Map condition preset 'turbulence_light' has type TurbulenceConditionPresetConfig', expected 'WindConditionPresetConfig'."
            )
            .ExpectError("Map condition preset with id 'fog' was not found.");

        // The first id is valid, the second is a turbulence preset where wind is expected, the
        // third is unknown, and the blank fourth has no error to expect.
        var data = game.Resolve<IMapConditionsPresetsCatalog>()
            .BuildData(new MapConditionsConfig("turbulence_strong", "turbulence_light", "fog", " "));

        Assert.Equal(
            MapConditionsData.Empty with
            {
                Turbulence = new(Enabled: true, Intensity: 0.12f, VelocityFactor: 0.1f),
            },
            data
        );
    }
}

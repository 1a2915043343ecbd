/*
 * Sends constructor commands to a running lobby and checks that three things agree afterwards: the
 * assemblies in ConstructorContext, the rig standing in the lobby scene and the record in the
 * profile. Tests act through the context's commands, with Select as a shorthand for choosing parts
 * by id. AssertShownAndStored then compares the scene and the record with the context, while
 * AssertShown covers the scene alone, for cases where saving fails. Restarted games show what can
 * be loaded back from the profile.
 */
using Newtonsoft.Json.Linq;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Lobby;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Tests.Game.Core.Constructor;

public sealed class DroneConstructorTests
{
    private const string StorageKey = DroneConstructorEntity.CONSTRUCTOR_STORAGE_KEY;

    [Fact]
    public void A_new_pilot_gets_three_drones_whose_ratings_are_how_they_fly()
    {
        using var game = TestGame.InLobby();
        var context = game.Resolve<ConstructorContext>();

        // Kilograms, ARCADE top speed in m/s, yaw in °/s and flight time in seconds.
        double[][] expected =
        [
            [0.25, 8.5, 159, 406],
            [0.6, 18.1, 370, 295],
            [1.5, 11.7, 120, 500],
        ];
        // Zip stops at the shorter sequence, so a missing drone would go unnoticed here; the count
        // is asserted after the loop for that reason.
        foreach (var (assembly, figures) in context.Assemblies.Value.Zip(expected))
        {
            var stats = assembly.GetStats();
            Assert.Equal(figures[0], stats.TotalMass, 0.0001);
            // The speed and turn figures may be off by 5 percent, for example 8.5 ± 0.425 m/s,
            // while the mass has to match almost exactly.
            Assert.Equal(figures[1], stats.FlightStats.MaxArcadeSpeedMps, figures[1] * 0.05);
            Assert.Equal(figures[2], stats.FlightStats.EstimatedTurnSpeedDegPerSecond, figures[2] * 0.05);
            Assert.Equal(figures[3], stats.BatteryStats.EstimatedLifetimeInSeconds, tolerance: 1);
        }

        Assert.Equal(3, context.Assemblies.Value.Count);
        Assert.Same(context.Assemblies.Value[0], context.GetCurrentAssemblyFromId());
        AssertShownAndStored(game, context.GetCurrentAssemblyFromId());
    }

    [Fact]
    public void A_drone_that_was_built_named_and_chosen_is_there_after_a_restart()
    {
        using var game = TestGame.InLobby();
        var context = game.Resolve<ConstructorContext>();

        // The new assembly becomes the one being edited, and with three drones present it is named
        // number 4.
        context.CreateAssemblyWithFrameIdCommand.Execute("frame_swift");
        Assert.Equal("Дрон 4", context.GetEditingAssemblyFromId()!.DisplayName);
        // The spaces around the name are trimmed and the braces must survive as plain text. The
        // blank name that follows is ignored and leaves this one in place.
        context.RenameEditingAssemblyCommand.Execute("  Молния {0} ");
        context.RenameEditingAssemblyCommand.Execute("   ");
        // The cargo motor doesn't fit this frame, so the race motor chosen before it has to stay.
        // The refusal is only logged, and is looked for below.
        Select(game, "motor_5_race", "motor_9_cargo", "net_light", "antenna_dipole");
        // An antenna may be removed, but a camera is required: clearing it logs an error and
        // leaves the part where it is.
        context.ClearCurrentAssemblyPartTypeCommand.Execute("antenna");
        game.ExpectError("Cannot clear required part type: camera");
        context.ClearCurrentAssemblyPartTypeCommand.Execute("camera");
        AssertShownAndStored(game, context.GetEditingAssemblyFromId());
        // Makes the edited drone the current one, which is how it is found after the restart.
        context.SelectAssemblyCommand.Execute(context.EditingAssemblyId.Value!);
        Assert.Contains(game.Log.Lines, line => line.Contains("Part motor_9_cargo does not fit slots for type flight"));

        using var again = game.Restarted();
        var found = again.Resolve<ConstructorContext>().GetCurrentAssemblyFromId()!;
        Assert.Equal("Молния {0}", found.DisplayName);
        // One choice of motor fills all four mounts. The camera, battery and controller were never
        // chosen here and came with the new frame.
        Assert.Equal(
            [
                "frame_swift",
                .. Enumerable.Repeat("motor_5_race", 4),
                "camera_race",
                "battery_1300",
                "controller_sport",
                "net_light",
            ],
            PartIds(found)
        );
    }

    [Fact]
    public void Removing_drones_moves_on_to_the_oldest_one_left_until_there_is_none()
    {
        using var game = TestGame.InLobby();
        var context = game.Resolve<ConstructorContext>();
        var ids = context.Assemblies.Value.Select(assembly => assembly.AssemblyId).ToArray();

        context.RemoveAssemblyCommand.Execute(ids[0]);
        context.CreateAssemblyWithFrameIdCommand.Execute("frame_bumblebee");
        // The new drone goes to the end, so the list stays in order of age.
        Assert.Equal(
            [ids[1], ids[2], context.EditingAssemblyId.Value],
            context.Assemblies.Value.Select(drone => drone.AssemblyId)
        );

        // When the edited drone is removed, editing ends and the oldest one left becomes current.
        context.RemoveAssemblyCommand.Execute(context.EditingAssemblyId.Value!);
        Assert.Equal((ids[1], null), (context.CurrentAssemblyId.Value, context.EditingAssemblyId.Value));
        AssertShownAndStored(game, context.GetAssemblyById(ids[1]));

        context.RemoveAssemblyCommand.Execute(ids[1]);
        context.RemoveAssemblyCommand.Execute(ids[2]);
        // With no drone left the scene has to be empty and the record must hold no assemblies.
        AssertShownAndStored(game, shown: null);
    }

    [Fact]
    public void Commands_that_arrive_during_another_leave_one_rig_and_a_record_that_matches()
    {
        using var game = TestGame.InLobby();
        var context = game.Resolve<ConstructorContext>();
        var lifter = context.Assemblies.Value[2].AssemblyId;

        // All of these are sent from the middle of the first command's flow.
        using var burst = context
            .EditingAssemblyId.Where(id => id is not null)
            .Take(1)
            .Subscribe(_ =>
            {
                Select(game, "frame_sparrow", "motor_3_sport", "frame_swift", "battery_1800");
                context.SelectAssemblyCommand.Execute(context.Assemblies.Value[0].AssemblyId);
                Select(game, "net_light");
                context.FinishEditingAssemblyCommand.Execute(Unit.Default);
                Select(game, "battery_650");
            });
        // The subscription has to exist before this command, which sets it off. The frames that
        // follow give the queued flows time to finish.
        context.StartEditingAssemblyCommand.Execute(lifter);
        game.Frames(5);

        // The second frame replaces the first, and the battery and net chosen along the way are
        // kept. The last battery, battery_650, was sent after editing had finished and must leave
        // no trace.
        Assert.Equal(
            [
                "frame_swift",
                .. Enumerable.Repeat("motor_5_freestyle", 4),
                "camera_race",
                "battery_1800",
                "controller_sport",
                "net_light",
            ],
            PartIds(context.GetAssemblyById(lifter)!)
        );
        AssertShownAndStored(game, context.Assemblies.Value[0]);
    }

    [Fact]
    public void Damaged_records_are_skipped_and_a_stripped_drone_is_kept_but_cannot_fly()
    {
        using var game = TestGame.InLobby();
        var profile = game.Resolve<IProfileRepository>();
        // Record "a" is null, "b" names a frame that isn't in the catalog, "c" has no id of its
        // own and "d" has no parts. Only "d" can be loaded.
        var record = JObject.Parse(
            """
            { "LastAssemblyId": "b", "Assemblies": {
                "a": null,
                "b": { "AssemblyId": "b", "FrameId": "withdrawn" },
                "c": { "FrameId": "frame_swift" },
                "d": { "AssemblyId": "d", "FrameId": "frame_swift", "Parts": null } } }
            """
        );
        profile.SetStorageData(StorageKey, record.ToObject<DroneConstructorStorageData>());
        game.Await(profile.SaveAsync());

        using var again = game.Restarted()
            .ExpectError("Skipped invalid assembly with id:")
            .ExpectError("Frame config not found: withdrawn");
        var context = again.Resolve<ConstructorContext>();
        // The last used assembly was "b", which is gone, so the one that survived has to become
        // current.
        Assert.Same(Assert.Single(context.Assemblies.Value), context.GetCurrentAssemblyFromId());
        Assert.False(context.GetAssemblyById("d")!.IsFlyable());
    }

    [Fact]
    public void Every_part_mounts_on_the_largest_frame()
    {
        using var game = TestGame.InLobby();
        var context = game.Resolve<ConstructorContext>();
        var catalog = game.Resolve<IDronePartsCatalog>();
        context.CreateAssemblyWithFrameIdCommand.Execute("frame_mule");

        // The parts go onto one assembly in turn, so each has to mount alongside those left from
        // earlier rounds, and the scene and the record are compared after each.
        foreach (var part in Constants.PartTypesIds.All.Reverse().SelectMany(catalog.GetAllByType<BaseDronePartConfig>))
        {
            Select(game, part.Id);
            Assert.Contains(part.Id, PartIds(context.GetEditingAssemblyFromId()!));
            AssertShownAndStored(game, context.GetEditingAssemblyFromId());
        }
    }

    [Theory]
    [InlineData("Create assembly")]
    [InlineData("Select assembly")]
    [InlineData("Clear assembly")]
    [InlineData("Remove assembly")]
    public void A_change_that_cannot_be_saved_is_shown_as_made_and_the_pilot_is_told_once(string flow)
    {
        using var game = TestGame.InLobby();
        var context = game.Resolve<ConstructorContext>();
        var ids = context.Assemblies.Value.Select(assembly => assembly.AssemblyId).ToArray();
        // Clearing acts on the edited assembly, so editing has to begin first, and while the data
        // can still be written.
        if (flow == "Clear assembly")
            context.StartEditingAssemblyCommand.Execute(ids[0]);
        game.WithUnwritableData().ExpectError($"{flow} failed: ");

        Action change = flow switch
        {
            "Create assembly" => () => context.CreateAssemblyWithFrameIdCommand.Execute("frame_swift"),
            "Select assembly" => () => context.SelectAssemblyCommand.Execute(ids[1]),
            "Clear assembly" => () => context.ClearCurrentAssemblyCommand.Execute(Unit.Default),
            _ => () => context.RemoveAssemblyCommand.Execute(ids[0]),
        };
        change();
        game.Frames(5);

        // Creating and clearing leave a drone in editing; after selecting or removing there is
        // none, and the current drone is the one on show.
        var shown = context.GetEditingAssemblyFromId() ?? context.GetCurrentAssemblyFromId()!;
        // Gives the name and the number of drones expected in memory. Removing the first of three
        // moves on to the second and leaves 2, just as if the save had worked.
        var expected = flow switch
        {
            "Create assembly" => ("Дрон 4", 4),
            "Clear assembly" => (context.GetAssemblyById(ids[0])!.DisplayName, 3),
            _ => (context.GetAssemblyById(ids[1])!.DisplayName, flow == "Remove assembly" ? 2 : 3),
        };
        Assert.Equal(expected, (shown.DisplayName, context.Assemblies.Value.Count));
        // A cleared assembly keeps a single part, and no other flow may end that way.
        Assert.Equal(flow == "Clear assembly", PartIds(shown) is [_]);
        // Only the scene is compared, since the record could not be written.
        AssertShown(game, shown);
        Assert.True(game.Shows("НЕ СОХРАНЕНО"));
        Assert.Single(game.Log.Lines, line => line.Contains("Screen NotificationPopUpScreenView opened"));
    }

    /// <summary>
    /// Sends one command for each id, in the order given. An id that isn't in the catalog would
    /// pass null to the command.
    /// </summary>
    private static void Select(TestGame game, params string[] partIds)
    {
        foreach (var id in partIds)
            game.Resolve<ConstructorContext>()
                .SelectPartCommand.Execute(game.Resolve<IDronePartsCatalog>().Get<BaseDronePartConfig>(id)!);
    }

    /// <summary>
    /// The ids come grouped by part type, and a part mounted four times appears four times.
    /// </summary>
    private static string[] PartIds(DroneAssemblyData assembly) =>
        [.. assembly.GetAll().Values.SelectMany(parts => parts).Select(part => part.Id)];

    private static void AssertShownAndStored(TestGame game, DroneAssemblyData? shown)
    {
        AssertShown(game, shown);
        var context = game.Resolve<ConstructorContext>();
        Assert.True(
            game.Resolve<IProfileRepository>()
                .TryGetStorageData<DroneConstructorStorageData>(StorageKey, out var stored)
        );
        Assert.Equal(context.CurrentAssemblyId.Value, stored.LastAssemblyId);
        // Both sides are compared as JSON text, so the order of the assemblies counts as well as
        // their contents.
        Assert.Equal(
            JObject
                .FromObject(
                    context.Assemblies.Value.ToDictionary(drone => drone.AssemblyId, drone => drone.ToSaveData())
                )
                .ToString(),
            JObject.FromObject(stored.Assemblies!).ToString()
        );
    }

    private static void AssertShown(TestGame game, DroneAssemblyData? shown)
    {
        var rigs = game.Resolve<LobbySceneContext>().AssemblyContainer.Children;
        Assert.Equal(shown is null ? 0 : 1, rigs.Count);
        // Ids are sorted because the order of views in the scene doesn't matter, but repeats do:
        // four equal motors need four views. A view left over from an earlier rig would make the
        // lists differ.
        Assert.Equal(
            (shown is null ? [] : PartIds(shown)).Order(),
            game.Host.World.FindAll<DronePartView>().Select(view => view.Config!.Id).Order()
        );
    }
}

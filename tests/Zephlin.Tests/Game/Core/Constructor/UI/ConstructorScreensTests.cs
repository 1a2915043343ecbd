/*
 * Drives the drone constructor through its visible captions and checks both what the screens show
 * and what the assemblies hold. Each test starts in the lobby, directly or through InConstructor,
 * and clicks its way on; Edited, Parts and Fits look into the game's services for the state behind
 * the screens. Tests of storage start a second game with Restarted and compare what it loads with
 * what the first one had.
 */
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.Constructor.UI;
using Zephlin.Scripts.Extensions;
using static Zephlin.Scripts.Core.Constructor.Constants.PartTypesIds;

namespace Zephlin.Tests.Game.Core.Constructor.UI;

public sealed class ConstructorScreensTests
{
    [Fact]
    public void A_drone_built_and_named_in_Cyrillic_is_there_after_a_restart()
    {
        using var game = TestGame.InLobby();
        var frame = Parts(game, FRAME)[1];
        game.Click("Конструктор").Click("Новая сборка");
        Assert.False(game.Controls("Продолжить")[0].IsUsable);

        game.Click(frame.DisplayName).Click("Продолжить").Click("Переименовать").Type("Стриж {0}").Press(Key.Enter);
        // Fits judges against the assembly being edited, so the camera can be looked up only once
        // the frame is chosen and the constructor is open.
        var camera = Parts(game, CAMERA).Last(part => Fits(game, part));
        // Going back and choosing the tile makes this the current assembly, which is the one read
        // after the restart.
        game.Click("Камера").Click(camera.DisplayName).Click("Назад").Click("Стриж {0}").Click("Выбрать");

        using var later = game.Restarted();
        var drone = later.Resolve<ConstructorContext>().GetCurrentAssemblyFromId()!.ToSaveData();
        Assert.Contains("Стриж {0}", later.Texts);
        Assert.Equal(frame.Id, drone.FrameId);
        Assert.Equal([camera.Id], drone.Parts![CAMERA]);
    }

    [Fact]
    public void A_new_drone_that_cannot_be_saved_opens_in_the_constructor_and_the_pilot_is_told_once()
    {
        using var game = TestGame.InLobby();
        game.WithUnwritableData().ExpectError("Create assembly failed: ");

        game.Click("Конструктор").Click("Новая сборка").Click(Parts(game, FRAME)[1].DisplayName).Click("Продолжить");
        // The notice is dismissed once here; the two steps back at the end would bring it up again
        // if leaving a screen reported the same failure anew.
        game.Click("ПОНЯТНО");

        Assert.Equal("Дрон 4", Edited(game).DisplayName);
        Assert.Contains("Дрон 4", game.Texts);
        Assert.Contains(Edited(game).GetStats().TotalPrice.ToPriceString(), game.Texts);
        Assert.True(game.Controls("Тест-драйв")[0].IsUsable);
        Assert.Contains("Дрон 4", game.Click("Назад").Texts);
        Assert.False(game.Click("Назад").Shows("НЕ СОХРАНЕНО"));
    }

    [Theory]
    [InlineData("  Оса ", Key.Enter, "Оса")]
    [InlineData("Оса", null, "Оса")]
    [InlineData("Оса", Key.Escape, null)]
    [InlineData("   ", Key.Enter, null)]
    [InlineData("123456789012345678901234567890123", Key.Enter, "12345678901234567890123456789012")]
    public void A_name_is_taken_on_Enter_or_a_click_elsewhere_and_shows_in_the_lobby(
        string typed,
        Key? key,
        string? expected
    )
    {
        using var game = InConstructor();
        // Has to be read before the typing, while the assembly still bears its old name.
        expected ??= Edited(game).DisplayName;

        game.Click("Переименовать").Type(typed);
        if (key is { } pressed)
            Assert.Contains(expected, game.Press(pressed).Texts);
        // The first click has two jobs when no key was pressed: it ends the renaming and still
        // goes back. If the name field swallowed it, the second click would only reach the list
        // and the lobby's exit button would be missing.
        game.Click("Назад").Click("Назад");

        Assert.Contains("Выход", game.Texts);
        Assert.Contains(expected, game.Texts);
    }

    [Fact]
    public void Only_parts_that_fit_can_be_chosen_and_only_optional_ones_taken_off()
    {
        using var game = InConstructor();
        // First throws if every flight part fits, so the test cannot pass without a part that is
        // really refused.
        var tooLarge = Parts(game, FLIGHT).First(part => !Fits(game, part));

        game.Click(tooLarge.DisplayName);
        Assert.NotEqual(tooLarge.Id, Edited(game).GetParts(FLIGHT)[0].Id);
        // The flight parts offer no Empty tile because they are required; the antenna below does,
        // and the tile is marked as selected once the antenna is off.
        Assert.Empty(game.Controls("Empty"));

        game.Click("Антенна").Click(Parts(game, ANTENNA)[0].DisplayName);
        Assert.True(Edited(game).HasPart(ANTENNA));
        game.Click("Empty");
        Assert.False(Edited(game).HasPart(ANTENNA));
        Assert.True(((Button)game.Controls("Empty")[0]).IsSelected);
    }

    [Fact]
    public void A_bare_frame_shows_dashes_and_cannot_be_flown_even_after_a_restart()
    {
        using var game = InConstructor();

        game.Click("Фрейм").Click("Empty");
        Assert.False(game.Controls("Тест-драйв")[0].IsUsable);
        Assert.Contains("Не хватает деталей", game.Texts);
        game.Click("Характеристики");
        Assert.Equal("-", game.TextAfter("Время работы:"));
        Assert.Equal("-", game.TextAfter("Макс. скорость:"));
        Assert.Equal("-1", game.TextAfter("Угол обзора камеры:"));
        Assert.False(game.Shows("NaN"));

        // An incomplete assembly is stored too, and has to come back as incomplete rather than be
        // dropped or filled up.
        using var later = game.Restarted();
        Assert.Contains("Не хватает деталей", later.Click("Конструктор").Texts);
    }

    [Fact]
    public void Assemblies_are_deleted_after_a_question_until_one_is_left()
    {
        using var game = InConstructor();
        var assemblies = game.Resolve<ConstructorContext>().Assemblies;
        var count = assemblies.Value.Count;
        var name = Edited(game).DisplayName;

        game.Click("Удалить").Click("ОТМЕНА");
        Assert.Equal(count, assemblies.Value.Count);
        game.Click("Удалить").Click("УДАЛИТЬ");
        Assert.Contains("Мои дроны", game.Texts);
        Assert.DoesNotContain(name, game.Texts);

        // One assembly is already gone, so the count starts one lower: of four, three are left
        // here, and the loop deletes two and stops at the last.
        for (var left = count - 1; left > 1; left--)
            game.Click("Удалить").Click("УДАЛИТЬ");
        Assert.Single(assemblies.Value);
        Assert.Empty(game.Controls("Удалить"));
        Assert.Empty(game.Click("Изменить").Controls("Удалить"));
    }

    [Fact]
    public void The_list_opens_on_the_current_assembly_however_far_along_it_is()
    {
        using var game = TestGame.InLobby();
        var context = game.Resolve<ConstructorContext>();
        for (var i = 0; i < 6; i++)
            context.CreateAssemblyWithFrameIdCommand.Execute(Parts(game, FRAME)[0].Id);
        // The third from the end lies far along the list but still has two tiles after it.
        context.SelectAssemblyCommand.Execute(context.Assemblies.Value[^3].AssemblyId);

        game.Click("Конструктор");

        // Single also checks that only one tile, the current assembly's, offers to be edited.
        var tile = game.Controls("Изменить").Single().Enclosing<AssemblyElementView>()!;
        Assert.Equal(game.Host.UI.Size.X / 2, tile.Bounds.Center.X, tolerance: 1);
    }

    [Fact]
    public void Rapid_clicks_leave_one_rig_and_store_what_the_screens_show()
    {
        using var game = InConstructor();
        foreach (var frame in Parts(game, FRAME))
        {
            game.Click("Фрейм").Click(frame.DisplayName).Click("Пропеллеры");
            Assert.Equal(frame.Id, Edited(game).GetFrameData()!.Id);
            // Four choices and the way back arrive together, so a rig still being built for one
            // part is overtaken by the next choice and by the screen closing.
            ClickWithinOneFrame(game, [.. Parts(game, FLIGHT).Take(4).Select(part => part.DisplayName), "Назад"]);
            game.Click("Изменить");
        }

        Assert.Single(game.Host.World.FindAll<DroneAssemblyView>());
        Assert.True(Edited(game).IsFlyable());
        // Taken before the restart, as the state that the screens ended on; the strict comparison
        // also fails on members that only one side has.
        var shown = Edited(game).ToSaveData();
        using var later = game.Restarted();
        Assert.Equivalent(
            shown,
            later.Resolve<ConstructorContext>().GetCurrentAssemblyFromId()!.ToSaveData(),
            strict: true
        );
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static TestGame InConstructor()
    {
        var game = TestGame.InLobby();
        game.Click("Конструктор").Click("Изменить");
        return game;
    }

    private static void ClickWithinOneFrame(TestGame game, string[] captions)
    {
        // Bounds are in the UI's own units and pointer events in screen units, hence the scale. No
        // frame runs until the whole series is queued, so the points all come from the same
        // layout.
        foreach (var point in captions.Select(caption => game.Controls(caption)[0].Bounds.Center * game.Host.UI.Scale))
        {
            game.Host.Input.PostPointer(new PointerEvent(PointerEvent.MouseId, PointerPhase.Down, point));
            game.Host.Input.PostPointer(new PointerEvent(PointerEvent.MouseId, PointerPhase.Up, point));
        }

        game.Frames();
    }

    /// <summary>
    /// Valid only while an assembly is open in the constructor; the null is not checked here.
    /// </summary>
    private static DroneAssemblyData Edited(TestGame game) =>
        game.Resolve<ConstructorContext>().GetEditingAssemblyFromId()!;

    private static IReadOnlyList<BaseDronePartConfig> Parts(TestGame game, string type) =>
        game.Resolve<IDronePartsCatalog>().GetAllByType<BaseDronePartConfig>(type);

    private static bool Fits(TestGame game, BaseDronePartConfig part) =>
        game.Resolve<DronePartFitValidator>().CanSelectForAssembly(Edited(game), part);
}

/*
 * Checks the pop-up that puts a question to the pilot, both when opened directly and when reached
 * through the screens that ask before something is lost. Losses maps a short name to the pilot who
 * has to be signed in, the clicks that raise the question and its title; the theory runs once for
 * each key. Open goes straight to the navigator with a payload, and PopUpButtons reads the
 * captioned buttons of the topmost modal in the order they are shown.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Tests.Game.App.UI;

public sealed class NotificationPopUpTests
{
    // Who asks, the way to the question, and its title.
    private static readonly Dictionary<string, (string? Pilot, Func<GameDriver, GameDriver> Ask, string Title)> Losses =
        new()
        {
            ["assembly"] = (null, game => game.Click("Конструктор").Click("Удалить"), "УДАЛИТЬ СБОРКУ?"),
            ["group"] = ("coach", game => game.Click("Информация").Click("Удалить группу"), "УДАЛЕНИЕ ГРУППЫ"),
            ["member"] = ("coach", game => game.Click("Информация").Click("Удалить участника"), "УДАЛЕНИЕ УЧАСТНИКА"),
            ["leave"] = ("heron", game => game.Click("Информация").Click("Выйти из группы"), "ВЫХОД ИЗ ГРУППЫ"),
            ["curator"] = (
                "coach",
                game => game.Click("Информация").Click("Передать права").Click("Heron"),
                "ПЕРЕДАЧА ПРАВ КУРАТОРА"
            ),
            ["edits"] = (
                "coach",
                game => game.Click("Информация").Click("Редактировать").Fill("Название группы", "Совы").Click("Назад"),
                "НАЗАД"
            ),
        };

    /// <summary>
    /// Only the keys go to the theory, which looks up the rest of the row itself. A row added to
    /// Losses is therefore tested without another change.
    /// </summary>
    public static TheoryData<string> LossNames => [.. Losses.Keys];

    [Fact]
    public void The_action_runs_with_the_pop_up_already_closed_and_back_runs_nothing()
    {
        using var game = TestGame.InLobby();
        // The action records whether the question is still on screen at the moment it runs.
        // Cancelling must add nothing and confirming must add one false, hence the expected list
        // of a single false.
        List<bool> shownDuringAction = [];
        var question = new NotificationPopUpPayload(
            "УДАЛИТЬ",
            "Точно?",
            "ОТМЕНА",
            "ДА",
            () => shownDuringAction.Add(game.Shows("Точно?"))
        );

        Open(game, question).Click("ОТМЕНА");
        Open(game, question).Click("ДА");

        Assert.Equal([false], shownDuringAction);
    }

    [Theory]
    [MemberData(nameof(LossNames))]
    public void A_question_before_a_loss_is_asked_in_capitals_and_offers_the_loss_in_the_danger_style(string name)
    {
        var (pilot, ask, title) = Losses[name];
        // A null pilot means that the question can be reached from the lobby without signing in.
        // The others need the demo options and the group screen.
        using var game = pilot is null ? TestGame.InLobby() : TestGame.InLobby(DriverOptions.Demo);
        if (pilot is not null)
            game.SignIn(pilot).Click("Группа");

        // Cancel is expected first and the confirming button last, so the two ends of the list are
        // enough however many buttons lie between.
        var buttons = PopUpButtons(ask(game));
        Assert.Contains(title, game.Texts);
        Assert.Equal("ОТМЕНА", buttons[0].Caption);
        Assert.Equal(ButtonStyle.Danger, buttons[^1].Style);

        // The first question is closed before a plain one is opened. The plain one must confirm in
        // the primary style, which shows that the danger style is not simply what every pop-up
        // has.
        game.Click("ОТМЕНА");
        Open(game, new NotificationPopUpPayload("ВОПРОС", "Продолжить?", "НАЗАД", "ДА", null));
        Assert.Equal(ButtonStyle.Primary, PopUpButtons(game)[^1].Style);
    }

    // A list's options are buttons too, but they have no caption.
    private static List<Button> PopUpButtons(GameDriver game) =>
        [.. game.Host.UI.TopModal!.ShownWidgets().OfType<Button>().Where(button => button.Caption != "")];

    /// <summary>
    /// Frames are run after opening so that the returned driver can be clicked at once.
    /// </summary>
    private static GameDriver Open(TestGame game, NotificationPopUpPayload payload)
    {
        game.Resolve<UINavigator>()
            .OpenScreen<NotificationPopUpScreenView, NotificationPopUpPayload>(payload, UIScreenOpenMode.Overlay);
        return game.Frames();
    }
}

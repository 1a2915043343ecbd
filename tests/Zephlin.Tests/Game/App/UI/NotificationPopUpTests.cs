using Zephlin.Scripts.UI;

namespace Zephlin.Tests.Game.App.UI;

public sealed class NotificationPopUpTests
{
    [Fact]
    public void The_action_runs_with_the_pop_up_already_closed_and_back_runs_nothing()
    {
        using var game = TestGame.InLobby();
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

    private static GameDriver Open(TestGame game, NotificationPopUpPayload payload)
    {
        game.Resolve<UINavigator>()
            .OpenScreen<NotificationPopUpScreenView, NotificationPopUpPayload>(payload, UIScreenOpenMode.Overlay);
        return game.Frames();
    }
}

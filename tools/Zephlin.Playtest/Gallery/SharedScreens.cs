/*
 * Opens each pop-up straight through the navigator, over the lobby, rather than by way of the
 * screens that use it. The local PopUp opens, pictures and closes one at a time, so none shows
 * behind the next. The curtain comes last and is left up, as the game is disposed right after it.
 */
using Zephlin.Scripts.Framework.UI;
using Zephlin.Scripts.UI;

namespace Zephlin.Playtest.Gallery;

/// <summary>The curtain and the pop-ups that other screens open.</summary>
internal static class SharedScreens
{
    public static void Shoot(Album album)
    {
        using var game = album.StartGame();
        var navigator = game.Resolve<UINavigator>();

        PopUp<NotificationPopUpScreenView, NotificationPopUpPayload>(
            "notification",
            new("ВЫХОД ИЗ ГРУППЫ", "Вы уверены, что хотите покинуть группу «Ночные пилоты»?", "ОТМЕНА", "ВЫЙТИ", null)
        );

        // The payload's 60 is one of these rates, so the picture shows a list with a choice
        // already made.
        int[] rates = [30, 60, 90, 120, 144, 240];
        PopUp<OptionSelectionPopUpScreenView, OptionSelectionPopUpPayload>(
            "options",
            new("Частота кадров", [.. rates.Select(rate => new MultipleSwitchOptionData(rate, $"{rate}"))], 60, null)
        );
        PopUp<OperationStatusScreenView, OperationStatusScreenPayload>("success", new(OperationStatus.Success));
        PopUp<OperationStatusScreenView, OperationStatusScreenPayload>("failure", new(OperationStatus.Failure));

        var curtain = game.Resolve<ILoadingCurtain>();
        curtain.Show();
        // Part of the way, so that both the filled and the empty stretch of the progress are seen.
        curtain.SetProgress(0.6f);
        album.Save(game, "curtain");

        void PopUp<TView, TPayload>(string name, TPayload payload)
            where TView : BaseScreenView, IScreenWithPayload<TPayload>
        {
            navigator.OpenScreen<TView, TPayload>(payload, UIScreenOpenMode.Overlay);
            album.Save(game, name);
            navigator.CloseScreen<TView>();
        }
    }
}

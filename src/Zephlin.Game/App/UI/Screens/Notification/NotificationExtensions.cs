namespace Zephlin.Scripts.UI;

/// <summary>Opens the notification pop-up as a question or as a notice.</summary>
public static class NotificationExtensions
{
    /// <summary>Asks before acting. Things may change while the question is open, so the action checks them again.</summary>
    public static void Confirm(
        this UINavigator navigator,
        string title,
        string question,
        string verb,
        Action action,
        string refusal = "ОТМЕНА",
        bool destructive = false
    ) =>
        navigator.OpenScreen<NotificationPopUpScreenView, NotificationPopUpPayload>(
            new(title, question, refusal, verb, action) { IsDestructive = destructive },
            UIScreenOpenMode.Overlay
        );

    /// <summary>Tells the pilot something that needs no answer. Either button closes it.</summary>
    public static void Notify(this UINavigator navigator, string title, string message) =>
        navigator.OpenScreen<NotificationPopUpScreenView, NotificationPopUpPayload>(
            new(title, message, "ЗАКРЫТЬ", "ПОНЯТНО", onActionCallback: null),
            UIScreenOpenMode.Overlay
        );

    /// <summary>Tells the pilot that a change is in force but could not be written to disk.</summary>
    public static void NotifyNotSaved(this UINavigator navigator) =>
        navigator.Notify(
            "НЕ СОХРАНЕНО",
            "Изменение действует до выхода из игры, но записать его на диск не удалось. Проверьте, есть ли место на диске."
        );
}

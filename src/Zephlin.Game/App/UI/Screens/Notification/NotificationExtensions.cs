namespace Zephlin.Scripts.UI;

/// <summary>Opens the notification pop-up as a question.</summary>
public static class NotificationExtensions
{
    /// <summary>Asks before acting. Things may change while the question is open, so the action checks them again.</summary>
    public static void Confirm(
        this UINavigator navigator,
        string title,
        string question,
        string verb,
        Action action,
        string refusal = "ОТМЕНА"
    ) =>
        navigator.OpenScreen<NotificationPopUpScreenView, NotificationPopUpPayload>(
            new(title, question, refusal, verb, action),
            UIScreenOpenMode.Overlay
        );
}

namespace Zephlin.Scripts.UI;

/// <summary>A notice or a question, and what to do when the pilot agrees.</summary>
public readonly record struct NotificationPopUpPayload
{
    public NotificationPopUpPayload(
        string? title,
        string? message,
        string? backButtonText,
        string? actionButtonText,
        Action? onActionCallback
    )
    {
        Title = title ?? "";
        Message = message ?? "";
        BackButtonText = backButtonText ?? "";
        ActionButtonText = actionButtonText ?? "";
        OnActionCallback = onActionCallback;
    }

    public string Title { get; }

    public string Message { get; }

    public string BackButtonText { get; }

    public string ActionButtonText { get; }

    public Action? OnActionCallback { get; }

    /// <summary>Whether the action cannot be undone, which its button shows with the danger style.</summary>
    public bool IsDestructive { get; init; }
}

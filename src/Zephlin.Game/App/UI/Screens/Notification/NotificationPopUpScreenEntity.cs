namespace Zephlin.Scripts.UI;

/// <summary>Presents the pop-up with which other screens warn the pilot or ask for a confirmation.</summary>
public sealed class NotificationPopUpScreenEntity(UIRoot root, UINavigator navigator)
    : BaseUIEntity<NotificationPopUpScreenView>(root, navigator)
{
    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        View.Initialize(
            new NotificationPopUpScreenView.Context(
                ActionButtonCommand: this.Command<NotificationPopUpPayload>(Act),
                BackButtonCommand: this.Command(Close)
            )
        );
    }

    // Closed first, because the callback may open another screen, or this one again.
    private void Act(NotificationPopUpPayload payload)
    {
        Close();
        payload.OnActionCallback?.Invoke();
    }
}

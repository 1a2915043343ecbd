/*
 * Connects the pause screen's buttons to the map's commands and feeds those commands back into the
 * view. The menu follows PauseCommand and ResumeCommand rather than the button presses, so a pause
 * or resume executed elsewhere moves it too.
 */
using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Map.UI;

/// <summary>Presents the pause button and the pause menu, for the whole of a map session.</summary>
public sealed class PauseHUDScreenEntity(UIRoot root, UINavigator navigator, IMessageProvider messages, MapContext map)
    : BaseUIEntity<PauseHUDScreenView>(root, navigator)
{
    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        View.Initialize(
            new PauseHUDScreenView.Context(
                PauseButtonCommand: this.Command(Pause),
                ResumeButtonCommand: map.ResumeCommand,
                SettingsButtonCommand: this.Command(() =>
                    Navigator.OpenScreen<SettingsScreenView>(UIScreenOpenMode.Overlay)
                ),
                ExitButtonCommand: this.Command(Exit)
            )
        );
        // A pause that asks for no menu, such as the one at a sandbox race finish, is filtered out
        // here.
        map.PauseCommand.Where(pause => pause.ShowPauseMenu).Subscribe(_ => View.SetPaused(true)).AddTo(this);
        map.ResumeCommand.Subscribe(_ => View.SetPaused(false)).AddTo(this);
        Navigator.OpenScreen<PauseHUDScreenView>(UIScreenOpenMode.Overlay);
    }

    private void Pause()
    {
        // While the buttons are locked, a press does nothing.
        if (!map.AreButtonsLocked.CurrentValue)
            map.PauseCommand.Execute(new MapPauseData(ShowPauseMenu: true));
    }

    private void Exit()
    {
        // Resuming first takes the view out of its paused state before listeners hear that the map
        // has finished.
        map.ResumeCommand.Execute();
        messages.Publish(new OnMapFinishedEvent());
    }
}

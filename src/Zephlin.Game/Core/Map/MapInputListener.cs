namespace Zephlin.Scripts.Core.Map;

/// <summary>Toggles the pause with the pilot's exit button, and silences all four buttons while the map locks them.</summary>
public sealed class MapInputListener(IInputHandler input, MapContext context) : BaseDisposable, IStartable
{
    public void Start()
    {
        input.OnExitButton += TogglePause;

        var mute = new SerialDisposable().AddTo(this);
        context.AreButtonsLocked.Subscribe(locked => mute.Disposable = locked ? input.MuteButtons() : null).AddTo(this);
    }

    public override void Dispose()
    {
        input.OnExitButton -= TogglePause;
        base.Dispose();
    }

    private void TogglePause()
    {
        if (context.IsPaused.CurrentValue)
            context.ResumeCommand.Execute();
        else
            context.PauseCommand.Execute(new MapPauseData(ShowPauseMenu: true));
    }
}

using Zephlin.Scripts.Core;

namespace Zephlin.Scripts.Lobby;

/// <summary>Listens to the pilot's exit button while the lobby is loaded.</summary>
public sealed class LobbyInputListener(IInputHandler inputHandler) : BaseDisposable, IStartable
{
    public void Start()
    {
        inputHandler.OnExitButton += OnExitButton;
        Log.Info("[LobbyInputListener] Started");
    }

    public override void Dispose()
    {
        inputHandler.OnExitButton -= OnExitButton;
        Log.Info("[LobbyInputListener] Disposed");
        base.Dispose();
    }

    // The button leaves a flight; in the lobby there is none to leave.
    private void OnExitButton() { }
}

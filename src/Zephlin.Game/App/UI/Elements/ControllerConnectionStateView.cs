/*
 * Holds two ready-made lines of icon and text and switches their visibility, so no text is rebuilt
 * when the state changes. Until the first SetState call it reads as disconnected, because the
 * connected line starts hidden.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.UI.Elements;

/// <summary>Says whether a gamepad or a radio is plugged in.</summary>
public sealed class ControllerConnectionStateView : BaseView
{
    private readonly Widget _connectedState = State("Контроллер подключён", Theme.Success).Hidden();
    private readonly Widget _disconnectedState = State("Контроллер не подключён", Theme.QuietText);

    public ControllerConnectionStateView()
    {
        Add(_connectedState);
        Add(_disconnectedState);
    }

    public void SetState(bool isConnected)
    {
        _connectedState.Visible = isConnected;
        _disconnectedState.Visible = !isConnected;
    }

    private static Widget State(string text, Color color) =>
        Panels.IconText(Icons.Gamepad, new Label(text, Theme.Small)).Colored(color);
}

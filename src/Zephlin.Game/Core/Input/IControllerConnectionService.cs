namespace Zephlin.Scripts.Core;

/// <summary>Says whether any game controller is connected.</summary>
public interface IControllerConnectionService
{
    ReadOnlyReactiveProperty<bool> IsConnected { get; }
}

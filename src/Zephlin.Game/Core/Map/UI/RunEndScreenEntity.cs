using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Map.UI;

/// <summary>
/// The presenter of a screen that stands over a finished run. It locks the pilot's buttons while it is open, since they
/// would resume the map or revive the wreck behind it.
/// </summary>
public abstract class RunEndScreenEntity<TView>(UIRoot root, UINavigator navigator, MapContext map)
    : BaseUIEntity<TView>(root, navigator)
    where TView : BaseScreenView
{
    private IDisposable? _buttonLock;

    protected override void OnViewOpened() => _buttonLock = map.LockButtons();

    protected override void OnViewClosed() => _buttonLock?.Dispose();
}

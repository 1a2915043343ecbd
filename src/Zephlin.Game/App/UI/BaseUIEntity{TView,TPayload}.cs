/*
 * Keeps the payload that the view last announced and hands it to the typed open and close hooks. A
 * payload must be applied before the view opens to reach OnViewOpened, which is skipped without
 * one.
 */
namespace Zephlin.Scripts.UI;

/// <summary>The presenter of a screen that is opened with a payload.</summary>
public abstract class BaseUIEntity<TView, TPayload>(UIRoot root, UINavigator navigator)
    : BaseUIEntity<TView>(root, navigator)
    where TView : BaseScreenView<TPayload>
{
    private TPayload? _currentPayload;
    /// <summary>
    /// Kept apart from the payload because default can be a real value, such as 0 for an int.
    /// </summary>
    private bool _hasPayload;

    protected override void OnViewCreated()
    {
        View.PayloadApplied += payload =>
        {
            _currentPayload = payload;
            _hasPayload = true;
        };
        base.OnViewCreated();
    }

    protected override void OnViewOpened()
    {
        if (_hasPayload)
            OnViewOpened(_currentPayload!);
    }

    protected override void OnViewClosed()
    {
        if (_hasPayload)
            OnViewClosed(_currentPayload!);
        // Cleared after the hook has read it, so a later opening without a payload does not see
        // the old one.
        _currentPayload = default;
        _hasPayload = false;
    }

    protected virtual void OnViewOpened(TPayload payload) { }

    protected virtual void OnViewClosed(TPayload payload) { }
}

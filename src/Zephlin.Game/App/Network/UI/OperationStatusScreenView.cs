/*
 * Switches between the two prepared panels when a payload arrives; a state other than Success
 * shows the failure panel, so exactly one is visible.
 */
namespace Zephlin.Scripts.UI;

/// <summary>A large tick or cross.</summary>
public sealed partial class OperationStatusScreenView : BaseScreenView<OperationStatusScreenPayload>
{
    public OperationStatusScreenView()
        : base(UIRootContainerType.Popups) => Add(Layout());

    protected override void OnPayloadApplied(OperationStatusScreenPayload payload)
    {
        _successContainer.Visible = payload.State == OperationStatus.Success;
        _failureContainer.Visible = !_successContainer.Visible;
    }
}

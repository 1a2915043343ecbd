/*
 * Shows one binding's key and asks for a new one through a command. It does not listen for keys
 * itself: the button sends BindingId, and the caller reports progress through SetBindingState and
 * the new name through Refresh.
 */
using Zephlin.Scripts.Core;

namespace Zephlin.Scripts.UI;

/// <summary>The key that a binding is on, and the button that moves it.</summary>
public sealed class KeyboardBindingView : BaseView
{
    /// <summary>
    /// Also the keycap's least width, so a one-letter name gets a square cap; longer names widen it
    /// up to 240.
    /// </summary>
    private const float RowHeight = 52;

    private readonly Label _optionValue = new Label("", Theme.Strong).Centered();
    private readonly Button _bindButton = SettingsPanels.BindButton().Sized(height: RowHeight);
    private readonly Widget _bindInProgressContainer = Panels.Badge("Нажмите клавишу", Theme.Accent).Hidden();

    public KeyboardBindingView(InputActionBindingId bindingId)
    {
        BindingId = bindingId;
        var keycap = new Widget { _optionValue }
            .Padded(Gap.Medium, 0)
            .Sized(height: RowHeight)
            .AtLeast(width: RowHeight)
            .AtMost(width: 240);
        keycap.Border = Theme.Line;
        keycap.CornerRadius = Theme.Corner;
        Add(new Row(Gap.Medium) { _bindInProgressContainer, keycap, _bindButton });
    }

    public InputActionBindingId BindingId { get; }

    public void Initialize(ReactiveCommand<InputActionBindingId> bindRequested) =>
        OnClick(_bindButton, () => bindRequested.Execute(BindingId));

    /// <summary>
    /// A null or blank name shows as not bound, in quiet text.
    /// </summary>
    public void Refresh(string? displayName) => _optionValue.ShowBound(displayName);

    /// <summary>
    /// The two flags are separate, so a caller can lock this button while another binding is
    /// waiting for its key.
    /// </summary>
    public void SetBindingState(bool inProgress, bool interactable)
    {
        _bindInProgressContainer.Visible = inProgress;
        _bindButton.Interactable = interactable;
    }
}

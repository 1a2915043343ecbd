using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>The name and the frame of the assembly that is about to be deleted.</summary>
public sealed partial class AssemblyDeletePopUpScreenView : BaseScreenView<AssemblyDeletePopUpPayload>
{
    private AssemblyDeletePopUpPayload _payload;

    public AssemblyDeletePopUpScreenView()
        : base(UIRootContainerType.Popups) => Add(Layout());

    public void Initialize(Context ctx)
    {
        OnClick(_cancelButton, ctx.CancelButtonCommand);
        OnClick(_confirmDeleteButton, () => ctx.ConfirmDeleteButtonCommand.Execute(_payload));
    }

    /// <summary>An icon that arrives after the pop-up has moved on to another assembly is dropped.</summary>
    public void SetAssemblyIcon(string? assemblyId, Sprite? sprite)
    {
        if (assemblyId == _payload.AssemblyId)
            _assemblyIcon.Show(sprite);
    }

    protected override void OnPayloadApplied(AssemblyDeletePopUpPayload payload)
    {
        _payload = payload;
        _nameText.Text = AssemblyTexts.NameOrDefault(payload.AssemblyName);
        _assemblyIcon.Show(null);
    }

    public readonly record struct Context(
        ReactiveCommand<AssemblyDeletePopUpPayload> ConfirmDeleteButtonCommand,
        ReactiveCommand CancelButtonCommand
    );
}

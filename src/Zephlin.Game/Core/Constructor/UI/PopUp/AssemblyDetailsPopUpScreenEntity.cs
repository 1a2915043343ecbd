/*
 * Hands the view the constructor context, from which it looks up the assembly itself, and a
 * command that closes the pop-up, as soon as the view is created.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>Presents the sheet of an assembly's figures.</summary>
public sealed class AssemblyDetailsPopUpScreenEntity(
    UIRoot root,
    UINavigator navigator,
    ConstructorContext constructorCtx
) : BaseUIEntity<AssemblyDetailsPopUpScreenView>(root, navigator)
{
    protected override void OnViewCreated()
    {
        base.OnViewCreated();
        View.Initialize(
            constructorCtx,
            new AssemblyDetailsPopUpScreenView.Context(ReturnButtonCommand: this.Command(Close))
        );
    }
}

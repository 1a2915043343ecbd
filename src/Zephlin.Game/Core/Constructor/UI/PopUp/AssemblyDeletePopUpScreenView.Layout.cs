/*
 * Builds the deletion dialog: the frame's picture beside the assembly's name and a warning, with
 * the cancel and delete buttons below. The controls are fields because the other half of the class
 * fills them and attaches the click handlers.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

public sealed partial class AssemblyDeletePopUpScreenView
{
    private const float PictureSize = 200;

    private readonly PictureView _assemblyIcon = new(Icons.Drone);
    private readonly Label _nameText = new Label("", Theme.Strong).Wrapped(maxLines: 2);
    private readonly Button _cancelButton = Buttons.Plain("ОТМЕНА");
    private readonly Button _confirmDeleteButton = Buttons.Danger("УДАЛИТЬ", Icons.Trash);

    /// <summary>
    /// Field initialisers have run by the time the constructor calls this, so every control exists.
    /// </summary>
    private Widget Layout() =>
        Dialog(
            "УДАЛИТЬ СБОРКУ?",
            new Column(Gap.Large)
            {
                new Row(Gap.Large)
                {
                    Panels.Stage(_assemblyIcon).Sized(PictureSize, PictureSize),
                    new Column(Gap.Small) { _nameText, new Label("Вернуть её будет нельзя.").Quiet() }.Grow(),
                },
                DialogButtons(_cancelButton, _confirmDeleteButton),
            }
        );
}

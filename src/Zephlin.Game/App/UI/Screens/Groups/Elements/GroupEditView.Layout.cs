/*
 * Declares the form's controls and arranges them: the icon preview, the text fields and their edit
 * buttons in a row, the two pickers below, and the status line under the scrolling area. The
 * constructor calls Layout only after it has created the enter code field and the status, whose
 * texts come from its arguments.
 */
using Zephlin.Scripts.App.UI.Elements;

namespace Zephlin.Scripts.UI.Elements;

public sealed partial class GroupEditView
{
    /// <summary>The width of a dialog that holds the form.</summary>
    public const float DialogWidth = 880;

    private static readonly Icon Swatch = new("M1 12a11 11 0 1 0 22 0a11 11 0 1 0-22 0", solid: true);

    /// <summary>
    /// Two control heights and one small gap, the same sum as the two stacked text fields beside
    /// it.
    /// </summary>
    private readonly GroupIconView _groupIconView = new(diameter: 2 * Theme.ControlHeight + Gap.Small);
    private readonly TextField _groupNameInputField = new("Название группы");
    private readonly TextField _groupEnterCodeInputField;
    private readonly Button _editGroupNameButton = Buttons.Icon(Icons.Edit, "Изменить название");
    private readonly Button _editEnterCodeButton = Buttons.Icon(Icons.Edit, "Изменить пароль");
    private readonly AppearancePickerView _iconPicker = new(StringComparer.Ordinal, "");
    /// <summary>
    /// Ignores case, so #ffffffff and #FFFFFFFF are one colour; icon ids above must match exactly.
    /// </summary>
    private readonly AppearancePickerView _colorPicker = new(StringComparer.OrdinalIgnoreCase, DefaultColorHex);
    /// <summary>
    /// Holds everything that is locked during a request. The status line stays outside it, so
    /// locking the inputs leaves that line alone.
    /// </summary>
    private readonly Widget _inputs = [];
    private readonly FormStatusView _status;

    private Widget Layout()
    {
        // The fields come before their buttons, so that Tab goes from the name straight to the code.
        var identity = new Row(Gap.Small)
        {
            _groupIconView.Spaced(new Insets(0, 0, Gap.Medium, 0)),
            new Column(Gap.Small) { _groupNameInputField, _groupEnterCodeInputField }.Grow(),
            new Column(Gap.Small) { _editGroupNameButton, _editEnterCodeButton },
        };
        _inputs.Add(
            new Column(Gap.Medium)
            {
                identity,
                Panels.Section("ИКОНКА", _iconPicker),
                Panels.Section("ЦВЕТ", _colorPicker),
            }
        );
        return new Column(Gap.Small) { ScrollView.Vertical(_inputs).Grow(), _status };
    }
}

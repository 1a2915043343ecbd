/*
 * Builds the widgets of the sign-in form and arranges them under a heading. The field initialisers
 * run before the constructor body, so the widgets exist when the constructor calls Layout. Texts
 * and behaviour that change later are set in the other half of the class through these same
 * fields.
 */
using Zephlin.Scripts.App.UI.Elements;

namespace Zephlin.Scripts.UI;

public sealed partial class AuthScreenView
{
    private const float DISABLED_BUTTON_ALPHA = 0.7f;

    private readonly TextField _loginInputField = new("Логин");
    private readonly TextField _passwordInputField = new("Пароль");
    private readonly Image _showPasswordIcon = new(Icons.Eye);
    private readonly Image _hidePasswordIcon = new(Icons.EyeCrossed);
    private readonly Button _showHidePasswordButton = new Button(ButtonStyle.Plain).Sized(
        Theme.ControlHeight,
        Theme.ControlHeight
    );
    private readonly FormStatusView _status = new("Введите данные своей учётной записи.");
    private readonly Button _continueButton = Buttons.Primary("Войти");

    private Widget Layout()
    {
        _continueButton.DisabledOpacity = DISABLED_BUTTON_ALPHA;
        // Both icons share one centred holder inside the button; SetPasswordVisible shows one and
        // hides the other.
        _showHidePasswordButton.Add(new Widget { _showPasswordIcon, _hidePasswordIcon }.Centered());
        var heading = new Column(Gap.Medium)
        {
            Panels.Medallion(Icons.Drone, Theme.Accent).Aligned(Align.Center),
            new Label("Вход в Zephlin", Theme.Heading).TextAligned(Align.Center),
        };
        var form = new Column(Gap.Medium)
        {
            _loginInputField,
            new Row(Gap.Small) { _passwordInputField.Grow(), _showHidePasswordButton },
            _status,
            _continueButton,
        };
        return FormDialog(heading, form);
    }
}

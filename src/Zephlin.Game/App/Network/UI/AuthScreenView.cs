/*
 * Collects a login and a password and hands them to AuthContext, whose progress and error streams
 * drive the form in return. Initialize wires both directions and must run before the form can send
 * anything. The password is cleared whenever the screen opens or closes, while the login stays.
 */
using Zephlin.Scripts.App.Network.Auth;

namespace Zephlin.Scripts.UI;

/// <summary>Asks for the login and the password. There is no way past it but to sign in.</summary>
public sealed partial class AuthScreenView : BaseScreenView
{
    private AuthContext _authContext = null!;

    public AuthScreenView()
        : base(UIRootContainerType.Popups) => Add(Layout());

    /// <summary>
    /// A pending request blocks a second one, whether it comes from the button or from Enter.
    /// </summary>
    private bool CanSignIn =>
        !_status.IsPending
        && !string.IsNullOrWhiteSpace(_loginInputField.Text)
        && !string.IsNullOrWhiteSpace(_passwordInputField.Text);

    public void Initialize(AuthContext authContext)
    {
        _authContext = authContext;
        OnClick(_continueButton, SendSignInRequest);
        // Passing the current mask state as the wanted visibility makes this a toggle.
        OnClick(_showHidePasswordButton, () => SetPasswordVisible(_passwordInputField.IsMasked));
        _loginInputField.Changed.Merge(_passwordInputField.Changed).Subscribe(_ => RefreshContinueButton()).AddTo(this);
        _loginInputField.Submitted.Merge(_passwordInputField.Submitted).Subscribe(_ => SendSignInRequest()).AddTo(this);
        authContext.IsRequestInProgress.Subscribe(SetRequestInProgress).AddTo(this);
        authContext.ErrorMessage.Subscribe(_status.SetError).AddTo(this);
        SetPasswordVisible(false);
    }

    protected override void OnOpened()
    {
        _passwordInputField.Text = "";
        RefreshContinueButton();
        FocusNextInput();
    }

    protected override void OnClosed()
    {
        _passwordInputField.Text = "";
        SetPasswordVisible(false);
    }

    private void SendSignInRequest()
    {
        // The login is trimmed, while the password goes out exactly as typed. Enter bypasses the
        // disabled button, hence the check here.
        if (CanSignIn)
            _authContext.SignInRequestedCommand.Execute(new(_loginInputField.Text.Trim(), _passwordInputField.Text));
        else
            FocusNextInput();
    }

    private void SetRequestInProgress(bool isInProgress)
    {
        // Must be set before RefreshContinueButton, because CanSignIn reads it.
        _status.IsPending = isInProgress;
        _loginInputField.Interactable = _passwordInputField.Interactable = !isInProgress;
        _showHidePasswordButton.Interactable = !isInProgress;
        RefreshContinueButton();

        // After a refusal the pilot types the password again without reaching for the mouse.
        if (!isInProgress && IsOpened)
            FocusNextInput();
    }

    private void SetPasswordVisible(bool visible)
    {
        _passwordInputField.IsMasked = !visible;
        _showPasswordIcon.Visible = !visible;
        _hidePasswordIcon.Visible = visible;
        _showHidePasswordButton.Tooltip = visible ? "Скрыть пароль" : "Показать пароль";
    }

    private void RefreshContinueButton() => _continueButton.Interactable = CanSignIn;

    /// <summary>
    /// Picks the login while it is blank, otherwise the password, even if that is already filled.
    /// </summary>
    private void FocusNextInput() =>
        (string.IsNullOrWhiteSpace(_loginInputField.Text) ? _loginInputField : _passwordInputField).Focus();
}

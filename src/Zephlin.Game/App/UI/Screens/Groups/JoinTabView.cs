/*
 * Collects a group id and a password and sends them as a join request. The Request property is the
 * single test of validity: it yields null while pending or while a field is unusable, and both the
 * confirm button and Confirm rely on it. Edits clear the error and test the form again, and the
 * owner reports progress through SetPending and SetError.
 */
using System.Globalization;
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.App.UI.Elements;

namespace Zephlin.Scripts.UI;

/// <summary>Asks for the id and the enter code of a group.</summary>
public sealed class JoinTabView : BaseView
{
    private readonly TextField _groupIdInputField = new("ID группы");
    private readonly TextField _enterCodeInputField = new("Пароль группы");
    private readonly FormStatusView _status = new("ID и пароль можно узнать у куратора группы.");
    private readonly Button _backButton = Buttons.Plain("Назад");
    private readonly Button _confirmButton = Buttons.Primary("Вступить");

    public JoinTabView() =>
        Add(
            new Column(Gap.Small)
            {
                Panels
                    .Invitation(Icons.Group, "Тренируйтесь вместе", "Общий челлендж и таблица лидеров для всей группы.")
                    .Grow(),
                _groupIdInputField,
                _enterCodeInputField,
                _status,
                BaseScreenView.DialogButtons(_backButton, _confirmButton),
            }
        );

    /// <summary>What the form would send, without the user's id; null while it cannot be sent.</summary>
    private JoinGroupRequestData? Request =>
        !_status.IsPending
        && int.TryParse(_groupIdInputField.Text.Trim(), CultureInfo.InvariantCulture, out var groupId)
        && groupId > 0
        && _enterCodeInputField.Text.Trim() is { Length: > 0 } enterCode
            ? new JoinGroupRequestData(UserId: 0, groupId, enterCode)
            : null;

    public void Initialize(ReactiveCommand<JoinGroupRequestData> joinCommand, ReactiveCommand closeCommand)
    {
        // Both fields share their handlers, so editing or submitting either one has the same
        // effect.
        _groupIdInputField.Changed.Merge(_enterCodeInputField.Changed).Subscribe(_ => OnEdited()).AddTo(this);
        _groupIdInputField.Submitted.Merge(_enterCodeInputField.Submitted).Subscribe(_ => Confirm()).AddTo(this);
        OnClick(_backButton, closeCommand);
        OnClick(_confirmButton, Confirm);

        // Reached from the button and from submitting a field; the latter bypasses the button's
        // disabled state, so Request is tested here too.
        void Confirm()
        {
            if (Request is not { } request)
                return;

            SetError("");
            joinCommand.Execute(request);
        }
    }

    public void ResetForm()
    {
        _groupIdInputField.Text = _enterCodeInputField.Text = "";
        SetError("");
        // Also re-evaluates the confirm button, which ends up disabled because the fields are now
        // empty.
        SetPending(false);
    }

    public void SetError(string? message) => _status.SetError(message);

    public void SetPending(bool pending)
    {
        // Has to precede the confirm button's update below, since Request reads this flag.
        _status.IsPending = pending;
        _groupIdInputField.Interactable = _enterCodeInputField.Interactable = _backButton.Interactable = !pending;
        // Unlocking does not enable the button by itself. " 12 " with the code "abc" gives a
        // request for group 12, while "0", "x" or a blank code gives null and keeps it disabled.
        _confirmButton.Interactable = Request is not null;
    }

    private void OnEdited()
    {
        SetError("");
        _confirmButton.Interactable = Request is not null;
    }
}

/*
 * Collects the input for a new group and turns it into a CreateGroupRequestData. The confirm
 * button and Enter in either field both lead to Confirm, which checks the text, writes the look as
 * JSON and only then executes the create command. The pending state and later errors are set from
 * outside through SetPending and SetError.
 */
using Quorvane.Vestro.Shared;
using Zephlin.Scripts.Groups.Config;
using Zephlin.Scripts.Groups.Data;
using Zephlin.Scripts.UI.Elements;

namespace Zephlin.Scripts.UI;

/// <summary>Asks for the name, the enter code and the look of a new group.</summary>
public sealed class CreateTabView : BaseView
{
    private readonly GroupEditView _editView = new(
        "Пароль группы",
        "Запомните пароль: он нужен для вступления, и позже его не увидеть."
    );
    private readonly Button _backButton = Buttons.Plain("Назад");
    private readonly Button _confirmButton = Buttons.Primary("Создать");

    public CreateTabView() =>
        Add(new Column(Gap.Small) { _editView.Grow(), BaseScreenView.DialogButtons(_backButton, _confirmButton) });

    /// <summary>
    /// Computed from the current text on each read. GroupEditView trims both values, so a name of
    /// spaces counts as missing. The arm for two missing values must stay first, or the message
    /// would mention only the name.
    /// </summary>
    private string? MissingInputError =>
        (_editView.GroupName, _editView.EnterCode) switch
        {
            ("", "") => "Укажите название группы и пароль.",
            ("", _) => "Укажите название группы.",
            (_, "") => "Укажите пароль группы.",
            _ => null,
        };

    public void Initialize(
        ReactiveCommand<CreateGroupRequestData> createCommand,
        ReactiveCommand closeCommand,
        IGroupAppearanceCatalog catalog
    )
    {
        _editView.Initialize(catalog);
        _editView.Submitted.Subscribe(_ => Confirm(createCommand)).AddTo(this);
        OnClick(_backButton, closeCommand);
        OnClick(_confirmButton, () => Confirm(createCommand));
    }

    /// <summary>
    /// Needs Initialize first, because the default look comes from the catalog. SetValues also
    /// clears an old error on its way through the form's change notice.
    /// </summary>
    public void ResetForm()
    {
        _editView.ResetAppearance();
        _editView.SetValues("", "");
        SetPending(false);
    }

    public void SetError(string? message) => _editView.SetError(message);

    public void SetPending(bool pending)
    {
        _editView.SetPending(pending);
        // Back is locked together with confirm, so neither button works while a request is
        // pending.
        _backButton.Interactable = _confirmButton.Interactable = !pending;
    }

    private void Confirm(ReactiveCommand<CreateGroupRequestData> createCommand)
    {
        // Passed on even when null. The request goes out only if nothing is missing and the
        // metadata could be written.
        SetError(MissingInputError);
        if (MissingInputError is null && WriteMetadata() is { } metadata)
            createCommand.Execute(new CreateGroupRequestData(_editView.GroupName, _editView.EnterCode, metadata));
    }

    /// <summary>
    /// An ArgumentException raised while the metadata is built or serialised becomes a message on
    /// the form, and the null result stops Confirm before the command.
    /// </summary>
    private string? WriteMetadata()
    {
        try
        {
            return new GroupMetadata { IconId = _editView.IconId, IconColor = _editView.IconColorHex }.ToJson();
        }
        catch (ArgumentException error)
        {
            SetError(error.Message);
            return null;
        }
    }
}

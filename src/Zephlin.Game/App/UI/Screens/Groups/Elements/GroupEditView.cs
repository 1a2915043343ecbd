/*
 * Edits a group's name, enter code, icon and colour, and exposes them as properties for the owner
 * to read. Typing and picking meet in NotifyChanged, which clears the error and fires Changed.
 * Initialize must come before any call that sets the look, because the defaults and the pictures
 * come from the catalog. The inputs are open only while the owner allows it and no request is
 * pending.
 */
using Zephlin.Scripts.Groups.Config;
using Zephlin.Scripts.Groups.Data;

namespace Zephlin.Scripts.UI.Elements;

/// <summary>The form of a group's name, enter code, icon and colour.</summary>
public sealed partial class GroupEditView : BaseView
{
    public const int MaxGroupNameLength = 20;
    public const string DefaultColorHex = "#FFFFFFFF";

    private IGroupAppearanceCatalog _catalog = null!;
    private bool _interactable = true;

    public GroupEditView(string enterCodePlaceholder, string hint)
    {
        _groupEnterCodeInputField = new(enterCodePlaceholder);
        _status = new(hint);
        Changed.AddTo(this);
        Add(Layout());
    }

    /// <summary>Fires after any edit.</summary>
    public ReactiveCommand Changed { get; } = new();

    /// <summary>Fires on Enter in either field.</summary>
    public Observable<string> Submitted => _groupNameInputField.Submitted.Merge(_groupEnterCodeInputField.Submitted);

    /// <summary>
    /// Trimmed on reading only; the field keeps the spaces that were typed.
    /// </summary>
    public string GroupName => _groupNameInputField.Text.Trim();

    public string EnterCode => _groupEnterCodeInputField.Text.Trim();

    public string IconId => _iconPicker.Value;

    public string IconColorHex => _colorPicker.Value;

    public bool IsPending => _status.IsPending;

    public void Initialize(IGroupAppearanceCatalog catalog)
    {
        _catalog = catalog;
        _groupNameInputField.MaxLength = MaxGroupNameLength;
        _groupNameInputField
            .Changed.Merge(_groupEnterCodeInputField.Changed)
            .Subscribe(_ => NotifyChanged())
            .AddTo(this);
        OnClick(_editGroupNameButton, _groupNameInputField.Focus);
        OnClick(_editEnterCodeButton, _groupEnterCodeInputField.Focus);

        _groupIconView.Initialize(catalog);
        _iconPicker.Initialize(
            catalog.Icons.Select(icon => icon.Id),
            id => (catalog.ResolveSprite(id), Color.White),
            OnPicked
        );
        _colorPicker.Initialize(
            catalog.Colors.Select(GroupColors.ToHex),
            hex => (Swatch, catalog.ResolveColor(hex)),
            OnPicked
        );
        // Comes last, since it fills both pickers and the preview, which need the catalog set
        // above.
        ResetAppearance();
    }

    /// <summary>A name that is already over the limit is not cut.</summary>
    public void SetValues(string? groupName, string? enterCode)
    {
        // Set before the text so that a long name fits. A name of 26 characters raises the limit
        // to 26, and a later null or short one brings it back to 20.
        _groupNameInputField.MaxLength = Math.Max(MaxGroupNameLength, groupName?.Length ?? 0);
        _groupNameInputField.Text = groupName ?? "";
        _groupEnterCodeInputField.Text = enterCode ?? "";
        // Clears the error, so a message meant to accompany new values must be set after this
        // call.
        NotifyChanged();
    }

    /// <summary>The catalog's default stands in for a missing icon or a malformed colour.</summary>
    public void SetAppearance(string? iconId, string? colorHex)
    {
        // Only a blank id is replaced. An id that the catalog lacks is passed on, and the picker
        // gives it a tile of its own; the same goes for a well-formed colour.
        _iconPicker.SetValue(string.IsNullOrWhiteSpace(iconId) ? _catalog.DefaultIconId : iconId);
        _colorPicker.SetValue(GroupMetadata.IsValidColor(colorHex) ? colorHex : _catalog.DefaultColorHex);
        // Updates the preview without firing Changed, unlike a pick by the user.
        _groupIconView.Show(IconId, IconColorHex);
    }

    public void ResetAppearance() => SetAppearance(_catalog.DefaultIconId, _catalog.DefaultColorHex);

    public void SetInteractable(bool interactable)
    {
        _interactable = interactable;
        RefreshInteraction();
    }

    public void SetPending(bool pending)
    {
        _status.IsPending = pending;
        RefreshInteraction();
    }

    public void SetError(string? message) => _status.SetError(message);

    /// <summary>
    /// The two locks are independent: if SetInteractable(false) was called during a request, the
    /// inputs stay locked after the request ends.
    /// </summary>
    private void RefreshInteraction() => _inputs.Interactable = _interactable && !IsPending;

    private void OnPicked()
    {
        _groupIconView.Show(IconId, IconColorHex);
        NotifyChanged();
    }

    private void NotifyChanged()
    {
        // Cleared before Changed fires, so a subscriber can set a new error without losing it.
        SetError("");
        Changed.Execute();
    }
}

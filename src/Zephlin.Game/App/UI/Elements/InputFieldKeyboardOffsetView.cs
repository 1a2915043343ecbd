/*
 * Checks in every frame whether a text field inside the form has the focus, and moves the form
 * only when that field changes. Hiding the view puts the form back.
 */
namespace Zephlin.Scripts.App.UI.Elements;

/// <summary>Holds a form, and lifts it while an on-screen keyboard would cover the field that is being edited.</summary>
public sealed class InputFieldKeyboardOffsetView : BaseView
{
    private const float KeyboardPadding = Gap.Large;
    private const float UnreportedKeyboardShare = 0.75f;

    private readonly Widget _form;
    private TextField? _raisedFor;

    public InputFieldKeyboardOffsetView(Widget form) => Add(_form = form);

    protected override void OnFrame()
    {
        var edited = Host.UI.Focused is TextField field && field.IsWithin(_form) ? field : null;
        if (edited == _raisedFor)
            return;

        _raisedFor = edited;
        _form.Offset = new Vector2(0, edited is null ? 0 : -Overlap(edited));
    }

    protected override void OnHidden()
    {
        _raisedFor = null;
        _form.Offset = Vector2.Zero;
    }

    private float Overlap(TextField field)
    {
        // Null means no lift, while zero means a keyboard of unknown height, taken as 0.75 of the
        // screen: 750 of 1000 units.
        if (Host.Window.ScreenKeyboardHeight is not { } pixels)
            return 0;

        var screenHeight = Host.UI.Size.Y;
        var keyboardHeight = pixels > 0 ? pixels / Host.UI.Scale : UnreportedKeyboardShare * screenHeight;
        // Takes out the lift already in force, so moving between fields does not add up: a bottom
        // of 300 under an offset of -100 rests at 400.
        var restingBottom = field.Bounds.Bottom - _form.Offset.Y;
        return MathF.Max(0, restingBottom + KeyboardPadding - (screenHeight - keyboardHeight));
    }
}

/*
 * Queues what is posted about keys, text, pointers, the wheel and devices, and applies it in that
 * order when Dispatch runs. Apply routes each entry: keys and raw values go through SetRawValue,
 * where a rebinding may take a press, while text, pointer and scroll entries only raise their
 * event. IsHeld therefore changes during Dispatch, not at the moment of posting.
 */
namespace Zephlin.Engine.Input;

/// <summary>What the pilot's devices are doing. Devices post events; they take effect at the start of a frame.</summary>
public sealed partial class InputSystem
{
    private readonly Queue<Posted> _posted = new();

    public event Action<KeyPress>? KeyPressed;

    public event Action<string>? TextEntered;

    public event Action<PointerEvent>? PointerChanged;

    /// <summary>The wheel turned by so many notches; positive is down or to the right.</summary>
    public event Action<float>? Scrolled;

    public event Action? FocusLost;

    private enum Kind
    {
        KeyDown,
        KeyUp,
        Text,
        Pointer,
        Scroll,
        FocusLost,
        DeviceAdded,
        DeviceRemoved,
        RawValue,
    }

    /// <summary>Whether controls meant for a touch screen are offered to the mouse as well.</summary>
    public bool MouseActsAsFinger { get; set; }

    public bool IsHeld(Key key) => Keyboard.ButtonAt((int)key) is { IsPressed: true };

    public bool WasPressedThisFrame(Key key) =>
        Keyboard.ButtonAt((int)key) is { } button && WasPressedThisFrame(button);

    public void PostKey(Key key, bool isDown)
    {
        // A key without a button is dropped here, so Apply can use the key's number as a raw index
        // unchecked.
        if (Keyboard.ButtonAt((int)key) is not null)
            _posted.Enqueue(new(isDown ? Kind.KeyDown : Kind.KeyUp, Key: key));
    }

    public void PostText(string text) => _posted.Enqueue(new(Kind.Text, Text: text));

    public void PostPointer(PointerEvent pointer) => _posted.Enqueue(new(Kind.Pointer, Pointer: pointer));

    public void PostScroll(float notches) => _posted.Enqueue(new(Kind.Scroll, Value: notches));

    /// <summary>Releases whatever is held, since its release will go to another window.</summary>
    public void PostFocusLost() => _posted.Enqueue(new(Kind.FocusLost));

    internal void Dispatch(double unscaledTime)
    {
        _time = unscaledTime;
        _pressedThisFrame.Clear();
        // Entries that a handler posts meanwhile are applied in this same loop. Each entry has its
        // own guard, so an exception costs only the rest of that entry.
        while (_posted.TryDequeue(out var posted))
            Guarded.Call((Input: this, Posted: posted), static work => work.Input.Apply(work.Posted));

        // Comes after the drain, so this frame's presses are offered to the rebinding before its
        // update.
        Rebinding?.Update(_time);
        Guarded.Call(this, static input => input.AfterUpdate?.Invoke());
    }

    private void Apply(Posted posted)
    {
        switch (posted.Kind)
        {
            case Kind.KeyDown:
                Press(posted.Key);
                break;
            case Kind.KeyUp:
                SetRawValue(Keyboard, (int)posted.Key, 0);
                break;
            case Kind.Text:
                TextEntered?.Invoke(posted.Text);
                break;
            case Kind.Pointer:
                PointerChanged?.Invoke(posted.Pointer);
                break;
            case Kind.Scroll:
                Scrolled?.Invoke(posted.Value);
                break;
            case Kind.FocusLost:
                // The keys go up before the event is raised, so its handlers find none held.
                ReleaseAll(Keyboard);
                FocusLost?.Invoke();
                break;
            case Kind.DeviceAdded:
                AddDevice(posted.Device!);
                break;
            case Kind.DeviceRemoved:
                RemoveDevice(posted.Device!);
                break;
            case Kind.RawValue:
                SetRawValue(posted.Device!, posted.RawIndex, posted.Value);
                break;
        }
    }

    private void Press(Key key)
    {
        // Read before the value is set, or a first press would look like a repeat. A repeat leaves
        // the value at 1, so SetRawValue returns true without marking a new press.
        var isRepeat = IsHeld(key);
        if (!SetRawValue(Keyboard, (int)key, 1))
            return;

        // Read after the key is set, so pressing LeftShift itself reports shift as true.
        var shift = IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);
        var command = IsHeld(Key.LeftCtrl) || IsHeld(Key.RightCtrl) || IsHeld(Key.LeftMeta) || IsHeld(Key.RightMeta);
        KeyPressed?.Invoke(new KeyPress(key, shift, command, isRepeat));
    }

    /// <summary>
    /// Each Post method fills the fields that its case in Apply reads, which is why Device is taken
    /// as non-null there.
    /// </summary>
    private readonly record struct Posted(
        Kind Kind,
        Key Key = Key.None,
        string Text = "",
        PointerEvent Pointer = default,
        InputDevice? Device = null,
        int RawIndex = 0,
        float Value = 0
    );
}

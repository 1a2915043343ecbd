namespace Zephlin.Playtest.Driving;

// What a pilot sees, and does with the mouse and the keyboard.
public partial class GameDriver
{
    /// <summary>The texts on the screen, from the back to the front. Those under a full page or a blur do not count.</summary>
    public IReadOnlyList<string> Texts => [.. SeenWidgets().Select(TextOf).OfType<string>().Where(text => text != "")];

    /// <summary>Those texts as a script's output has them, one to a line.</summary>
    public IEnumerable<string> TextLines => Texts.Select(text => $"text: {text.ReplaceLineEndings(" ")}");

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>The value beside a name, on the top screen that has the name.</summary>
    public string TextAfter(string name) =>
        Texts.Zip(Texts.Skip(1)).LastOrDefault(pair => pair.First == name).Second
        ?? throw Failure($"No text after \"{name}\".");

    public GameDriver UntilText(string text, double seconds = DefaultTimeoutSeconds) =>
        Until(() => Shows(text), seconds, $"the text \"{text}\"");

    /// <summary>The controls within reach that have this caption, tooltip or placeholder: on the top screen first.</summary>
    public IReadOnlyList<Control> Controls(string caption)
    {
        var reachable = Host.UI.Root.ShownWidgets().SkipWhile(AllBefore(Host.UI.TopModal)).ToList();
        return
        [
            .. reachable
                .Where(widget => CaptionsOf(widget).Contains(caption, StringComparer.OrdinalIgnoreCase))
                .Select(widget => widget.Enclosing<Control>())
                .OfType<Control>()
                .Distinct(),
        ];
    }

    /// <param name="ordinal">Which of several such controls, counted from 1.</param>
    public GameDriver Click(string caption, int ordinal = 1) =>
        Click(
            Controls(caption).ElementAtOrDefault(ordinal - 1) ?? throw Failure($"No control \"{caption}\" to click.")
        );

    public GameDriver Click(Widget widget)
    {
        widget.ScrollIntoView();
        if (Host.UI.WidgetAt(widget.Bounds.Center)?.IsWithin(widget) != true)
            throw Failure($"The {widget.GetType().Name} to click is covered by something else.");

        return Pointer(PointerPhase.Down, widget.Bounds.Center).Pointer(PointerPhase.Up, widget.Bounds.Center);
    }

    /// <summary>Works the mouse or a finger at a point in canvas units, and runs a frame.</summary>
    public GameDriver Pointer(PointerPhase phase, Vector2 point, int id = PointerEvent.MouseId)
    {
        Host.Input.PostPointer(new PointerEvent(id, phase, point * Host.UI.Scale));
        return Frames();
    }

    public GameDriver Drag(Vector2 from, Vector2 to) =>
        Pointer(PointerPhase.Down, from)
            .Pointer(PointerPhase.Move, (from + to) / 2)
            .Pointer(PointerPhase.Move, to)
            .Pointer(PointerPhase.Up, to);

    public GameDriver Type(string text)
    {
        Host.Input.PostText(text);
        return Frames();
    }

    public GameDriver Press(Key key) => Hold(key).Release(key);

    public GameDriver Hold(Key key)
    {
        Host.Input.PostKey(key, isDown: true);
        return Frames();
    }

    public GameDriver Release(Key key)
    {
        Host.Input.PostKey(key, isDown: false);
        return Frames();
    }

    private IEnumerable<Widget> SeenWidgets()
    {
        var shown = Host.UI.Root.ShownWidgets().ToList();
        return shown.SkipWhile(AllBefore(shown.FindLast(HidesWhatIsBeneath)));
    }

    private bool HidesWhatIsBeneath(Widget widget) =>
        widget is { IsModal: true, Background.A: 1 } || (widget is Backdrop && Host.UI.BlursBackdrops);

    private static Func<Widget, bool> AllBefore(Widget? first) => widget => first is not null && widget != first;

    private static string? TextOf(Widget widget) =>
        widget switch
        {
            TextWidget label => label.Text,
            TextField field => field.Text == "" ? field.Placeholder : field.ShownText,
            _ => null,
        };

    private static string?[] CaptionsOf(Widget widget) =>
        [TextOf(widget), (widget as Control)?.Tooltip, (widget as TextField)?.Placeholder];
}

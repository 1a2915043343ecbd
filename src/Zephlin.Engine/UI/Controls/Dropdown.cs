/*
 * Shows the text of the selected option on a button and, when activated, builds a list of option
 * buttons in the UI's overlay layer. The list lies inside a modal Dismisser, which covers what is
 * beneath and calls CloseList on an outside press or Escape. Picking an option closes the list,
 * stores the index and then raises Changed. SelectedIndex is the shared state: its setter
 * refreshes the label, and the next opening marks and scrolls to that option.
 */
namespace Zephlin.Engine.UI;

/// <summary>Shows the chosen one of several options, and lists them all when clicked.</summary>
public sealed class Dropdown : Button
{
    private const float MaxListHeight = 7 * Theme.ControlHeight;

    private static readonly Icon Arrow = new("M6 9l6 6 6-6");

    private readonly Subject<int> _changed = new();
    private readonly Label _chosen = new();
    private Widget? _list;

    public Dropdown()
        : base(ButtonStyle.Plain)
    {
        Height = Theme.ControlHeight;
        Padding = new Insets(Gap.Large, 0, Gap.Medium, 0);
        Add(new Row(Gap.Small) { _chosen.Grow(), new Image(Arrow).Quiet() });
    }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowChosen();
        }
    } = [];

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            ShowChosen();
        }
    }

    /// <summary>Fires with the index when the pilot picks another option.</summary>
    public Observable<int> Changed => _changed;

    protected override void OnActivated()
    {
        var options = new Column();
        for (var i = 0; i < Options.Count; i++)
            options.Add(OptionButton(i));

        // Up to seven rows fit before the list scrolls: three options give three control heights
        // plus the padding, ten give seven plus the padding.
        var height = MathF.Min(Options.Count * Theme.ControlHeight, MaxListHeight) + 2 * Gap.Small;
        // The list opens below if it ends above the bottom of the UI, and otherwise flips to the
        // other side of the button.
        var fitsBelow = Bounds.Bottom + Gap.Small + height < Host.UI.Size.Y;
        var panel = ScrollView.Vertical(options).Padded(Gap.Small).Filled(Theme.Raised).Sized(Bounds.Width, height);
        panel.Border = Theme.Line;
        panel.Offset = new Vector2(Bounds.X, fitsBelow ? Bounds.Bottom + Gap.Small : Bounds.Y - Gap.Small - height);

        Host.UI.Overlays.Add(_list = new Dismisser(CloseList) { panel }.Modal());
        // An index outside the options finds no child, so nothing is scrolled.
        options.Children.ElementAtOrDefault(SelectedIndex)?.ScrollIntoView();
    }

    /// <summary>
    /// The list lives among the overlays, not among the children, so hiding the dropdown must close
    /// it explicitly.
    /// </summary>
    protected override void OnHidden()
    {
        base.OnHidden();
        CloseList();
    }

    /// <summary>
    /// The index comes as a parameter, so each click handler keeps its own number instead of
    /// sharing the loop variable.
    /// </summary>
    private Button OptionButton(int index)
    {
        var button = new Button(ButtonStyle.Quiet) { new Label(Options[index]) };
        button.IsSelected = index == SelectedIndex;
        button.Clicked.Subscribe(_ =>
        {
            CloseList();
            // Picking the selected option again only closes the list. The assignment runs before
            // OnNext, so subscribers already read the new index.
            if (index != SelectedIndex)
                _changed.OnNext(SelectedIndex = index);
        });
        return button.Sized(height: Theme.ControlHeight).Padded(Gap.Medium, 0);
    }

    /// <summary>
    /// An index without an option shows empty text, so Options and SelectedIndex can be set in
    /// either order.
    /// </summary>
    private void ShowChosen() => _chosen.Text = Options.ElementAtOrDefault(SelectedIndex) ?? "";

    private void CloseList() => _list?.Destroy();

    /// <summary>Lies under the open list and closes it on a click elsewhere or on Escape.</summary>
    private sealed class Dismisser(Action dismiss) : Widget
    {
        protected override void OnFrame()
        {
            if (Host.Input.WasPressedThisFrame(Key.Escape))
                dismiss();
        }

        protected internal override bool OnPointerDown(PointerEvent pointer)
        {
            dismiss();
            return true;
        }
    }
}

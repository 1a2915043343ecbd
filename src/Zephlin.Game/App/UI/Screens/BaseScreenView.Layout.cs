using Zephlin.Scripts.App.UI.Elements;

namespace Zephlin.Scripts.UI;

// The two frames that every screen is laid out in. Both take all pointer and keyboard focus.
public abstract partial class BaseScreenView
{
    // Wider windows get margins instead of longer lines.
    private const float MaxPageWidth = 2200;

    protected static Button BackButton() => Buttons.Plain("Назад", Icons.Back);

    /// <inheritdoc cref="Page(Widget, Button, Widget, Widget[])"/>
    protected static Widget Page(string title, Button back, Widget content, params Widget[] actions) =>
        Page(new Label(title, Theme.Title), back, content, actions);

    /// <summary>A full screen: the back button, the title and any actions along the top, the content below.</summary>
    protected static Widget Page(Widget title, Button back, Widget content, params Widget[] actions)
    {
        var header = new Row(Gap.Medium) { back, title.Spaced(new Insets(Gap.Medium, 0)).Grow() };
        foreach (var action in actions)
            header.Add(action);

        return Page(new Column(Gap.Wide) { header, content.Grow() });
    }

    /// <summary>A full screen without a header.</summary>
    protected static Widget Page(Widget content) =>
        new Widget { content.Padded(Theme.PageMargin).AtMost(MaxPageWidth).Aligned(Align.Fill) }
            .Filled(Theme.Ground, cornerRadius: 0)
            .Modal();

    /// <summary>A dialog that is only read: the back button and the title, over content that scrolls.</summary>
    protected static Widget Sheet(string title, Button back, Widget content, float width) =>
        Dialog(new Row(Gap.Wide) { back, new Label(title, Theme.Title).Grow() }, ScrollView.Vertical(content), width);

    /// <inheritdoc cref="Dialog(Widget, float)"/>
    protected static Widget Dialog(string title, Widget content, float width = Theme.DialogWidth) =>
        Dialog(new Label(title, Theme.Heading), content, width);

    /// <inheritdoc cref="Dialog(Widget, float)"/>
    protected static Widget Dialog(Widget title, Widget content, float width = Theme.DialogWidth) =>
        Dialog(new Column(Gap.Large) { title, content.Grow() }, width);

    /// <summary>A card in the middle, over a dimmed picture of whatever lies beneath.</summary>
    protected static Widget Dialog(Widget content, float width = Theme.DialogWidth)
    {
        var card = Panels.Card(content).Padded(Gap.Huge).Sized(width);
        card.Border = Theme.Raised;
        return new Widget { new Backdrop(), card.Spaced(Theme.PageMargin).Centered() }.Modal();
    }

    /// <summary>A dialog with text fields, which makes way for an on-screen keyboard.</summary>
    protected static Widget FormDialog(Widget title, Widget content, float width = Theme.DialogWidth) =>
        Dialog(title, content, width).With(dialog => dialog.Add(new InputFieldKeyboardOffsetView(dialog.Children[^1])));

    /// <summary>The buttons along the bottom of a dialog, all of one width. The one that acts comes last.</summary>
    protected internal static Widget DialogButtons(params Button[] buttons)
    {
        var row = new Row(Gap.Medium);
        foreach (var button in buttons)
            row.Add(button.Grow());
        return row.Spaced(new Insets(0, Gap.Small, 0, 0));
    }
}

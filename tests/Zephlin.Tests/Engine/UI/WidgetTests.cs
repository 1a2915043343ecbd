/*
 * Drives the widgets of the game's UI the way a player would and checks layout, scrolling, focus,
 * text editing and the events that controls report. Show puts a widget on the screen stack and
 * runs frames, after which its bounds are known and the simulated pointer and keys can reach it.
 * Events are gathered in local lists or counters, so the expected values also fix their order.
 * Widgets shown later lie over earlier ones, which the modal tests depend on.
 */
namespace Zephlin.Tests.Engine.UI;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no screen, focus or
    /// clipboard carries over from one to the next.
    /// </summary>
    private readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("ш")]
    [InlineData("😀")]
    public void A_long_word_is_broken_between_whole_letters(string letter)
    {
        var label = new Label(string.Concat(Enumerable.Repeat(letter, 500))).Wrapped();

        // Room for 50 letters and a half, so 500 letters fill 10 lines. The spare half keeps
        // rounding from changing the count. The emoji takes two chars, so counting or cutting by
        // char would give another height.
        Show(new Column { label }.Sized(width: 50.5f * Theme.Body.WidthOf(letter)));

        Assert.Equal(10 * Theme.Body.LineHeight, label.Bounds.Height);
    }

    [Fact]
    public void A_row_gives_what_is_left_to_those_that_grow_and_a_grid_wraps()
    {
        var label = new Label(new string('ш', 200)).Grow();
        var button = new Widget().Sized(100, 40);
        var grid = Grid.OfCells(minCellWidth: 200, gap: 20);
        for (var i = 0; i < 3; i++)
            grid.Add(new Widget().Sized(height: 50));

        // In the row the label gets 500 - 100 - 20 = 380, which puts the button at 380 + 20 = 400.
        // In the grid two cells of at least 200 fit into 500 with their gap and a third does not,
        // so each is (500 - 20) / 2 = 240 wide. The third cell wraps to y = 40 + 50 + 20 = 110,
        // below the 40-high row.
        Show(
            new Column
            {
                new Row(gap: 20) { label, button },
                grid,
            }.Sized(width: 500)
        );

        Assert.Equal((380, 400), (label.Bounds.Width, button.Bounds.X));
        Assert.Equal(
            [new(0, 40, 240, 50), new(260, 40, 240, 50), new Rect(0, 110, 240, 50)],
            grid.Select(cell => cell.Bounds)
        );
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_drag_and_a_drag_is_not_a_click()
    {
        var (row, clicks) = (new Row(), 0);
        for (var i = 0; i < 10; i++)
            row.Add(Buttons.Plain($"{i}").Sized(200).With(button => button.Clicked.Subscribe(_ => clicks++)));
        // Ten buttons of 200 make 2000 units of content in a 600-wide view, so the position can
        // reach 1400.
        var list = Show(ScrollView.Horizontal(row).Sized(600, 80));

        // The drag starts and ends over buttons and moves 180 to the left; the count must stay 0.
        _game.Drag(new Vector2(390, 30), new Vector2(210, 30));
        Assert.Equal((180, 0), (MathF.Round(list.Position), clicks));

        _game.Host.Input.PostScroll(notches: 1);
        _game.Frames();
        Assert.Equal(180 + Theme.WheelStep, MathF.Round(list.Position));

        // Button 9 ends at 2000, out of view until the list stands at 1400, its far end. The press
        // on it is the first to count.
        _game.Click("9");
        Assert.Equal((1400, 1), (list.Position, clicks));
    }

    [Fact]
    public void The_top_modal_takes_pointer_and_keys_and_without_one_no_button_takes_keys()
    {
        List<string> clicked = [];
        Button Noting(string caption) =>
            Buttons.Plain(caption).With(button => button.Clicked.Subscribe(_ => clicked.Add(caption)));
        var below = Show(Noting("below"));
        // Without a modal, Tab and Space must add nothing to the one pointer click.
        _game.Click("below").Press(Key.Tab).Press(Key.Space);
        Assert.Equal(["below"], clicked);

        var disabled = Noting("disabled").With(button => button.Interactable = false);
        Show(
            new Column { Noting("first"), disabled, Noting("second") }
                .Centered()
                .Modal()
        );
        // Sent straight to the covered button's place, so the modal has to swallow it.
        _game.Pointer(PointerPhase.Down, below.Bounds.Center).Pointer(PointerPhase.Up, below.Bounds.Center);
        // Tab goes to "first", then past the disabled button to "second", which Enter clicks. The
        // next Tab wraps round to "first", which Space clicks.
        _game.Click("disabled").Press(Key.Tab).Press(Key.Tab).Press(Key.Enter).Press(Key.Tab).Press(Key.Space);

        Assert.Equal(["below", "second", "first"], clicked);
    }

    [Fact]
    public void A_text_field_edits_Cyrillic_with_selection_paste_and_a_limit()
    {
        var field = Show(new TextField("Имя") { MaxLength = 12 });
        _game.Host.Window.Clipboard = "ночной\nполёт";

        // Backspace has to remove the emoji whole, both of its chars, leaving "Мой дрон". Home and
        // three shifted arrows then select "Мой".
        _game.Click("Имя").Type("Мой дрон😀").Press(Key.Backspace).Press(Key.Home).Hold(Key.LeftShift);
        _game.Press(Key.RightArrow).Press(Key.RightArrow).Press(Key.RightArrow).Release(Key.LeftShift);
        // Replacing the selection leaves " дрон", 5 characters, so 7 of the 12 are free. The
        // pasted text gives "ночной" and its line break turned into a space, and the rest is cut
        // off. Ctrl stays held for the shortcuts below.
        _game.Hold(Key.LeftCtrl).Press(Key.V);
        Assert.Equal("ночной  дрон", field.Text);

        field.IsMasked = true;
        // Select all and copy must leave the clipboard as it was while the field is masked.
        _game.Press(Key.A).Press(Key.C);
        Assert.Equal("ночной\nполёт", _game.Host.Window.Clipboard);
        Assert.False(_game.Shows("дрон"));
    }

    /// <summary>
    /// A break between words becomes one space, with \r\n counted once, while breaks at either end
    /// vanish. A tab also turns into a space but is kept at the ends, as " Код " shows. Zero-width
    /// and direction marks go without leaving a space, and masking changes none of this.
    /// </summary>
    [Theory]
    [InlineData("Строка1\r\nСтрока2\nСтрока3\rСтрока4", "Строка1 Строка2 Строка3 Строка4", false)]
    [InlineData("Имя\tФамилия\u2028", "Имя Фамилия", false)]
    [InlineData("\u2029\r\nСтрока1\nСтрока2\u0085\n", "Строка1 Строка2", false)]
    [InlineData("\tКод\t\n", " Код ", false)]
    [InlineData("\u202EДр\u200Bо\u200C\u200Dн\uFEFF\u00AD", "Дрон", false)]
    [InlineData("\u2066КОД-7\u2069\u200E\u200F\u061C", "КОД-7", false)]
    [InlineData("па\u200Bроль\r\n2", "пароль 2", true)]
    public void Pasted_lines_join_with_spaces_without_the_breaks_at_their_ends_and_invisible_marks_are_dropped(
        string pasted,
        string expected,
        bool isMasked
    )
    {
        var field = Show(new TextField("Имя") { IsMasked = isMasked });
        _game.Host.Window.Clipboard = pasted;

        _game.Click("Имя").Hold(Key.LeftCtrl).Press(Key.V);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_focused_field_allocates_nothing_and_loses_the_keyboard_to_a_modal_over_it()
    {
        var field = new TextField("Имя");
        Show(new Column { field }.Modal());
        // The wait puts the frames of the click itself behind, so the cost read below belongs to a
        // frame in which the field merely holds focus.
        _game.Click(field).Wait(seconds: 1).Frames();
        Assert.True(field.IsFocused);
        Assert.Equal(0, _game.LastFrameCost.AllocatedBytes);

        Show(new Column { new Widget().Modal() });
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_double_click_selects_the_whole_text_even_with_an_unsteady_hand()
    {
        var field = Show(new TextField { Text = "длинное старое имя" });
        var point = field.Bounds.Center with { X = 80 };

        _game.Pointer(PointerPhase.Down, point).Pointer(PointerPhase.Up, point).Pointer(PointerPhase.Down, point);
        // The second press moves by one unit before it is released, which must not turn into a
        // drag that selects less. Typing replaces the selection, so the final text shows how much
        // was selected.
        _game.Pointer(PointerPhase.Move, point + Vector2.One).Pointer(PointerPhase.Up, point).Type("новое");

        Assert.Equal("новое", field.Text);
    }

    [Fact]
    public void An_edit_ends_before_the_clicked_button_acts_and_Escape_undoes_it()
    {
        List<string> events = [];
        var field = new TextField("Имя") { Text = "старое" };
        var button = Buttons.Plain("OK");
        field.EditEnded.Subscribe(events.Add);
        button.Clicked.Subscribe(_ => events.Add("click"));
        Show(new Column { field, button });

        // Escape ends the first edit with the old text. The pause keeps the next click from
        // pairing with the earlier one as a double click, which would select everything and let
        // "?" replace it. Clicking OK ends the second edit before the button reports.
        _game.Click(field).Type("!").Press(Key.Escape).Wait(seconds: 1).Click(field).Type("?").Click("OK");

        Assert.Equal(["старое", "старое?", "click"], events);
        Assert.False(_game.Host.Window.AcceptsText);
    }

    [Fact]
    public void A_dropdown_a_slider_and_a_toggle_report_what_the_pilot_chose()
    {
        List<object> chosen = [];
        var dropdown = new Dropdown { Options = ["один", "два"] };
        var slider = new Slider { Max = 10, Step = 1 };
        var toggle = new Toggle("вкл");
        dropdown.Changed.Subscribe(index => chosen.Add(index));
        slider.Changed.Subscribe(value => chosen.Add(value));
        toggle.Changed.Subscribe(isOn => chosen.Add(isOn));
        Show(new Column { dropdown, slider, toggle });

        // The closed dropdown shows its first option, so clicking "один" opens it and "два" picks
        // index 1. A click on the slider lands in the middle of 0 to 10, hence 5.
        _game.Click("один").Click("два").Click(slider).Click("вкл");

        Assert.Equal([1, 5f, true], chosen);
    }

    [Fact]
    public void Losing_focus_releases_held_keys_and_cancels_a_press()
    {
        var clicks = 0;
        var button = Show(Buttons.Plain("OK"));
        button.Clicked.Subscribe(_ => clicks++);
        _game.Hold(Key.R).Pointer(PointerPhase.Down, button.Bounds.Center);

        _game.Host.Input.PostFocusLost();
        // The release comes over the same button, so the count stays 0 solely because losing focus
        // cancelled the press.
        _game.Pointer(PointerPhase.Up, button.Bounds.Center);

        Assert.Equal((false, 0), (_game.Host.Input.IsHeld(Key.R), clicks));
    }

    /// <summary>
    /// Frames must run before the widget is returned, since callers read Bounds or send input at
    /// once. Returning the same widget keeps its concrete type for them.
    /// </summary>
    private T Show<T>(T widget)
        where T : Widget
    {
        _game.Host.UI.Screens.Add(widget);
        _game.Frames();
        return widget;
    }
}

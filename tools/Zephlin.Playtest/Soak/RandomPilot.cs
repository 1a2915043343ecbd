/*
 * Plays the game by chance, one action for each call of Act. Act notes the controls on show, draws
 * an action from the weighted list in Choices, performs it, lets a few frames pass and returns a
 * description. Clicks on controls are also reported to Curiosity, whose weights steer later clicks
 * towards what is untried. The fields _controls, _sight and _click belong to the current action,
 * while _heldKeys and Curiosity last from one to the next.
 */
using Zephlin.Playtest.Driving;
using Zephlin.Scripts.UI;

namespace Zephlin.Playtest.Soak;

/// <summary>Does anything that a pilot could, in any order, and often several things within one frame.</summary>
internal sealed partial class RandomPilot(Dice dice)
{
    /// <summary>
    /// Multiplies the weight of the quit button, making it 20 times less likely than a control of
    /// equal worth.
    /// </summary>
    private const float QuitShare = 0.05f;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    /// <summary>
    /// Tab is listed twice to double its chance.
    /// </summary>
    private static readonly Key[] MenuKeys = [Key.Escape, Key.Tab, Key.Tab, Key.Enter, Key.Space, Key.Backspace];
    private static readonly Key[] EditingKeys = [Key.A, Key.C, Key.V, Key.X, Key.LeftArrow, Key.Home, Key.Delete];
    private static readonly Key[] FlightKeys = [Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E, Key.R, Key.F, Key.V];

    /// <summary>
    /// Text that strains input fields: a number too large for 64 bits, blanks alone, format and
    /// markup signs, joined emoji, right-to-left writing, control characters and a very long word.
    /// </summary>
    private static readonly string[] Texts =
    [
        "Ласточка",
        "0",
        "-1",
        "99999999999999999999",
        "   ",
        "{0} %s <b>\\\"'",
        "🛸👩‍👩‍👧е́",
        "مرحبا\u202e",
        "a\tb\nc\0",
        new('Щ', 300),
    ];

    /// <summary>
    /// Has one entry for each Hold, so a key held twice is listed twice.
    /// </summary>
    private readonly List<Key> _heldKeys = [];
    private List<Control> _controls = [];
    private Curiosity.Sight? _sight;
    /// <summary>
    /// Set by ClickControl alone; the number is an index into both _controls and _sight.
    /// </summary>
    private (int Control, bool IsDouble)? _click;

    /// <summary>The game to work; another one after every restart.</summary>
    public required GameDriver Game { get; set; }

    /// <summary>What the pilot has tried, over every game it has played.</summary>
    public Curiosity Curiosity { get; } = new();

    /// <summary>Does one thing, and tells what it was.</summary>
    public string Act()
    {
        // The controls and the sight must come from the same moment, since a control is known to
        // the sight only by its position in this list.
        _controls = Game.UsableControls;
        _sight = Look(_controls);
        Curiosity.Arrive(_sight);
        // Cleared so that an action without a click does not count the last one again.
        _click = null;
        var done = dice.Pick(Choices(), choice => choice.Weight).Act();
        // No frame passes one time in six, so the next action may fall within the same frame; half
        // the time it is a single frame.
        Game.Frames(dice.Pick(0, 1, 1, 1, 2, 6));
        // The outcome is looked at only after those frames, when a new screen may have opened.
        // After a double click the second press may have hit what the first one opened, so no
        // outcome is recorded.
        if (_click is var (control, isDouble))
            Curiosity.Clicked(_sight, control, isDouble ? null : Look(Game.UsableControls));
        return done;
    }

    /// <summary>
    /// Weights count only against their sum, and a weight of zero rules an action out. On a menu
    /// without fields, with one controller, online and no keys held, the other actions add up to
    /// 43.85. A click on a control then has a chance of 100 in 143.85, about 70%, or 300 in 343.85,
    /// about 87%, where something is untried.
    /// </summary>
    private (double Weight, Func<string> Act)[] Choices()
    {
        var (isFlying, screen) = (Game.IsFlying, Game.TopScreen);
        var hasFields = _controls.Exists(control => control is TextField);
        var isSettingUp = screen is AxesCalibrationScreenView or BindingScreenView;
        // Some weights guard their action: ReleaseKey would fail on an empty list, and has no
        // weight until a key is held. Others bring the game back to a useful state, as going
        // online weighs 6 but going offline only 0.3.
        return
        [
            ((isFlying || isSettingUp ? 8 : 100) * (Curiosity.IsIntrigued(_sight!) ? 3 : 1), ClickControl),
            (6, ClickAnywhere),
            (4, Drag),
            (3, Scroll),
            (isFlying ? 6 : 12, () => Tap(dice.Pick(MenuKeys))),
            (isFlying ? 30 : 2, () => Hold(dice.Pick(FlightKeys))),
            (3, () => Tap(dice.Pick(AllKeys))),
            (2 * _heldKeys.Count, ReleaseKey),
            (hasFields ? 10 : 1, TypeText),
            (hasFields ? 6 : 0, EditText),
            (hasFields ? 30 : 0, FillForm),
            (isFlying ? 15 : 3, MoveStick),
            (isFlying ? 5 : 2, PressButton),
            (isSettingUp ? 40 : 0, SetUpController),
            (isFlying ? 8 : 0, Stunt),
            (isFlying && Game.MissionId is not null ? 8 : 0, PursueMission),
            (Game.ControllerCount == 0 ? 4 : 1, Replug),
            (1, Resize),
            (1, SwitchWindows),
            (0.2, Stall),
            (Game.FakeBackend.IsOffline ? 6 : 0.3, SwitchNetwork),
            (0.3, ExpireTokens),
            (0.05, CloseWindow),
            (4, Wait),
        ];
    }

    private string ClickControl()
    {
        // With nothing to click it waits, and _click stays null.
        if (_controls is not [_, ..] controls)
            return Wait();

        // Picks an index, not the control, because the sight keeps its counts by index. The quit
        // button can still be picked, and surely is when it is the only control.
        var index = dice.Pick(
            [.. Enumerable.Range(0, controls.Count)],
            index => (IsQuit(controls[index]) ? QuitShare : 1) * Curiosity.WeightOf(_sight!, index)
        );
        // The name is read now, as the click may change it or close the screen.
        var (control, name) = (controls[index], controls[index].Name);
        // Has to come before Bounds is read, for scrolling moves the control.
        control.ScrollIntoView();
        var (point, isDouble) = (control.Bounds.Center, dice.OneIn(8));
        _click = (index, isDouble);
        Click(point);
        if (isDouble)
            Click(point);
        return $"{(isDouble ? "double-click" : "click")} \"{name}\"";
    }

    /// <summary>
    /// The screen goes by the name of its type, or by an empty name when there is none on top.
    /// </summary>
    private Curiosity.Sight Look(IReadOnlyList<Control> controls) =>
        Curiosity.Look(Game.TopScreen?.GetType().Name ?? "", controls, IsShunned);

    /// <summary>
    /// Recognised by its caption, so a new caption would end both its small share and its shunning.
    /// </summary>
    private static bool IsQuit(Control control) => control.Name == "Выход";

    // A red button undoes what it took to get here, such as a group or a membership, and a way out only goes back.
    private static bool IsShunned(Control control) =>
        IsQuit(control) || (control as Button)?.Style == ButtonStyle.Danger || WayHome.IsWayOut(control);

    private string ClickAnywhere() => $"click at {Click(AnyPoint())}";

    private Vector2 Click(Vector2 point)
    {
        Point(PointerPhase.Down, point);
        Point(PointerPhase.Up, point);
        return point;
    }

    // A finger may stay down while other things happen.
    private string Drag()
    {
        // The mouse, or one of two other pointers.
        var id = dice.Pick(PointerEvent.MouseId, 0, 1);
        var from = AnyPoint();
        var to = AnyPoint();
        // An earlier drag may have left this pointer down, so it is cancelled before it goes down
        // again.
        Point(PointerPhase.Cancel, from, id);
        Point(PointerPhase.Down, from, id);
        Point(PointerPhase.Move, to, id);
        // Lifted half the time and cancelled a quarter; in the last quarter it only moves and
        // stays down.
        Point(dice.Pick(PointerPhase.Up, PointerPhase.Up, PointerPhase.Cancel, PointerPhase.Move), to, id);
        return $"drag pointer {id} from {from} to {to}";
    }

    private string Scroll()
    {
        // The scroll carries no position of its own, so the mouse is moved first.
        Point(PointerPhase.Move, AnyPoint());
        Game.Host.Input.PostScroll(dice.Between(-10, 10));
        return "scroll";
    }

    /// <summary>
    /// Takes a point in the units of UI.Size and multiplies it by the UI's scale before posting. It
    /// then runs no frame or one, so a press and its release may share a frame.
    /// </summary>
    private void Point(PointerPhase phase, Vector2 point, int id = PointerEvent.MouseId)
    {
        Game.Host.Input.PostPointer(new PointerEvent(id, phase, point * Game.Host.UI.Scale));
        Game.Frames(dice.Next(2));
    }

    private Vector2 AnyPoint() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Game.Host.UI.Size;

    /// <summary>
    /// Both events are posted here, with at most one frame between them, and the key never enters
    /// _heldKeys.
    /// </summary>
    private string Tap(Key key)
    {
        Game.Host.Input.PostKey(key, isDown: true);
        Game.Frames(dice.Next(2)).Host.Input.PostKey(key, isDown: false);
        return $"key {key}";
    }

    private string Hold(Key key)
    {
        _heldKeys.Add(key);
        Game.Hold(key);
        return $"hold {key}";
    }

    /// <summary>
    /// Removes one entry only; the list must not be empty.
    /// </summary>
    private string ReleaseKey()
    {
        var key = dice.Pick(_heldKeys);
        _heldKeys.Remove(key);
        Game.Release(key);
        return $"release {key}";
    }

    private string TypeText()
    {
        var text = dice.Pick(Texts);
        // Posts the text in one piece, without key presses.
        Game.Host.Input.PostText(text);
        return $"type {text.Length} characters";
    }

    private string EditText()
    {
        var modifier = dice.Pick(Key.LeftCtrl, Key.LeftShift);
        var key = dice.Pick(EditingKeys);
        // The modifier is released within the same action, so it is not listed as held.
        Game.Hold(modifier).Press(key).Release(modifier);
        return $"key {modifier}+{key}";
    }

    /// <summary>
    /// Also what ClickControl falls back on.
    /// </summary>
    private string Wait()
    {
        var seconds = dice.Pick(0.2, 0.5, 1, 3);
        Game.Wait(seconds);
        return $"wait {seconds}";
    }
}

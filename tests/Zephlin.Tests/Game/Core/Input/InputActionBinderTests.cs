/*
 * Tests how key bindings are changed, stored and restored. A rebinding is a task that stays
 * pending until a key goes down, so the tests start it, press a key and only then await it.
 * Overrides are saved as JSON and read again at the next start, which the last test provokes with
 * a restarted game.
 */
using Zephlin.Scripts.Core;

namespace Zephlin.Tests.Game.Core.Input;

public sealed class InputActionBinderTests : IDisposable
{
    /// <summary>
    /// The device is spelt in lower case here and with a capital below; the binder has to accept
    /// both.
    /// </summary>
    private static readonly InputActionBindingId YawRight = new("YawAxis", "Positive", "keyboard");
    private static readonly InputActionBindingId Gadget = new("InteractionButton", null, "Keyboard");

    private readonly TestGame _game = TestGame.InLobby();
    private readonly IInputActionBinder _binder;

    public InputActionBinderTests() => _binder = _game.Resolve<IInputActionBinder>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Key.Digit1, "digit1", "1")]
    [InlineData(Key.NumpadPlus, "numpadPlus", "Numpad Plus")]
    [InlineData(Key.LeftBracket, "leftBracket", "Left Bracket")]
    [InlineData(Key.Escape, "escape", "Escape")]
    public void A_button_moves_to_any_key_and_is_stored_by_its_id(Key key, string path, string name)
    {
        var rebinding = _binder.RebindAsync(Gadget, default);
        _game.Press(key).Await(rebinding);

        Assert.Equal(name, _binder.GetBindingDisplayName(Gadget));
        // Compared as a whole, since stored keys stay readable only while the action name, the id,
        // the path format and the "null" strings keep this form.
        var expected = $$"""
            {"bindings":[{"action":"Drone/InteractionButton","id":"08f12d5c-6b82-4ce3-b088-c65367e61642","path":"<Keyboard>/{{path}}","interactions":"null","processors":"null"}]}
            """;
        Assert.Equal(expected, _binder.GetOverridesJson());
    }

    [Fact]
    public void A_running_rebinding_refuses_another_and_a_reset_and_ignores_controllers()
    {
        var input = _game.Resolve<IInputHandler>();
        var rebinding = _binder.RebindAsync(YawRight, default);

        Assert.Throws<InvalidOperationException>(() => _game.Await(_binder.RebindAsync(Gadget, default)));
        Assert.Throws<InvalidOperationException>(() => _binder.ResetToDefault("Keyboard"));
        // The gamepad button must not end the rebinding; X does. It stays held, so the axis can be
        // read through its new key.
        _game.Plug(ControllerKind.Gamepad).Button(0, isDown: true).Hold(Key.X).Await(rebinding);

        Assert.Equal(1, input.GetAxisValue(Constants.YAW_AXIS));
    }

    [Theory]
    [InlineData(
        "{\"bindings\":[{\"id\":\"08f12d5c-6b82-4ce3-b088-c65367e61642\",\"path\":\"<Keyboard>/t\"},{\"id\":",
        true
    )]
    [InlineData("{\"bindings\":7}", true)]
    [InlineData("[1]", true)]
    [InlineData("{\"bindings\":[null,{\"id\":\"gone\",\"path\":\"<Keyboard>/t\"}]}", false)]
    [InlineData("null", false)]
    public void Damaged_stored_keys_leave_the_defaults_and_the_game_starts(string json, bool isError)
    {
        // In the first case a valid entry precedes the cut, yet Space must remain: unreadable text
        // is dropped whole, with an error. A null entry, an unknown id or a bare null is passed
        // over without one.
        _game.Await(_game.Resolve<InputSettingsRepository>().SaveInputActionOverridesAsync(json));

        using var restarted = _game.Restarted();
        if (isError)
            restarted.ExpectError("The stored keys are unreadable");

        Assert.Equal("Space", restarted.Resolve<IInputActionBinder>().GetBindingDisplayName(Gadget));
    }
}

/*
 * Tests shared widgets by placing them on the screen of an empty game, driving them with clicks
 * and keys, and reading back notifications, visible texts or bounds.
 */
using Zephlin.Scripts.App.UI.Elements;
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Framework.UI;

namespace Zephlin.Tests.Game.Framework.UI;

public sealed class SharedWidgetTests
{
    [Fact]
    public void A_switch_notifies_only_a_click_that_changes_the_choice()
    {
        using var game = TestGame.Empty();
        var modes = MultipleSwitchView.Segments();
        var changed = new ReactiveCommand<int>();
        var chosen = new List<int>();
        changed.Subscribe(chosen.Add);
        modes.Initialize(changed);
        modes.SetOptions(MultipleSwitchView.CreateEnumOptions<ControlsMode>());
        game.Host.UI.Screens.Add(modes);

        modes.SetValueWithoutNotify(2);
        // The switch starts on Arcade, value 2, so the first click changes nothing. Horizon
        // reports 3 once, its repeat stays silent, and Manual reports 0.
        game.Click("Arcade").Click("Horizon").Click("Horizon").Click("Manual");

        Assert.Equal([3, 0], chosen);
    }

    [Fact]
    public void Hiding_the_current_tab_selects_the_first_visible_one()
    {
        using var game = TestGame.Empty().ExpectError("[TabsView] No visible tabs available.");
        var tabs = new TabsView([
            .. "abc".Select(id => new TabItemView($"{id}", $"tab {id}", new Label($"page {id}"))),
        ]);
        game.Host.UI.Screens.Add(tabs);
        // Hidden before Initialize, so the requested start tab is not available and b takes its
        // place.
        tabs.SetTabVisible("a", false);
        tabs.Initialize("a");
        Assert.Equal(["tab b", "tab c", "page b"], game.Texts);

        game.Click("tab c");
        tabs.SetTabVisible("c", false);
        Assert.Equal(["tab b", "page b"], game.Texts);

        // With no tab left to select, an error is logged and the current id stays at b.
        tabs.SetTabVisible("b", false);
        Assert.Equal("b", tabs.CurrentTabId.CurrentValue);
    }

    /// <summary>
    /// Bounds are in units of a screen 1080 high, and 200 pixels make 300 units: 1080 - 300 - 24 =
    /// 756. Without a reported area it is 1080 - 810 - 24 = 246. Null leaves the field at the
    /// bottom.
    /// </summary>
    [Theory]
    [InlineData(null, 1080)]
    [InlineData(200f, 756)] // 300 units of keyboard and 24 of padding.
    [InlineData(0f, 246)] // A keyboard that reports no area counts as three quarters of the screen.
    public void A_form_rises_above_an_on_screen_keyboard_while_it_is_edited(float? keyboardPixels, float bottom)
    {
        using var game = TestGame.Empty();
        ((MemoryWindow)game.Host.Window).ScreenKeyboardHeight = keyboardPixels;
        var field = new TextField("Логин").Aligned(y: Align.End);
        game.Host.UI.Screens.Add(new InputFieldKeyboardOffsetView(field));

        game.Click("Логин");
        Assert.Equal(bottom, field.Bounds.Bottom, tolerance: 0.1f);

        // Enter ends the editing, and the field must return to the bottom edge.
        game.Press(Key.Enter);
        Assert.Equal(1080, field.Bounds.Bottom, tolerance: 0.1f);
    }
}

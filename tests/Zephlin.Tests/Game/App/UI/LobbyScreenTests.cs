/*
 * Checks the lobby's menu screens: that they lead back, that the profile shows current statistics,
 * how times and distances are written, and how the layout fills windows of different shapes. Most
 * tests start a game and read captions by the label before them. The formatting test calls the
 * static methods directly and needs no game. For the layout, LowestPanel measures the lowest
 * painted edge of each screen, and the results are compared together at the end.
 */
using Zephlin.Scripts.Core;
using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.UI;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Tests.Game.App.UI;

public sealed class LobbyScreenTests
{
    [Fact]
    public void Every_screen_of_the_menu_leads_back_to_it_and_the_last_button_quits()
    {
        using var game = TestGame.InLobby();

        foreach (var caption in (string[])["Миссии", "Конструктор", "Профиль"])
            game.Click(caption).Click("Назад");
        // Checked before the last click, so that the quit request can come from that button alone.
        Assert.False(game.Host.IsQuitRequested);

        Assert.True(game.Click("Выход").Host.IsQuitRequested);
    }

    [Fact]
    public void The_profile_shows_the_statistics_as_they_stand_on_each_opening()
    {
        using var game = TestGame.InLobby();
        game.Click("Профиль");
        Assert.Equal("—", game.TextAfter("Любимый тип управления:"));
        Assert.Equal("—", game.TextAfter("Любимый дрон:"));

        var statistics = game.Resolve<ProfileStatisticsService>().Statistics;
        var drones = game.Resolve<ConstructorContext>().Assemblies.Value;
        // Changes the object that the service itself holds, while the profile is open. The screen
        // must pick this up when it is next opened.
        statistics.TotalCrashesCount = 12345;
        // Two modes tie at 9 seconds, and Fly By Wire is expected to win over Manual.
        statistics.ControlModeUsageSeconds = new()
        {
            [ControlsMode.Arcade] = 5,
            [ControlsMode.FlyByWire] = 9,
            [ControlsMode.Manual] = 9,
        };
        // The longest time belongs to a drone that no longer exists. It has to be passed over,
        // which leaves the second drone with 2 seconds against 1.
        statistics.AssemblyUsageBySeconds = new()
        {
            ["deleted"] = 99,
            [drones[0].AssemblyId] = 1,
            [drones[1].AssemblyId] = 2,
        };
        game.Click("Назад").Click("Профиль");

        Assert.Equal("12345", game.TextAfter("Всего Аварий:"));
        Assert.Equal("Fly By Wire", game.TextAfter("Любимый тип управления:"));
        Assert.Equal(drones[1].DisplayName, game.TextAfter("Любимый дрон:"));
    }

    /// <summary>
    /// Seconds are cut, not rounded: 3725.9 is 1 hour, 2 minutes and 5 seconds. Hours run on past
    /// 24, metres turn into kilometres with one decimal, and negative or non-finite values count as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(999.4, "00:16:39", "999 м")]
    [InlineData(3725.9, "01:02:05", "3.7 км")]
    [InlineData(360000, "100:00:00", "360.0 км")]
    [InlineData(-1, "00:00:00", "0 м")]
    [InlineData(double.NaN, "00:00:00", "0 м")]
    [InlineData(double.PositiveInfinity, "00:00:00", "0 м")]
    public void Durations_and_distances_are_written_plainly(double value, string duration, string distance)
    {
        Assert.Equal(duration, ProfileDetailsScreenEntity.FormatDuration(value));
        Assert.Equal(distance, ProfileDetailsScreenEntity.FormatDistance(value));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_window_of_any_shape_is_filled_down_to_the_margin_by_the_settings_the_drones_and_the_frames(
        int width,
        int height
    )
    {
        using var game = TestGame.InLobby(new DriverOptions { Size = new(width, height) });
        // Collects all the screens first, so that one run reports each that misses the margin.
        var ends = new Dictionary<string, float>();
        game.Click("Настройки");
        foreach (var tab in (string[])["Общие", "Графика", "Контроллер", "Клавиатура", "Сенсор"])
            ends[tab] = LowestPanel(game.Click(tab));
        ends["drones"] = LowestPanel(game.Click("Назад").Click("Конструктор"));
        ends["frames"] = LowestPanel(game.Click("Новая сборка"));

        var margin = game.Host.UI.Size.Y - Theme.PageMargin;
        // Allows one unit of deviation either way. The text of an offending screen gives its name
        // and where it ended.
        Assert.Empty(ends.Where(end => MathF.Abs(end.Value - margin) > 1).Select(end => $"{end.Key}: {end.Value}"));
    }

    // The lowest edge of what is painted on the top screen, the screen's own ground aside.
    private static float LowestPanel(GameDriver game) =>
        game
            .Host.UI.TopModal!.ShownWidgets()
            .Where(widget => widget.Background.A > 0 || widget is Button { Style.Fill.A: > 0 })
            .Where(widget => widget.Bounds.Height < game.Host.UI.Size.Y)
            .Max(widget => widget.Bounds.Bottom);
}

using Zephlin.Playtest.Scripting;

namespace Zephlin.Tests.Playtest;

public class ScriptPlayerTests
{
    [Fact]
    public void The_menu_behind_the_sign_in_is_neither_seen_nor_flown_from_until_the_pilot_is_in()
    {
        using var game = new GameDriver(DriverOptions.Demo).Start();

        Assert.DoesNotContain("Миссии", Play(game, "click Логин", "texts"));
        Assert.Contains("Sign in first", Assert.Throws<DriverException>(() => Play(game, "map TestScene")).Message);

        var output = Play(game, "type coach", "key Tab", "type demo", "click Войти", "click миссии", "texts");
        Assert.Contains("text: Первый взлёт", output);
    }

    [Theory]
    [InlineData("key 77", "There is no key 77.")]
    [InlineData("fly", "There is no such step.")]
    [InlineData("click Миссии 2", "a control \"Миссии\"")]
    public void A_failed_step_names_its_line_and_lists_the_screen(string step, string reason)
    {
        using var game = TestGame.InLobby();

        var message = Assert.Throws<DriverException>(() => Play(game, "# a comment", step)).Message;

        Assert.StartsWith($"Line 2 failed: {step}\n", message);
        Assert.Contains(reason, message);
        Assert.Contains("\ntext: Конструктор\n", message);
    }

    private static string Play(GameDriver game, params string[] steps)
    {
        var output = new StringWriter();
        new ScriptPlayer(game, output).Play(new StringReader(string.Join('\n', steps)));
        return output.ToString();
    }
}

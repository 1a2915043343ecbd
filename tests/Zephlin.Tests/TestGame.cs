namespace Zephlin.Tests;

/// <summary>The real game, undrawn and with its devices in memory. An error in its log that was not expected fails the test.</summary>
public sealed partial class TestGame : GameDriver
{
    private readonly List<string> _expectedErrors = [];

    private TestGame(DriverOptions? options)
        : base(options ?? new DriverOptions()) { }

    /// <summary>A host with no game in it, for a test of the engine or of one component.</summary>
    public static TestGame Empty(DriverOptions? options = null) => new(options);

    public static TestGame InLobby(DriverOptions? options = null)
    {
        var game = new TestGame(options);
        game.Start().UntilLobby();
        return game;
    }

    /// <summary>Quits, and starts again on the same data. Dispose the new game before this one.</summary>
    public TestGame Restarted(DriverOptions? options = null)
    {
        Close();
        return InLobby((options ?? new DriverOptions()) with { DataDirectory = DataDirectory });
    }

    /// <summary>By the end of the test the log must have an error with this text in it.</summary>
    public TestGame ExpectError(string text)
    {
        _expectedErrors.Add(text);
        return this;
    }

    /// <summary>From now on every save fails, as it would in a read-only data folder.</summary>
    public TestGame WithUnwritableData()
    {
        Directory.CreateDirectory(Path.Combine(DataDirectory, Preferences.FileName + ".tmp"));
        return ExpectError(Preferences.FileName);
    }

    public override void Dispose()
    {
        base.Dispose();
        if (Log.Errors.FirstOrDefault(error => !_expectedErrors.Exists(error.Contains)) is { } unexpected)
            Assert.Fail($"Unexpected error in the log: {unexpected}");
        if (_expectedErrors.Find(text => !Log.Errors.Any(error => error.Contains(text))) is { } missing)
            Assert.Fail($"The log has no error \"{missing}\".");
    }
}

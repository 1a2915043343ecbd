namespace Zephlin.Scripts.UI;

/// <summary>Lets the calibration and binding screens tell the settings screen that they have stored a change.</summary>
public sealed class SettingsContext : BaseDisposable
{
    public SettingsContext() => this.AddDisposables(RefreshRequested);

    public ReactiveCommand RefreshRequested { get; } = new();
}

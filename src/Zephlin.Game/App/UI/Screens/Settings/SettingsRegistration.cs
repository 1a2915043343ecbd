namespace Zephlin.Scripts.UI;

/// <summary>The settings screen with its pop-ups and the common ones, which the lobby and every map register alike.</summary>
public static class SettingsRegistration
{
    public static void AddSettingsScreens(this ScopeBuilder builder)
    {
        builder.Scoped<SettingsContext>();
        builder.Scoped<SettingsScreenEntity>().AsInterfaces();
        builder.Scoped<NotificationPopUpScreenEntity>().AsInterfaces();
        builder.Scoped<AxesCalibrationScreenEntity>().AsInterfaces();
        builder.Scoped<AxisBindingScreenEntity>().AsInterfaces();
        builder.Scoped<ButtonBindingScreenEntity>().AsInterfaces();
        builder.Scoped<OptionSelectionPopUpScreenEntity>().AsInterfaces();
    }
}

using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Graphics;

/// <summary>How the game takes the screen, and how often it draws.</summary>
public sealed class DisplaySettingsStorageData : BaseStorageData
{
    /// <summary>The <see cref="FpsLimit"/> that follows the screen's refresh rate.</summary>
    public const int UnlimitedFps = -1;

    public int Width { get; set; } = 1920;

    public int Height { get; set; } = 1080;

    public DisplayMode DisplayMode { get; set; } = DisplayMode.Borderless;

    public bool VSync { get; set; }

    public int FpsLimit { get; set; } = 60;

    public DisplaySettingsStorageData Copy() => (DisplaySettingsStorageData)MemberwiseClone();
}

namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>The line to fly, shown while its track is raced.</summary>
public interface ITrackPathView
{
    void Show();

    void Hide();
}

using Zephlin.Scripts.Core.Map.Race;

namespace Zephlin.Scripts.Core.Map;

/// <summary>The race tracks of the loaded map. An unknown id is an error.</summary>
public interface ITrackProvider
{
    TrackBehaviour GetTrackById(string trackId);

    void SetVisibleOnly(string trackId);

    void SetAllVisible(bool isVisible);
}

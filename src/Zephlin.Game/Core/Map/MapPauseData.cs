namespace Zephlin.Scripts.Core.Map;

/// <summary>How the map is to be paused.</summary>
/// <param name="ShowPauseMenu">Off for a pause that the game makes itself: under a banner, during a reset.</param>
public readonly record struct MapPauseData(bool ShowPauseMenu);

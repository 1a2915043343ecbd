/*
 * Collects the scene's tracks and spawn points into dictionaries by id, and serves lookups and
 * track visibility from them. Initialize must run first: until then both dictionaries are empty
 * and a lookup by id throws. It also initializes the capture context.
 */
using Zephlin.Scripts.Core.Map.Capturing;
using Zephlin.Scripts.Core.Map.Delivery;
using Zephlin.Scripts.Core.Map.Race;
using Zephlin.Scripts.Extensions;

namespace Zephlin.Scripts.Core.Map;

/// <summary>Hands a map's objects to the game. Every map scene has one.</summary>
public sealed class MapSceneContext : Component, ITrackProvider, ISpawnPointProvider
{
    private readonly Dictionary<string, TrackBehaviour> _tracks = [];
    private Dictionary<string, SpawnPointBehaviour> _spawnPoints = [];

    public required SceneObject DronesContainer { get; init; }
    public required MapBounds Bounds { get; init; }
    public required CaptureMapSceneContext CaptureContext { get; init; }
    public required DeliveryMapSceneContext DeliveryContext { get; init; }
    public required RaceCheckpointIndicator RaceCheckpointIndicator { get; init; }

    /// <summary>Finds the scene's tracks, spawn points and targets. Two spawn points with one id are an error.</summary>
    public void Initialize()
    {
        var tracks = this.GetAllComponentsInScene<TrackBehaviour>();
        foreach (var track in tracks)
        {
            track.Initialize();
            // The indexer overwrites, so of two tracks with one id the one found later is kept,
            // whereas ToDictionary below throws on a repeated spawn id.
            _tracks[track.Data.Id] = track;
        }

        _spawnPoints = this.GetAllComponentsInScene<SpawnPointBehaviour>().ToDictionary(point => point.SpawnId);
        CaptureContext.Initialize();
        Log.Info($"[MapSceneContext] Initialized! Tracks:{tracks.Count}");
    }

    public SpawnPointData GetSpawnPoint(string id) =>
        _spawnPoints.GetValueOrDefault(id)?.GetPointData()
        ?? throw new KeyNotFoundException($"SpawnPoint with id '{id}' not found!");

    public TrackBehaviour GetTrackById(string trackId) =>
        _tracks.GetValueOrDefault(trackId) ?? throw new KeyNotFoundException($"Track with id '{trackId}' not found!");

    public void SetVisibleOnly(string trackId)
    {
        // Looked up before the loop, so an unknown id throws while the visibility of the tracks is
        // still unchanged.
        var shown = GetTrackById(trackId);
        foreach (var track in _tracks.Values)
            track.SetVisible(track == shown);
    }

    public void SetAllVisible(bool isVisible)
    {
        foreach (var track in _tracks.Values)
            track.SetVisible(isVisible);
    }
}

/*
 * Start reads the stored modes, the setters change and save them, and ResolveInitialControlsMode
 * picks the one that a map load asks for. Before Start the modes are those of a new
 * GameplaySettingsStorageData, so a change made earlier would be replaced by the stored document.
 */
using Zephlin.Scripts.Core;
using Zephlin.Scripts.UserProfile;

namespace Zephlin.Scripts.Storage;

/// <summary>
/// Keeps the two default control modes, saving each change at once. A save logs its own failure and hands it on in
/// the task that the change returns.
/// </summary>
public sealed class GameplaySettingsService(IProfileRepository profile) : IStartable
{
    public const string STORAGE_KEY = "GameplaySettingsStorageData";

    private GameplaySettingsStorageData _data = new();

    public ControlsMode DefaultControlsMode => _data.DefaultControlsMode;

    public ControlsMode ControllerDefaultControlsMode => _data.ControllerDefaultControlsMode;

    public void Start()
    {
        _data = profile.GetOrNew<GameplaySettingsStorageData>(STORAGE_KEY);
        // A stored number that is no longer a defined mode becomes Arcade. The correction stays in
        // memory until the next save.
        _data.DefaultControlsMode = Normalized(DefaultControlsMode);
        _data.ControllerDefaultControlsMode = Normalized(ControllerDefaultControlsMode);
    }

    public ControlsMode ResolveInitialControlsMode(bool useControllerMode) =>
        useControllerMode ? ControllerDefaultControlsMode : DefaultControlsMode;

    public Task SetDefaultControlsMode(ControlsMode mode)
    {
        // An unknown mode is only logged, and the current mode again needs no write; both return a
        // completed task.
        if (!Enum.IsDefined(mode))
        {
            Log.Error($"[GameplaySettingsService] Unknown controls mode: {mode}.");
        }
        else if (mode != DefaultControlsMode)
        {
            _data.DefaultControlsMode = mode;
            return Save();
        }

        return Task.CompletedTask;
    }

    public Task SetControllerDefaultControlsMode(ControlsMode mode)
    {
        if (!Enum.IsDefined(mode))
        {
            Log.Error($"[GameplaySettingsService] Unknown controller controls mode: {mode}.");
        }
        else if (mode != ControllerDefaultControlsMode)
        {
            _data.ControllerDefaultControlsMode = mode;
            return Save();
        }

        return Task.CompletedTask;
    }

    private static ControlsMode Normalized(ControlsMode mode) => Enum.IsDefined(mode) ? mode : ControlsMode.Arcade;

    private Task Save()
    {
        var save = profile.SetAndSaveAsync(STORAGE_KEY, _data);
        // Forget handles the failure for callers who ignore the returned task. The new mode stays
        // in memory even if the save fails.
        save.Forget(error => Log.Error($"Failed to save gameplay settings: {error}"));
        return save;
    }
}

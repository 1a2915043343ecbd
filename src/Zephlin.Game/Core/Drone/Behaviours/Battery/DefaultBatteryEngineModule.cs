/*
 * Runs a battery from lifetimes in minutes instead of a capacity. Each Update picks a lifetime
 * from the motor output, takes the step's share off BatteryTarget and lets Battery follow it
 * through the configured filter, from which IsEmpty and CurrentNormalized are read. BatteryTarget
 * is a share of the amplitude and Battery is on the amplitude's scale. The constructor sets only
 * the target; DroneEngineBehaviour.Initialize derives the first Battery from it, so this module
 * must be built before that call.
 */
namespace Zephlin.Scripts.Core.Drone.Behaviours.Battery;

/// <summary>The battery of a drone that was given none: it lasts as the settings say, the shorter the higher the load.</summary>
public sealed class DefaultBatteryEngineModule : IBatteryEngineModule
{
    private const float EmptyCharge = 0.01f;

    private readonly BatterySettings _config;
    private readonly DroneEngineData _engine;

    public DefaultBatteryEngineModule(DroneData drone, DroneEngineData engine)
    {
        _config = drone.Settings.Battery;
        _engine = engine;
        engine.BatteryTarget = _config.StartBattery;
        if (drone.Settings.Engine.Enabled && !_config.Enabled)
            CurrentNormalized = EmptyCharge;
        Log.Info($"Engine uses:{nameof(DefaultBatteryEngineModule)}");
    }

    public float CurrentNormalized { get; private set; }

    public bool IsEmpty => _engine.Battery <= EmptyCharge;

    public void Update(float engineReNormalized, float deltaTime)
    {
        // Squaring the output keeps light loads cheap: with a MaxTime of 10 and a MinTime of 2,
        // half output gives 10 - 8 * 0.25 = 8 minutes.
        var minutes = float.Lerp(_config.MaxTime, _config.MinTime, engineReNormalized * engineReNormalized);
        var isDraining = (_config.MaxTime > 0 || _config.MinTime > 0) && _engine.Engine != 0;
        _engine.BatterylFlow = isDraining ? deltaTime / (minutes * TimeSpan.SecondsPerMinute) : 0;
        _engine.BatteryTarget = MathF.Max(0, _engine.BatteryTarget - _engine.BatterylFlow);
        _engine.Battery = _config.Stats.Filter(_engine.Battery, _config.Stats.Amplitude * _engine.BatteryTarget);
        if (IsEmpty)
            _engine.Battery = 0;

        CurrentNormalized = _engine.Battery / _config.Stats.Amplitude;
        Log.Info(
            Invariant(
                $"battery values Battery:{_engine.Battery} BatteryTarget:{_engine.BatteryTarget} BatteryFlow:{_engine.BatterylFlow} currentNormalized:{CurrentNormalized}"
            )
        );
    }

    public void StartForcedDischarge() => throw new NotSupportedException();

    public void CancelForcedDischarge() => throw new NotSupportedException();

    public void ResetRuntimeState() => throw new NotSupportedException();
}

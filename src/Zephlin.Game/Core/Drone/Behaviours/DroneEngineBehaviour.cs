/*
 * Turns stick input and airspeed into a motor load that drives the propeller views, engine sound,
 * battery and temperature. OnUpdate writes the load to EngineTarget and spins the propellers with
 * it. OnFixedUpdate filters the target into Engine and derives _engineReNormalized, which the
 * battery and temperature then use, so UpdateEngine has to come first. The readings are shared
 * through DroneEngineData, and Initialize must run before either tick.
 */
using Zephlin.Scripts.Core.Drone.Behaviours;
using Zephlin.Scripts.Core.Drone.Behaviours.Battery;
using Zephlin.Scripts.Core.Input;

namespace Zephlin.Scripts.Core.Drone;

/// <summary>The motors as they are seen, heard and felt by the battery. It is the flight model that pushes the drone.</summary>
public sealed class DroneEngineBehaviour : Component, IExecuteOnUpdate, IExecuteOnFixedUpdate
{
    /// <summary>The speed, for each unit of thrust, that loads the motors as much as a full stick.</summary>
    private const float FullLoadMetresPerSecond = 13;
    private const float Silence = 0.01f;
    private const float CoolingFactor = 3;
    private const float OverheatingFactor = 1.5f;

    private DroneData _drone = null!;
    private DroneEngineData _engine = null!;
    private IDroneSounds _sounds = null!;
    private DroneInputHandler _inputHandler = null!;
    private FlightStatsConfig _flightStatsConfig = null!;
    private IBatteryEngineModule _battery = null!;
    private DronePropellerView[] _propellersView = [];

    /// <summary>The filtered output, back on the scale of 0 to 1.</summary>
    private float _engineReNormalized;

    private DroneSettings Settings => _drone.Settings;

    private bool IsBatteryInUseAndEmpty => Settings.Battery.Enabled && _battery.IsEmpty;

    public void Initialize(
        DroneData drone,
        DroneInputHandler inputHandler,
        IDroneSounds sounds,
        DroneEngineData engineData,
        FlightStatsConfig flightStatsConfig,
        IBatteryEngineModule battery,
        DronePropellerView[] propellersView
    )
    {
        _drone = drone;
        _inputHandler = inputHandler;
        _sounds = sounds;
        _engine = engineData;
        _flightStatsConfig = flightStatsConfig;
        _battery = battery;
        _propellersView = propellersView;
        // Starting the filtered reading at its target keeps it from creeping there over the first
        // steps. The battery module must have set BatteryTarget by now.
        _engine.Battery = _engine.BatteryTarget * Settings.Battery.Stats.Amplitude;
    }

    public void OnUpdate()
    {
        // Checked before UpdateRPM, so that a flight ended here already gets a load of zero in
        // this frame.
        if (IsBatteryInUseAndEmpty)
            _drone.Status.TryDisableFlightStatus(FailureSource.BatteryDischarged);

        UpdateRPM();
        SpinPropellers(_inputHandler.GetInputForce().Y >= 0 ? _engine.EngineTarget : -_engine.EngineTarget);
    }

    public void OnFixedUpdate()
    {
        if (Settings.Engine.Enabled)
            UpdateEngine(Settings.Engine.Stats);
        if (Settings.Battery.Enabled)
            _battery.Update(_engineReNormalized, GameClock.StepDuration);
        if (Settings.Temperature.Enabled)
            UpdateTemperature(Settings.Temperature);
    }

    public void ResetRuntimeState()
    {
        _engine.Temperature = 0;
        _engine.Engine = 0;
        _engine.EngineTarget = DroneEngineData.InitialEngineTarget;
        if (Settings.Battery.Enabled)
            _battery.ResetRuntimeState();
        SpinPropellers(0);
    }

    private void UpdateRPM() => _engine.EngineTarget = _drone.Status.FlightDisabled ? 0 : MotorLoad();

    private float MotorLoad()
    {
        var idle = Settings.Engine.IdleEngine / Settings.Engine.Stats.Amplitude;
        var fullLoadSpeed = FullLoadMetresPerSecond * Settings.ThrustFactor * _flightStatsConfig.AirSpeed.Amplitude;
        var airflow = fullLoadSpeed > 0 ? _drone.FlightStats.AbsSpeed / fullLoadSpeed : 0;
        // The mean of stick force, stick torque and airflow fills the range above idle. With an
        // idle of 0.1, a force of 1, no torque and an airflow of 0.5, demand is 0.5 and the load
        // 0.1 + 0.5 * 0.9 = 0.55. Long stick vectors or high speed can take it past 1, which
        // UpdateEngine caps.
        var demand = (_inputHandler.GetInputForce().Length() + _inputHandler.GetInputTorque().Length() + airflow) / 3;
        return idle + demand * (1 - idle);
    }

    private void SpinPropellers(float load)
    {
        foreach (var propeller in _propellersView)
            propeller.SetEngineFactor(load);
    }

    private void UpdateEngine(StatValue stats)
    {
        _engine.EngineTarget = _battery.IsEmpty ? 0 : MathF.Min(MathF.Abs(_engine.EngineTarget), 1);
        _engine.Engine = stats.Filter(
            _engine.Engine,
            stats.Amplitude * Scalar.Clamp01(_engine.EngineTarget + stats.Offset)
        );
        // Cuts off the filter's tail once the motors are told to stop. DefaultBatteryEngineModule
        // compares Engine with exactly 0 to decide whether to drain, so a leftover trace would
        // keep using charge.
        if (_engine is { Engine: < Silence, EngineTarget: 0 })
            _engine.Engine = 0;

        _engineReNormalized = Scalar.Clamp01((_engine.Engine - stats.Offset) / stats.Amplitude);
        if (IsBatteryInUseAndEmpty)
            _engine.Engine = 0;
        UpdateEngineSound();
    }

    private void UpdateEngineSound()
    {
        if (!_sounds.IsEnginePlaying && _engine.EngineTarget > 0)
            _sounds.PlayEngine();

        // The sound follows the filtered output, not the target, so it winds down with the motors
        // instead of cutting out when the target drops.
        if (_engineReNormalized > Silence)
            _sounds.SetEnginePitch(_engineReNormalized);
        else
            _sounds.StopEngine();
    }

    private void UpdateTemperature(TemperatureSettings settings)
    {
        // Heating is per minute and this is one step's part of it: a heating of 1 and a TempFlow
        // of 1 over a step of 0.02 s add about 0.00033.
        var change = Heating(settings) * settings.TempFlow * GameClock.StepDuration / TimeSpan.SecondsPerMinute;
        _engine.TemperatureTarget = Scalar.Clamp01(_engine.TemperatureTarget + change);
        _engine.Temperature = settings.Stats.Follow(_engine.Temperature, _engine.TemperatureTarget);
    }

    /// <summary>The temperature's change per minute, on the scale of 0 to 1.</summary>
    private float Heating(TemperatureSettings settings)
    {
        var load = _engineReNormalized;
        var temperature = _engine.TemperatureTarget;
        // At or above the critical load the rise ignores the present temperature, so it does not
        // level off before the clamp at 1. A load of 0.9 heats by 1.35 a minute.
        if (!IsBatteryInUseAndEmpty && load >= Settings.Engine.CriticalEngine / Settings.Engine.Stats.Amplitude)
            return load * OverheatingFactor;
        // With no power the pull is towards 0 rather than idle, and it weakens as the motors cool:
        // 0.5 falls at 1.5 a minute, 0.1 at 0.3.
        if (IsBatteryInUseAndEmpty || _engine.EngineTarget == 0)
            return -temperature * CoolingFactor;

        var idle = settings.IdleTemperature / settings.Stats.Amplitude;
        // Cooling heads for idle at triple rate, while warming heads for the load. With an idle of
        // 0.2 and a temperature of 0.5, a load of 0.4 gives (0.2 - 0.5) * 3 = -0.9 and a load of
        // 0.7 gives +0.2.
        return load < idle || load < temperature ? (idle - temperature) * CoolingFactor : load - temperature;
    }
}

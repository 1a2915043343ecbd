/*
 * Keeps an assembly's charge and publishes it to the shared DroneEngineData. The constructor fills
 * the battery through ResetRuntimeState, Update takes off one step's drain, and both end in
 * SetCharge, which writes the charge, flow, target and percentage together so that the readings
 * agree. The forced-discharge flag lives in the shared data and only selects the rate that the
 * next Update uses.
 */
using Zephlin.Scripts.Core.Constructor;

namespace Zephlin.Scripts.Core.Drone.Behaviours.Battery;

/// <summary>An assembly's battery. It drains at the motors' rated consumption, whatever the throttle.</summary>
public sealed class BatteryPartEngineModule : IBatteryEngineModule
{
    private const float EmptyCapacity = 0.01f;

    private readonly BatteryStats _stats;
    private readonly DroneEngineData _engineData;

    // A step's drain is a few millionths of the charge, which single precision would round by whole percents.
    private double _currentCapacity;

    public BatteryPartEngineModule(DroneAssemblyStats stats, DroneEngineData engineData)
    {
        _stats = stats.BatteryStats;
        _engineData = engineData;
        ResetRuntimeState();
        Log.Info($"Engine uses:{nameof(BatteryPartEngineModule)}");
    }

    public float CurrentNormalized => _stats.TotalCapacity > 0 ? (float)(_currentCapacity / _stats.TotalCapacity) : 0;

    public bool IsEmpty => _currentCapacity <= EmptyCapacity;

    public void Update(float engineReNormalized, float deltaTime)
    {
        if (_currentCapacity <= 0)
            return;

        // The forced rate is a share of the total, so its duration does not depend on the
        // battery's size: a capacity of 200 at 5 percent per second loses 10 a second and lasts 20
        // seconds from full.
        var rate = _engineData.IsForcedBatteryDischargeActive
            ? _stats.TotalCapacity * _stats.ForcedConsumptionPercentPerSecond / 100
            : _stats.ConsumptionPerSecond;
        SetCharge(Math.Max(0, _currentCapacity - rate * deltaTime), rate);
    }

    public void StartForcedDischarge() => _engineData.IsForcedBatteryDischargeActive = true;

    public void CancelForcedDischarge() => _engineData.IsForcedBatteryDischargeActive = false;

    public void ResetRuntimeState()
    {
        CancelForcedDischarge();
        SetCharge(_stats.TotalCapacity, flow: 0);
    }

    private void SetCharge(double capacity, float flow)
    {
        _currentCapacity = capacity;
        _engineData.BatterylFlow = flow;
        _engineData.BatteryTarget = CurrentNormalized;
        _engineData.Battery = 100 * CurrentNormalized;
    }
}

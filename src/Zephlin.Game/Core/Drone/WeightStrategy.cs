namespace Zephlin.Scripts.Core;

/// <summary>When a load changes the drone's mass.</summary>
public enum WeightStrategy
{
    Instant = 0,

    /// <summary>At the end of the drone's next physics step, after that step's forces.</summary>
    NextFixedUpdate = 1,
}

namespace Zephlin.Scripts.Core.Map.SpecialActions;

/// <summary>Stages one mishap of a mission.</summary>
public interface ISpecialActionHandler : IDisposable
{
    /// <summary>Begins to wait for the moment to strike.</summary>
    void Start();

    /// <summary>Stops waiting, and undoes the mishap if it has struck.</summary>
    void Stop();
}

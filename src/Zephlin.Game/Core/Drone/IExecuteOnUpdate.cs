namespace Zephlin.Scripts.Core;

/// <summary>A part of the drone that its root runs once a frame.</summary>
public interface IExecuteOnUpdate
{
    void OnUpdate();
}

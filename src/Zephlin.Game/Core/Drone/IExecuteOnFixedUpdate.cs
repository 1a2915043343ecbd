namespace Zephlin.Scripts.Core;

/// <summary>A part of the drone that its root runs once a physics step.</summary>
public interface IExecuteOnFixedUpdate
{
    void OnFixedUpdate();
}

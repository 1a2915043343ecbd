namespace Zephlin.Scripts.StateMachine;

/// <summary>A state of the application, however it is entered.</summary>
public interface IExitableState
{
    void Exit();
}

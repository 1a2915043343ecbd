namespace Zephlin.Scripts.StateMachine;

/// <summary>A state that needs nothing on entry.</summary>
public interface IState : IExitableState
{
    void Enter();
}

namespace Zephlin.Scripts.StateMachine;

public interface IState : IExitableState
{
    void Enter();
}

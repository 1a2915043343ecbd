namespace Zephlin.Scripts.StateMachine;

public interface IExitableState
{
    void Exit();
}

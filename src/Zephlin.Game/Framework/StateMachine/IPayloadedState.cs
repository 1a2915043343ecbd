namespace Zephlin.Scripts.StateMachine;

public interface IPayloadedState<in TPayload> : IExitableState
{
    void Enter(TPayload payload);
}

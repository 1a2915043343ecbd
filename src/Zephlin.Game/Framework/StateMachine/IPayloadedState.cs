namespace Zephlin.Scripts.StateMachine;

/// <summary>A state that is handed something on entry.</summary>
public interface IPayloadedState<in TPayload> : IExitableState
{
    void Enter(TPayload payload);
}

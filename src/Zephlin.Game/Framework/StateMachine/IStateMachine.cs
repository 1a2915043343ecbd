namespace Zephlin.Scripts.StateMachine;

/// <summary>Entering a state exits the current one first, at once: there is no queue.</summary>
public interface IStateMachine
{
    void Register(IExitableState state);

    void Enter<TState>()
        where TState : class, IState;

    void Enter<TState, TPayload>(TPayload payload)
        where TState : class, IPayloadedState<TPayload>;
}

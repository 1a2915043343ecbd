/*
 * Finds states by type and switches between them: both Enter overloads go through ChangeTo, which
 * exits the old state, and then call the new state's own Enter.
 */
namespace Zephlin.Scripts.StateMachine;

/// <summary>Keeps one state of each type, and which of them is current.</summary>
public sealed class StateMachine : IStateMachine, IDisposable
{
    private readonly Dictionary<Type, IExitableState> _states = [];

    public IExitableState? CurrentState { get; private set; }

    /// <summary>
    /// Keyed by the concrete class, so Enter must name that class; a second state of it throws.
    /// </summary>
    public void Register(IExitableState state) => _states.Add(state.GetType(), state);

    public void Enter<TState>()
        where TState : class, IState => ChangeTo<TState>().Enter();

    public void Enter<TState, TPayload>(TPayload payload)
        where TState : class, IPayloadedState<TPayload> => ChangeTo<TState>().Enter(payload);

    public void Dispose() => _states.Clear();

    private TState ChangeTo<TState>()
        where TState : class, IExitableState
    {
        CurrentState?.Exit();
        // Set before the new state's Enter runs, so an Enter that changes state again exits this
        // one.
        return (TState)(CurrentState = _states[typeof(TState)]);
    }
}

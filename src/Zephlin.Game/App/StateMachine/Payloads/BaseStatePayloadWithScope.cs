namespace Zephlin.Scripts.App.StateMachine;

/// <summary>A loading state gets the app scope to build under; the state after it gets what was built, and ends it.</summary>
public abstract record BaseStatePayloadWithScope(Scope Scope);

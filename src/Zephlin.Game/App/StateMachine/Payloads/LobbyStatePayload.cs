using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.StateMachine;

/// <summary>A loaded lobby's scope, and the screens to reopen in it.</summary>
public sealed record LobbyStatePayload(Scope Scope, IUIRoute? ReturnRoute) : BaseStatePayloadWithScope(Scope);

using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.StateMachine;

/// <summary>The app scope, and the screens to reopen once the lobby is loaded.</summary>
public sealed record LoadLobbyPayload(Scope Scope, IUIRoute? ReturnRoute) : BaseStatePayloadWithScope(Scope);

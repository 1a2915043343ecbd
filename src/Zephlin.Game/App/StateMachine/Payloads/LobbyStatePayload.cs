using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.StateMachine;

public sealed record LobbyStatePayload(Scope Scope, IUIRoute? ReturnRoute) : BaseStatePayloadWithScope(Scope);

using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.StateMachine;

public sealed record LoadLobbyPayload(Scope Scope, IUIRoute? ReturnRoute) : BaseStatePayloadWithScope(Scope);

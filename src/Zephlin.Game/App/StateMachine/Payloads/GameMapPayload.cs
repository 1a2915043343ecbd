using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.StateMachine;

public sealed record GameMapPayload(Scope Scope, IUIRoute? ReturnRoute, IUIRoute? ReturnRouteOverride)
    : BaseStatePayloadWithScope(Scope);

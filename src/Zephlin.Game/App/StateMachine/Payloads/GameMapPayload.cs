using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.StateMachine;

/// <summary>A loaded map's scope, and the ways back to the lobby.</summary>
public sealed record GameMapPayload(Scope Scope, IUIRoute? ReturnRoute, IUIRoute? ReturnRouteOverride)
    : BaseStatePayloadWithScope(Scope);

using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.StateMachine;

/// <summary>The flight to load, and the ways back to the lobby.</summary>
public sealed record LoadGameMapPayload(
    Scope Scope,
    GameEntryData EntryData,
    IUIRoute? ReturnRoute,
    IUIRoute? ReturnRouteOverride
) : BaseStatePayloadWithScope(Scope);

using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.App.StateMachine;

public sealed record LoadGameMapPayload(
    Scope Scope,
    GameEntryData EntryData,
    IUIRoute? ReturnRoute,
    IUIRoute? ReturnRouteOverride
) : BaseStatePayloadWithScope(Scope);

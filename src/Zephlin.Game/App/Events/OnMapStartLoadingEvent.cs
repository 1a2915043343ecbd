using Zephlin.Scripts.Core.GameEntry;
using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts;

/// <summary>Asks the lobby for a flight. On the way back the override wins over every other route.</summary>
public readonly record struct OnMapStartLoadingEvent(
    GameEntryData? EntryData,
    IUIRoute? DefaultReturnRoute = null,
    IUIRoute? ReturnRouteOverride = null
) : IMessage;

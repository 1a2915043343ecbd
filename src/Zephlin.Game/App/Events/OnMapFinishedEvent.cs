using Zephlin.Scripts.Framework.Messages;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts;

/// <summary>The pilot leaves the map for the lobby.</summary>
public readonly record struct OnMapFinishedEvent(IUIRoute? ReturnRouteOverride = null) : IMessage;

using Zephlin.Scripts.Core.Constructor;
using Zephlin.Scripts.Core.GameEntry;

namespace Zephlin.Scripts.App.StateMachine;

/// <summary>Lets the lobby and the map's load agree on which drone flies.</summary>
internal static class EntryAssemblyExtensions
{
    /// <summary>The assembly that an entry names, or the current one when it names none.</summary>
    public static DroneAssemblyData? GetAssemblyFor(this ConstructorContext constructor, GameEntryData entry) =>
        string.IsNullOrEmpty(entry.AssemblyId)
            ? constructor.GetCurrentAssemblyFromId()
            : constructor.GetAssemblyById(entry.AssemblyId);
}

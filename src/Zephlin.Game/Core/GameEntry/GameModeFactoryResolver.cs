/*
 * Indexes the factories by Mode at construction, where two with the same mode throw; asking for a
 * mode without a factory throws in GetFactory.
 */
namespace Zephlin.Scripts.Core.GameEntry;

/// <summary>Finds the one factory of a game mode.</summary>
public sealed class GameModeFactoryResolver(IEnumerable<IGameModeFactory> factories) : IGameModeFactoryResolver
{
    private readonly Dictionary<GameMode, IGameModeFactory> _factories = factories.ToDictionary(factory =>
        factory.Mode
    );

    public IGameModeFactory GetFactory(GameMode mode) =>
        _factories.GetValueOrDefault(mode) ?? throw new NotSupportedException($"No factory for mode {mode}");
}

namespace Zephlin.Scripts.Core.GameEntry;

/// <summary>Finds the factory of a game mode.</summary>
public interface IGameModeFactoryResolver
{
    IGameModeFactory GetFactory(GameMode mode);
}

namespace Zephlin.Scripts.Core.GameEntry;

public interface IGameModeFactoryResolver
{
    IGameModeFactory GetFactory(GameMode mode);
}

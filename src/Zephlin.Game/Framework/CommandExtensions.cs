namespace Zephlin.Scripts.Framework;

/// <summary>Shorthands for commands that carry no value.</summary>
public static class CommandExtensions
{
    public static void Execute(this ReactiveCommand command) => command.Execute(Unit.Default);

    /// <summary>Makes a command that runs an action and lives as long as its owner.</summary>
    public static ReactiveCommand Command(this IDisposableOwner owner, Action action)
    {
        var command = new ReactiveCommand().AddTo(owner);
        command.Subscribe(_ => action());
        return command;
    }

    /// <inheritdoc cref="Command(IDisposableOwner, Action)"/>
    public static ReactiveCommand<T> Command<T>(this IDisposableOwner owner, Action<T> action)
    {
        var command = new ReactiveCommand<T>().AddTo(owner);
        command.Subscribe(action);
        return command;
    }
}

namespace Zephlin.Engine.Loop;

/// <summary>Starts tasks that nobody awaits, without losing their failures.</summary>
public static class FireAndForget
{
    /// <summary>Lets a task run unawaited. A cancellation is ignored and any other failure is logged.</summary>
    public static void Forget(this Task task) =>
        task.Forget(static error =>
        {
            if (error is not OperationCanceledException)
                Log.Exception(error);
        });

    /// <summary>Lets a task run unawaited and hands every failure, a cancellation included, to the handler.</summary>
    public static async void Forget(this Task task, Action<Exception> onFailure)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            onFailure(error);
        }
    }
}

using System.Runtime.ExceptionServices;

namespace Zephlin.Scripts.UI;

/// <summary>
/// The saves of one action of the pilot's. What they write is in force already, so the action goes on to its end
/// whatever they do, and then <see cref="Finish"/> tells the pilot once, however many of them failed.
/// </summary>
public sealed class ActionSaves(UINavigator navigator, FrameLoop loop)
{
    private ExceptionDispatchInfo? _failure;

    public async Task SaveAsync(Func<Task> save)
    {
        try
        {
            await save();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            _failure ??= ExceptionDispatchInfo.Capture(error);
        }
    }

    /// <summary>If a save failed: tells the pilot, and fails with the first error so that the action logs it.</summary>
    public void Finish()
    {
        if (_failure is not { } failure)
            return;

        _failure = null;
        TellAsync().Forget();
        failure.Throw();
    }

    // Once the frame's own screen changes are done: a screen pushed by the same click would hide the notice.
    private async Task TellAsync()
    {
        await loop.EndOfFrame();
        navigator.NotifyNotSaved();
    }
}

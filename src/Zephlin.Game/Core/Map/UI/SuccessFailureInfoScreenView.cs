/*
 * Shows one of two prebuilt variants and plays it in. ApplyPayload picks the variant, puts it at
 * its first frame and executes the command given to Initialize, so Initialize must come before the
 * first payload. The handler of that command calls RunAnimation, which drives ShowAt from the loop
 * and runs the callback at the end.
 */
using Zephlin.Scripts.Extensions;
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Map.UI;

/// <summary>A banner that grows, fades in and stays a moment. It plays on while the map is paused.</summary>
public sealed partial class SuccessFailureInfoScreenView : BaseScreenView, IScreenWithPayload<SuccessFailureInfoPayload>
{
    private const float DelayBeforeDetailedResultsSeconds = 1.5f;

    private static readonly Tween ResultsTween = new(Seconds: 0.25f, Ease.Out);

    private readonly Widget _successVariant;
    private readonly Widget _failVariant;
    /// <summary>
    /// Holds one animation at a time: a new one disposes the last, so two never drive the banner at
    /// once.
    /// </summary>
    private readonly SerialDisposable _resultsSequence;
    private Context _ctx;

    public SuccessFailureInfoScreenView()
        : base(UIRootContainerType.Screens)
    {
        _resultsSequence = new SerialDisposable().AddTo(this);
        IsModal = true;
        Add(_successVariant = SuccessVariant());
        Add(_failVariant = FailVariant());
    }

    private Widget CurrentVariant => _successVariant.Visible ? _successVariant : _failVariant;

    public void Initialize(Context ctx) => _ctx = ctx;

    public void ApplyPayload(SuccessFailureInfoPayload payload)
    {
        UpdateResults(payload.Success, payload.Time);
        _ctx.PayloadReceivedCommand.Execute(payload);
    }

    public void UpdateResults(bool success, TimeSpan time)
    {
        _successVariant.Visible = success;
        _failVariant.Visible = !success;
        _timerText.Text = time.ToRaceTimeString();
        // Comes after the variant is chosen, since ShowAt acts on the visible one.
        ShowAt(seconds: 0);
    }

    public void RunAnimation(Action? completeCallback)
    {
        var whole = new Tween(ResultsTween.Seconds + DelayBeforeDetailedResultsSeconds);
        _resultsSequence.Disposable = Host.Loop.Animate(
            whole,
            progress =>
            {
                ShowAt(progress * whole.Seconds);
                if (progress >= 1)
                    completeCallback?.Invoke();
            }
        );
    }

    private void ShowAt(float seconds)
    {
        // Scale plays from 0 to 0.25 s and opacity from 0.25 to 0.5 s; the other 1.25 s of the
        // 1.75 s are the stay. At 0.35 s, opacity takes the tween's value at 0.1 s.
        CurrentVariant.Scale = ResultsTween.ValueAt(seconds);
        CurrentVariant.Opacity = ResultsTween.ValueAt(Math.Max(0, seconds - ResultsTween.Seconds));
    }

    public readonly record struct Context(ReactiveCommand<SuccessFailureInfoPayload> PayloadReceivedCommand);
}

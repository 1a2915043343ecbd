/*
 * Wraps one widget, by default the spinner icon, and animates its rotation from OnShown until
 * OnHidden disposes the tween.
 */
namespace Zephlin.Scripts.UI;

/// <summary>A spinner: turns its target for as long as it is shown.</summary>
public sealed class UIRotateLoopTween : Widget
{
    private readonly Widget _target;
    private IDisposable? _rotationTween;

    public UIRotateLoopTween(Widget? target = null) => Add(_target = target ?? new Image(Icons.Spinner));

    public RotationMode RotationMode { get; init; } = RotationMode.WithDelay;

    public float RotationDuration { get; init; } = 1.2f;

    public float DelayBetweenRotations { get; init; } = 0.25f;

    public Ease Ease { get; init; } = Ease.InOut;

    public bool Clockwise { get; init; } = true;

    public bool IgnoreTimeScale { get; init; } = true;

    protected override void OnShown()
    {
        var turn = new Tween(RotationDuration, Ease, TweenRepeat.Restart)
        {
            PauseSeconds = RotationMode == RotationMode.WithDelay ? DelayBetweenRotations : 0,
            Unscaled = IgnoreTimeScale,
        };
        // Angles count from where the target stands now. Clockwise from 10 degrees, a done of 0.25
        // gives 100 and a done of 1 gives 370, which looks the same as 10, so the restart does not
        // jump.
        var start = _target.Rotation;
        _rotationTween = Host.Loop.Animate(turn, done => _target.Rotation = start + done * (Clockwise ? 360 : -360));
    }

    protected override void OnHidden() => _rotationTween?.Dispose();
}

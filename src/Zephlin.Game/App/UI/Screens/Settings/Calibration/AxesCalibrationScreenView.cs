/*
 * Draws the state of a calibration that the presenter drives. OnShown clears the page and executes
 * the request command; the presenter then calls ShowAxisStep, UpdateAxisProgress and ShowAxisDone
 * for each axis, and ShowDone at the end. The stored step index picks the stick and the direction,
 * so ShowAxisStep has to come before the progress calls of its step.
 */
using Zephlin.Scripts.Core;

namespace Zephlin.Scripts.UI;

/// <summary>Shows which stick to move which way, and how far the step has got. Being shown starts a calibration.</summary>
public sealed partial class AxesCalibrationScreenView : BaseScreenView
{
    private const float IdleStickOpacity = 0.35f;
    /// <summary>
    /// Compared with a squared length, so a stick value shorter than 0.00001 counts as absent.
    /// </summary>
    private const float LeastStickLengthSquared = 1e-10f;

    /// <summary>
    /// Null until Initialize; being shown before that requests nothing.
    /// </summary>
    private Context? _ctx;
    private int _currentStepIndex;

    public AxesCalibrationScreenView()
        : base(UIRootContainerType.Screens) => Add(Layout());

    /// <summary>
    /// Steps 0 and 1 belong to the left stick, 2 and 3 to the right one. Together with the even and
    /// odd split below, step 2 means the right stick's X, as in the presenter's Instructions.
    /// </summary>
    private bool IsLeftStickStep => _currentStepIndex < 2;

    private bool IsXAxisStep => _currentStepIndex % 2 == 0;

    public void Initialize(Context ctx)
    {
        _ctx = ctx;
        OnClick(_returnButton, ctx.ReturnCommand);
        ResetView();
    }

    public void ShowAxisStep(int index, int count, string text)
    {
        // Clears the step before first, or its arrows, its bright stick and its full bar would
        // stay on the page.
        ResetView();
        _currentStepIndex = index;
        _stepText.Text = $"{index + 1}/{count}";
        _currentAxisText.Text = text;
        ShowOnly(_startStepContainer);
        ShowStickHint();
    }

    public void UpdateAxisProgress(AxisCalibrationProgress progress)
    {
        // The first report replaces the start instruction; later ones find the progress panel
        // already shown.
        ShowOnly(_progressStepContainer);
        _progressStepImage.Fill = progress.Progress;

        // A radio's axes come without their sticks, so the step says which way the pointer goes.
        var pointer =
            progress.RawStickValue.LengthSquared() >= LeastStickLengthSquared
                ? progress.RawStickValue
                : (IsXAxisStep ? Vector2.UnitX : Vector2.UnitY) * progress.RawValue;
        (IsLeftStickStep ? _leftStickView : _rightStickView).SetValue(pointer.X, pointer.Y);
    }

    public void ShowAxisDone() => ShowOnly(_axisDoneStepContainer);

    public void ShowDone() => ShowOnly(_doneStepContainer);

    protected override void OnShown()
    {
        ResetView();
        _ctx?.CalibrationRequested.Execute();
    }

    private void ResetView()
    {
        // Null equals none of the panels, so all four are hidden, and the curtain with them.
        ShowOnly(null);
        _progressStepImage.Fill = 0;
        _leftStickView.Initialize();
        _rightStickView.Initialize();
        _leftStickView.Opacity = _rightStickView.Opacity = IdleStickOpacity;
        _leftStickArrows.Visible = _rightStickArrows.Visible = false;
    }

    private void ShowStickHint()
    {
        var (stick, arrows) = IsLeftStickStep
            ? (_leftStickView, _leftStickArrows)
            : (_rightStickView, _rightStickArrows);
        stick.Opacity = 1;
        arrows.Visible = true;
        // Unrotated arrows serve the Y axis, and a quarter turn lays them along X.
        arrows.Rotation = IsXAxisStep ? -90 : 0;
    }

    private void ShowOnly(Widget? part)
    {
        _startStepContainer.Visible = part == _startStepContainer;
        _progressStepContainer.Visible = part == _progressStepContainer;
        _axisDoneStepContainer.Visible = part == _axisDoneStepContainer;
        _doneStepContainer.Visible = part == _doneStepContainer;
        // Derived from the panels set just above, so it has to come after them.
        _stepDoneCurtain.Visible = _axisDoneStepContainer.Visible || _doneStepContainer.Visible;
    }

    public readonly record struct Context(ReactiveCommand CalibrationRequested, ReactiveCommand ReturnCommand);
}

/*
 * Creates the widgets of the calibration page and nests them: the axis name and step, the two
 * sticks, the progress bar and the instructions. The four instruction panels share one container
 * because they take turns, and the curtain shares one with the sticks because it covers them.
 * ShowOnly in the view's other half decides which of these are visible.
 */
namespace Zephlin.Scripts.UI;

public sealed partial class AxesCalibrationScreenView
{
    private readonly Button _returnButton = BackButton();
    private readonly Label _currentAxisText = new("", Theme.Title);
    private readonly Label _stepText = new Label("", Theme.Title).Quiet();
    private readonly FillBar _progressStepImage = new();
    private readonly InputAxesInfoView _leftStickView = new(SetupPanels.StickSize);
    private readonly InputAxesInfoView _rightStickView = new(SetupPanels.StickSize);
    private readonly StickArrows _leftStickArrows = new();
    private readonly StickArrows _rightStickArrows = new();
    /// <summary>
    /// A check mark on a translucent panel, laid over the sticks when an axis or the whole
    /// calibration is done.
    /// </summary>
    private readonly Widget _stepDoneCurtain = new Widget
    {
        Panels.Medallion(Icons.Check, Theme.Success).Centered(),
    }.Filled(Theme.Panel.WithAlpha(0.8f), Gap.Huge);
    /// <summary>
    /// This panel and the next two come up in turn for each axis; the last of the four shows once,
    /// at the end of the run.
    /// </summary>
    private readonly Widget _startStepContainer = SetupPanels.Instruction(
        "Отклоните стик до упора и держите",
        "По любой из стрелок. Если стик уже стоит у края, переведите его к другому."
    );
    private readonly Widget _progressStepContainer = SetupPanels.Instruction(
        "Держите, пока не заполнится шкала",
        "Стик должен дойти до самого края: так измеряется его полный ход."
    );
    private readonly Widget _axisDoneStepContainer = SetupPanels.Instruction("Ось найдена", "Отпустите стик.");
    private readonly Widget _doneStepContainer = SetupPanels.Instruction(
        "Калибровка завершена",
        "Уберите газ и проверьте, что стики идут в нужную сторону."
    );

    private Widget Layout()
    {
        // The arrows become children of their sticks, so each hint is laid out with the stick that
        // it belongs to.
        _leftStickView.Add(_leftStickArrows);
        _rightStickView.Add(_rightStickArrows);
        return Page(
            "Калибровка контроллера",
            _returnButton,
            SetupPanels.Stage(
                SetupPanels.Subject(_currentAxisText, _stepText),
                new Widget { SetupPanels.Transmitter(_leftStickView, _rightStickView), _stepDoneCurtain },
                _progressStepImage,
                new Widget { _startStepContainer, _progressStepContainer, _axisDoneStepContainer, _doneStepContainer }
            )
        );
    }
}

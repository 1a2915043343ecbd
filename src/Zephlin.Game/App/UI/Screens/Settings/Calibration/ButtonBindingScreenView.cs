/*
 * Adds a picture of the action's purpose to the page of BindingScreenView. Both pictures are built
 * in the constructor and share one container; ShowBinding makes the matching one visible and
 * passes the action's name and its current button to ShowSubject.
 */
using Zephlin.Scripts.Core;

namespace Zephlin.Scripts.UI;

/// <summary>Shows the button action that is being bound, and what it does in flight.</summary>
public sealed class ButtonBindingScreenView : BindingScreenView
{
    private readonly Widget _gadgetElementsContainer = Picture(Icons.Net, "Включает гаджет дрона, например сеть");
    private readonly Widget _interactElementsContainer = Picture(Icons.Horizon, "Переключает режимы полёта по кругу");

    public ButtonBindingScreenView() =>
        Add(
            BindingPage(
                "Назначение кнопки",
                new Widget { _gadgetElementsContainer, _interactElementsContainer },
                SetupPanels.Instruction(
                    "Нажмите нужную кнопку и держите",
                    "Не отпускайте её, пока не заполнится шкала."
                )
            )
        );

    public void ShowBinding(string action, string? name)
    {
        // The two actions differ, so at most one picture is visible in the shared place, and an
        // action that is neither hides both.
        _gadgetElementsContainer.Visible = action == InputHandler.INTERACTION_ACTION;
        _interactElementsContainer.Visible = action == InputHandler.SWITCH_MODE_ACTION;
        ShowSubject(NameOf(action), name);
    }

    /// <summary>
    /// Gives the heading for the action; one without a name here is shown under its own key, as on
    /// the axis screen.
    /// </summary>
    private static string NameOf(string action) =>
        action switch
        {
            InputHandler.INTERACTION_ACTION => "ГАДЖЕТ",
            InputHandler.SWITCH_MODE_ACTION => "РЕЖИМ ПОЛЁТА",
            _ => action,
        };

    private static Widget Picture(Icon icon, string purpose) =>
        SetupPanels.Body(
            new Column(Gap.Wide)
            {
                Panels.Medallion(icon, Theme.Accent, diameter: 240).Centered(),
                new Label(purpose).Quiet(),
            }
        );
}

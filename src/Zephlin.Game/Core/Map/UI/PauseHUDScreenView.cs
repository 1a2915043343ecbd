/*
 * Swaps a pause button for a menu and back. The constructor adds both with the menu hidden,
 * Initialize ties the four buttons to the commands of a Context, and SetPaused then sets the
 * visibility of the two widgets to opposite values.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Map.UI;

/// <summary>The pause button, and the menu that it opens.</summary>
public sealed partial class PauseHUDScreenView : BaseScreenView
{
    private readonly Widget _pausedStateContainer;

    public PauseHUDScreenView()
        : base(UIRootContainerType.Screens)
    {
        Add(_pauseButton);
        Add(_pausedStateContainer = PauseMenu().Hidden());
    }

    public void Initialize(Context ctx)
    {
        OnClick(_pauseButton, ctx.PauseButtonCommand);
        OnClick(_resumeButton, ctx.ResumeButtonCommand);
        OnClick(_settingsButton, ctx.SettingsButtonCommand);
        OnClick(_exitButton, ctx.ExitButtonCommand);
    }

    public void SetPaused(bool isPaused)
    {
        // A call that comes while the screen is hidden is dropped, not kept for later.
        if (Visible)
        {
            _pausedStateContainer.Visible = isPaused;
            _pauseButton.Visible = !isPaused;
        }
    }

    public readonly record struct Context(
        ReactiveCommand PauseButtonCommand,
        ReactiveCommand ResumeButtonCommand,
        ReactiveCommand SettingsButtonCommand,
        ReactiveCommand ExitButtonCommand
    );
}

/*
 * Offers a tile for each frame and passes the chosen id on when the pilot continues. Initialize
 * creates the tiles, and must do so before SetFrameIcon, which drops an icon whose frame has no
 * tile. SelectFrame records the choice, marks its tile and unlocks the continue button.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>The frames side by side. It remembers the chosen one between openings.</summary>
public sealed partial class AssembliesSelectFrameScreenView : BaseScreenView
{
    private readonly Dictionary<string, FrameSelectElementView> _frameViewsById = [];
    private string _selectedFrameId = "";

    public AssembliesSelectFrameScreenView()
        : base(UIRootContainerType.Screens) => Add(Layout());

    public void Initialize(Context ctx)
    {
        // Stays locked until SelectFrame receives an id, so the pilot can't continue without a
        // choice.
        _continueButton.Interactable = false;
        // The lambda reads the field at the press, so it sends the latest choice.
        OnClick(_continueButton, () => ctx.ContinueButtonCommand.Execute(_selectedFrameId));
        OnClick(_returnButton, ctx.ReturnButtonCommand);

        var selectFrameCommand = this.Command<string>(SelectFrame);
        foreach (var frame in ctx.Frames)
        {
            var view = new FrameSelectElementView();
            view.Initialize(frame, selectFrameCommand);
            _frameViewsById[frame.Id] = view;
            _framesContainer.Add(view);
        }
    }

    public void SelectFrame(string frameId)
    {
        if (string.IsNullOrEmpty(frameId))
            return;

        _selectedFrameId = frameId;
        _continueButton.Interactable = true;
        foreach (var (id, view) in _frameViewsById)
            view.SetSelected(id == frameId);
    }

    public void SetFrameIcon(string frameId, Sprite? sprite) =>
        _frameViewsById.GetValueOrDefault(frameId)?.SetIcon(sprite);

    public readonly record struct Context(
        IReadOnlyList<DroneFrameConfig> Frames,
        ReactiveCommand<string> ContinueButtonCommand,
        ReactiveCommand ReturnButtonCommand
    );
}

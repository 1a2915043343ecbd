/*
 * Shows one assembly, either as a working tile or for display alone. The constructor builds the
 * content; Initialize then wraps it in a button, binds the commands and calls InitializeView,
 * which on its own just fills in the values. UpdateElement refreshes the values and collapses the
 * tile, so the owner has to call SetExpanded afterwards to open it. The id and the current flag
 * are kept for the button handlers and for UpdateButtonsState.
 */
using Zephlin.Scripts.Extensions;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>The tile of one assembly. Expanded, it shows what can be done with it.</summary>
public sealed partial class AssemblyElementView : BaseView
{
    /// <summary>
    /// Kept so that Initialize can place it inside the select button.
    /// </summary>
    private readonly Widget _content;
    private string _assemblyId = "";
    private bool _isCurrentAssembly;

    /// <param name="picture">Stands in place of the frame's icon.</param>
    public AssemblyElementView(Widget? picture = null)
    {
        this.Filled(Theme.Panel);
        Add(_content = Layout(picture ?? _assemblyIcon));
    }

    /// <summary>
    /// Null when the assembly has no frame data. The list uses it to find the tile's icon.
    /// </summary>
    public string? FrameId { get; private set; }

    public void Initialize(
        DroneAssemblyData assembly,
        bool isCurrent,
        bool canRemove,
        ReactiveCommand<string> elementSelectCommand,
        ReactiveCommand<string> selectCommand,
        ReactiveCommand<string> editCommand,
        ReactiveCommand<string> removeCommand
    )
    {
        // Only a tile of the list answers the pointer and keeps room for its buttons.
        _elementViewSelectButton.Add(_content);
        Add(_elementViewSelectButton);
        // Layout left the action area hidden, so without this neither the hint nor the buttons
        // would appear.
        _actions.Visible = true;

        Bind(_elementViewSelectButton, elementSelectCommand);
        Bind(_selectButton, selectCommand);
        Bind(_editCurrentButton, editCommand);
        Bind(_editOtherButton, editCommand);
        Bind(_removeButton, removeCommand);
        InitializeView(assembly, isCurrent, canRemove);

        // The handler reads _assemblyId at the press, which is why binding can come before
        // InitializeView sets it.
        void Bind(Button button, ReactiveCommand<string> command) =>
            OnClick(button, () => command.Execute(_assemblyId));
    }

    /// <summary>Fills the tile for display only.</summary>
    public void InitializeView(DroneAssemblyData assembly, bool isCurrent, bool canRemove)
    {
        _assemblyId = assembly.AssemblyId;
        UpdateElement(assembly, isCurrent, canRemove);
    }

    public void UpdateElement(DroneAssemblyData assembly, bool isCurrent, bool canRemove)
    {
        FrameId = assembly.GetFrameData()?.Id;
        _isCurrentAssembly = isCurrent;
        _frameSelectedState.Visible = isCurrent;
        _assemblyName.Text = AssemblyTexts.NameOrDefault(assembly.DisplayName);
        _assemblyMainStat.Text = assembly.GetStats().TotalPrice.ToPriceString();
        _removeButton.Visible = canRemove;
        _warning.Show(assembly);
        _parametersGroup.UpdateParameters(assembly);
        // Also refreshes the button sets, which depend on the _isCurrentAssembly value set above.
        SetExpanded(false);
    }

    /// <summary>
    /// Sets the default picture; a tile that was given its own picture doesn't contain that widget,
    /// so nothing changes on it.
    /// </summary>
    public void SetIcon(Sprite? sprite) => _assemblyIcon.Show(sprite);

    public void SetExpanded(bool expanded)
    {
        _buttonsContainer.Visible = expanded;
        _collapsedHint.Visible = !expanded;
        _elementViewSelectButton.Border = expanded ? Theme.QuietText : Color.Clear;
        // Must follow the change to _buttonsContainer.Visible, which UpdateButtonsState reads.
        UpdateButtonsState();
    }

    public void UpdateButtonsState()
    {
        // Expanded and current shows the edit button alone; expanded and not current shows select
        // and edit; collapsed shows neither set.
        _buttonsSelectedState.Visible = _buttonsContainer.Visible && _isCurrentAssembly;
        _buttonsDefaultState.Visible = _buttonsContainer.Visible && !_isCurrentAssembly;
    }
}

using Zephlin.Scripts.Core;

namespace Zephlin.Scripts.UI;

/// <summary>The axis that one of the drone's axes is bound to, with the buttons that invert and rebind it.</summary>
public sealed class ControllerAxisSettingsView : BaseView
{
    private readonly Label _currentAxisText = new();
    private readonly Button _invertButton = Buttons.Plain("").Sized(width: 248);
    private readonly Button _bindButton = SettingsPanels.BindButton();

    public ControllerAxisSettingsView() =>
        Add(Line(_currentAxisText, new Row(Gap.Small) { _invertButton, _bindButton }));

    /// <summary>What is bound, and buttons after it; of one width for axes and buttons, so that the names line up.</summary>
    internal static Widget Line(Label bound, Widget buttons) =>
        new Row(Gap.Medium) { bound.Grow(), buttons }.Sized(width: 728);

    public void Initialize(
        string action,
        ReactiveCommand<string> inversionRequested,
        ReactiveCommand<string> bindingRequested
    )
    {
        OnClick(_invertButton, () => inversionRequested.Execute(action));
        OnClick(_bindButton, () => bindingRequested.Execute(action));
    }

    public void Refresh(AxisBinding? binding)
    {
        var isInverted = binding is { Inverted: true };
        _currentAxisText.ShowBound(binding?.ControlDisplayName);
        _invertButton.Caption = $"Инверсия: {(isInverted ? "ДА" : "НЕТ")}";
        _invertButton.IsSelected = isInverted;
        _invertButton.Interactable = binding is not null;
    }
}

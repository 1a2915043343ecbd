namespace Zephlin.Scripts.Framework.UI;

/// <summary>An option as a captioned button, for a row or a grid of them.</summary>
public class MultipleSwitchItemView : MultipleSwitchItemViewBase
{
    public MultipleSwitchItemView()
        : this(Buttons.Plain("").Padded(Gap.Medium, 0)) => Weight = 1;

    protected MultipleSwitchItemView(Button button) => Add(SelectButton = button);

    public override Button SelectButton { get; }

    public override void SetDisplayName(string displayName) => SelectButton.Caption = displayName;

    public override void SetSelected(bool selected) => SelectButton.IsSelected = selected;
}

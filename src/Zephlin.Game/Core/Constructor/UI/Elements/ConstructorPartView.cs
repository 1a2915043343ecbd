using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>A part's place among those of its type, with buttons to change it and to take it off.</summary>
public sealed class ConstructorPartView : Row
{
    private readonly Label _partText = new("", Theme.Number);

    public ConstructorPartView()
        : base(Gap.Small)
    {
        Add(_partText.Grow());
        Add(MainButton);
        Add(ClearButton);
    }

    public Button MainButton { get; } = Buttons.Icon(Icons.Forward, "Сменить");

    public Button ClearButton { get; } = Buttons.Icon(Icons.Close, "Снять");

    public void UpdateText(int current, int total) => _partText.Text = $"{current}/{total}";
}

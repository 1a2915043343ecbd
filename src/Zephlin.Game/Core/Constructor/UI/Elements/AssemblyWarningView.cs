using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>Says why an assembly will not fly. It is hidden for one that will.</summary>
public sealed class AssemblyWarningView : Widget
{
    private readonly Label _text = new("", Theme.SmallStrong);

    public AssemblyWarningView()
    {
        Visible = false;
        Add(Panels.Badge(_text, Theme.Danger));
    }

    public void Show(DroneAssemblyData assembly)
    {
        Visible = !assembly.IsFlyable() || !assembly.GetStats().FlightStats.CanTakeOff;
        _text.Text = assembly.IsFlyable() ? "Не взлетит: мало тяги" : "Не хватает деталей";
    }
}

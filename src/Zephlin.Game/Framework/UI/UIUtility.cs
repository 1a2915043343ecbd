namespace Zephlin.Scripts.Framework.UI;

/// <summary>Shows or hides several widgets at once.</summary>
public static class UIUtility
{
    public static void SetAllActive(IEnumerable<Widget?>? elements, bool active)
    {
        foreach (var element in elements ?? [])
            element?.Visible = active;
    }
}

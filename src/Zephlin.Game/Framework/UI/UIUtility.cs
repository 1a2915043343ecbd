namespace Zephlin.Scripts.Framework.UI;

public static class UIUtility
{
    public static void SetAllActive(IEnumerable<Widget?>? elements, bool active)
    {
        foreach (var element in elements ?? [])
            element?.Visible = active;
    }
}

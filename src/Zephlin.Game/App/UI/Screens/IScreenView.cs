namespace Zephlin.Scripts.UI;

/// <summary>A view that can be shown and hidden.</summary>
public interface IScreenView
{
    void SetActive(bool active);
}

namespace Zephlin.Scripts.UI;

public interface IScreenView
{
    void SetActive(bool active);
}

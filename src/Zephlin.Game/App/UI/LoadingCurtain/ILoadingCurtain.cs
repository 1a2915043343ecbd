namespace Zephlin.Scripts.UI;

/// <summary>Covers everything while a scene loads.</summary>
public interface ILoadingCurtain
{
    void Show();

    void Hide();

    /// <param name="progress">From 0 to 1.</param>
    void SetProgress(float progress);
}

namespace Zephlin.Scripts.UI;

/// <summary>The loading screen. It stays off the navigator's stack.</summary>
public sealed partial class LoadingCurtainView : BaseScreenView, ILoadingCurtain
{
    public LoadingCurtainView()
        : base(UIRootContainerType.OnTop) => Add(Layout());

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetProgress(float progress)
    {
        _loadingBar.Fill = progress;

        // Seven digits are all that a float holds: without the limit 0.3 would read 30.000002.
        _loadingText.Text = Invariant($"{progress * 100:G7}%");
    }

    private void SetShown(bool shown)
    {
        SetActive(shown);
        SetProgress(0);
        Log.Info($"[LoadingCurtainView] SetActive:{shown}");
    }
}

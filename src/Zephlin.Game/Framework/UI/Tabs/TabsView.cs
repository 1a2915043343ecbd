/*
 * Shows the content of one tab at a time under a row of buttons. The buttons share a command that
 * calls Select, which stores the id and sets each button and content to match. Clicks do nothing
 * until Initialize has wired the buttons; it then opens the default tab or, failing that, the
 * first visible one. Hiding the open tab falls back in the same way.
 */
namespace Zephlin.Scripts.Framework.UI;

/// <summary>A bar of tabs above the content of the selected one.</summary>
public sealed class TabsView : BaseView
{
    private readonly TabItemView[] _tabs;
    private readonly ReactiveProperty<string?> _currentTabId;
    private readonly HashSet<string> _hiddenTabIds = [];
    private bool _initialized;

    public TabsView(params TabItemView[] tabs)
    {
        _tabs = tabs;
        _currentTabId = new ReactiveProperty<string?>().AddTo(this);

        var buttons = new Row(Gap.Small);
        var contents = new Widget();
        foreach (var tab in tabs)
        {
            buttons.Add(tab.Button);
            // Contents start hidden, until Select shows one of them.
            contents.Add(tab.Content.Hidden());
        }

        Bar = new Widget { new Divider().Aligned(y: Align.End), buttons };
        Add(new Column(Gap.Large) { Bar, contents.Grow() });
    }

    /// <summary>Null until a tab is selected.</summary>
    public ReadOnlyReactiveProperty<string?> CurrentTabId => _currentTabId;

    /// <summary>The tab buttons as one group, to disable or hide together.</summary>
    public Widget Bar { get; }

    /// <summary>
    /// A further call wires nothing again and only resets the selection.
    /// </summary>
    public void Initialize(string? defaultTabId)
    {
        if (!_initialized)
        {
            _initialized = true;
            var selectCommand = this.Command<string>(Select);
            foreach (var tab in _tabs)
                tab.Button.Initialize(tab.Id, selectCommand);
        }

        if (IsTabVisible(defaultTabId))
            Select(defaultTabId);
        else
            SelectFirstVisible();
    }

    public void Select(string? tabId)
    {
        // A null, empty, unknown or hidden id leaves the selection as it is.
        if (!IsTabVisible(tabId))
            return;

        // Subscribers hear of the new id before the loop below has updated the tabs.
        _currentTabId.Value = tabId;
        foreach (var tab in _tabs)
        {
            tab.Button.Visible = !_hiddenTabIds.Contains(tab.Id);
            tab.Button.SetSelected(tab.Id == tabId);
            tab.Content.Visible = tab.Id == tabId;
        }
    }

    public void SelectFirstVisible()
    {
        // The order given to the constructor decides: of A, B and C with A hidden, B is chosen.
        if (Array.Find(_tabs, tab => IsTabVisible(tab.Id)) is { } first)
            Select(first.Id);
        else
            Log.Error("[TabsView] No visible tabs available.");
    }

    public void SetTabVisible(string tabId, bool visible)
    {
        if (FindTab(tabId) is not { } tab)
        {
            Log.Error($"[TabsView] Tab '{tabId}' was not found.");
            return;
        }

        tab.Button.Visible = visible;
        if (visible)
        {
            // The button comes back, but the tab is not selected.
            _hiddenTabIds.Remove(tabId);
            return;
        }

        // Must come before SelectFirstVisible, which could otherwise pick this same tab again.
        _hiddenTabIds.Add(tabId);
        tab.Content.Visible = false;
        // Before Initialize no other tab is chosen, so tabs can be hidden first and the default
        // settled afterwards.
        if (_initialized && _currentTabId.Value == tabId)
            SelectFirstVisible();
    }

    public bool IsTabVisible(string? tabId) =>
        !string.IsNullOrEmpty(tabId) && FindTab(tabId) is not null && !_hiddenTabIds.Contains(tabId);

    public TabItemView? FindTab(string tabId) => Array.Find(_tabs, tab => tab.Id == tabId);
}

/*
 * Carries the title, options, current value and callback into the selection pop-up. The
 * constructor turns a null title or list into an empty one; default(OptionSelectionPopUpPayload)
 * bypasses it and leaves both null.
 */
using Zephlin.Scripts.Framework.UI;

namespace Zephlin.Scripts.UI;

/// <summary>A list to choose from, and who wants to know the choice.</summary>
public readonly record struct OptionSelectionPopUpPayload
{
    public OptionSelectionPopUpPayload(
        string? title,
        IReadOnlyList<MultipleSwitchOptionData>? options,
        int selectedValue,
        Action<int>? onSelected
    )
    {
        Title = title ?? "";
        Options = options ?? [];
        SelectedValue = selectedValue;
        OnSelected = onSelected;
    }

    public string Title { get; }

    public IReadOnlyList<MultipleSwitchOptionData> Options { get; }

    public int SelectedValue { get; }

    /// <summary>
    /// Null when nobody waits for the choice.
    /// </summary>
    public Action<int>? OnSelected { get; }
}

/*
 * Switches its actions on and off in list order and keeps no flag of its own, so the map counts as
 * enabled while at least one action is.
 */
namespace Zephlin.Engine.Input;

/// <summary>A named set of actions that are switched on and off together.</summary>
public sealed class InputActionMap
{
    public required Guid Id { get; init; }

    public required string Name { get; init; }

    public IReadOnlyList<InputAction> Actions { get; init; } = [];

    public bool Enabled => Actions.Any(action => action.Enabled);

    /// <summary>
    /// Names match in any case, ids only as lower-case hyphenated text.
    /// </summary>
    public InputAction? FindAction(string? nameOrId) =>
        Actions.FirstOrDefault(action =>
            action.Name.Equals(nameOrId, StringComparison.OrdinalIgnoreCase) || action.Id.ToString() == nameOrId
        );

    public void Enable()
    {
        foreach (var action in Actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in Actions)
            action.Disable();
    }
}

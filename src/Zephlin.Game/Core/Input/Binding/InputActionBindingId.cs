namespace Zephlin.Scripts.Core;

/// <summary>Names one binding of the "Drone" map, whatever key it has been moved to. Case does not matter.</summary>
/// <param name="BindingName">The part of a composite, such as "Positive"; null for a plain binding.</param>
/// <param name="DeviceLayout">The layout that the binding's default path begins with, such as "Keyboard".</param>
public readonly record struct InputActionBindingId(string ActionName, string? BindingName, string DeviceLayout)
{
    private static readonly StringComparer Comparer = StringComparer.OrdinalIgnoreCase;

    public bool Equals(InputActionBindingId other) =>
        Comparer.Equals(ActionName, other.ActionName)
        && Comparer.Equals(BindingName, other.BindingName)
        && Comparer.Equals(DeviceLayout, other.DeviceLayout);

    public override int GetHashCode() =>
        unchecked(506447 + 961 * Hash(ActionName) + 31 * Hash(BindingName) + Hash(DeviceLayout));

    private static int Hash(string? text) => Comparer.GetHashCode(text ?? "");
}

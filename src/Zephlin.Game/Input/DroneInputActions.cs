/*
 * Builds the input actions from JSON embedded in the assembly and gives typed access to the UI and
 * Drone maps. The constructor throws if either map, or an action that its view requires, is
 * missing. Mask, devices, searches and enumeration are handed on to the asset. Enable and Disable
 * switch both maps together, while each view can also switch its own map alone.
 */
using System.Collections;

namespace Zephlin.Scripts.Core;

/// <summary>
/// The game's actions and their default bindings, from DroneInputActions.json. Pilots' stored keys name the bindings
/// there by id, so an id must never change.
/// </summary>
public sealed class DroneInputActions : IEnumerable<InputAction>, IDisposable
{
    public DroneInputActions(InputSystem input)
    {
        // The class is sealed, so GetType gives the assembly that declares it, and the resource
        // must be embedded there under exactly this name. Disposing the reader closes the stream
        // too.
        using var json = new StreamReader(GetType().Assembly.GetManifestResourceStream("DroneInputActions.json")!);
        Asset = new InputActionAsset(input, json.ReadToEnd());
        // RequireMap reads Asset, which therefore has to be set first.
        UI = new UIActions(RequireMap("UI"));
        Drone = new DroneActions(RequireMap("Drone"));
    }

    public InputActionAsset Asset { get; }

    public UIActions UI { get; }

    public DroneActions Drone { get; }

    public IEnumerable<InputBinding> Bindings => Asset.Bindings;

    public IReadOnlyList<string> ControlSchemes => Asset.ControlSchemes;

    /// <inheritdoc cref="InputActionAsset.BindingMask"/>
    public Predicate<InputBinding>? BindingMask
    {
        get => Asset.BindingMask;
        set => Asset.BindingMask = value;
    }

    /// <inheritdoc cref="InputActionAsset.Devices"/>
    public IReadOnlyList<InputDevice>? Devices
    {
        get => Asset.Devices;
        set => Asset.Devices = value;
    }

    public void Enable()
    {
        UI.Enable();
        Drone.Enable();
    }

    public void Disable()
    {
        UI.Disable();
        Drone.Disable();
    }

    /// <summary>
    /// A missing action gives null unless the caller asks for the exception.
    /// </summary>
    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) =>
        Asset.FindAction(actionNameOrId)
        ?? (throwIfNotFound ? throw new ArgumentException($"There is no action '{actionNameOrId}'.") : null);

    public InputBinding? FindBinding(Func<InputBinding, bool> match) => Bindings.FirstOrDefault(match);

    public bool Contains(InputAction action) => Asset.Actions.Contains(action);

    public IEnumerator<InputAction> GetEnumerator() => Asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Disposes the asset made by the constructor; the input system passed in is left alone.
    /// </summary>
    public void Dispose() => Asset.Dispose();

    private InputActionMap RequireMap(string name) =>
        Asset.FindMap(name) ?? throw new ArgumentException($"There is no action map '{name}'.");
}

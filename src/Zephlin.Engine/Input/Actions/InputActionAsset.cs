/*
 * Loads action maps from JSON and ties their bindings to the input system's devices. Each binding
 * caches the controls it resolves to, so a device change, a new mask, a new device list or an
 * override must resolve again before readings follow it. Raw value changes go on to the actions,
 * which look for the moved control in those caches. Overrides sit on the bindings and can be saved
 * and loaded back by binding id.
 */
using Newtonsoft.Json;

namespace Zephlin.Engine.Input;

/// <summary>Action maps read from JSON and kept tied to the present devices until they are disposed.</summary>
public sealed class InputActionAsset : IDisposable
{
    // What a stored override has in a field that it does not override.
    private const string NoOverride = "null";

    private readonly InputSystem _input;

    public InputActionAsset(InputSystem input, string json)
    {
        var document = JsonConvert.DeserializeObject<Document>(json) ?? throw new JsonException("No action maps.");
        _input = input;
        Name = document.Name;
        Maps = document.Maps;
        ControlSchemes = document.ControlSchemes;
        Actions = [.. Maps.SelectMany(map => map.Actions)];

        input.DeviceChanged += OnDeviceChanged;
        input.RawValueChanged += OnRawValueChanged;
        // Resolves against the devices listed now; later ones come through DeviceChanged. Actions
        // must be filled first, since Bindings walks it.
        ResolveBindings();
    }

    public string Name { get; }

    public IReadOnlyList<InputActionMap> Maps { get; }

    public IReadOnlyList<string> ControlSchemes { get; }

    public IReadOnlyList<InputAction> Actions { get; }

    public IEnumerable<InputBinding> Bindings => Actions.SelectMany(action => action.Bindings);

    /// <summary>When set, only the bindings that it accepts bind anything.</summary>
    public Predicate<InputBinding>? BindingMask
    {
        get;
        set
        {
            field = value;
            ResolveBindings();
        }
    }

    /// <summary>When set, only these devices are listened to.</summary>
    public IReadOnlyList<InputDevice>? Devices
    {
        get;
        set
        {
            field = value;
            ResolveBindings();
        }
    }

    public InputActionMap? FindMap(string name) => Maps.FirstOrDefault(map => map.Name == name);

    /// <summary>
    /// Maps are searched in order, so of two actions with the same name the earlier map's is
    /// returned.
    /// </summary>
    public InputAction? FindAction(string nameOrId) =>
        Maps.Select(map => map.FindAction(nameOrId)).FirstOrDefault(action => action is not null);

    /// <summary>Moves a binding to another path, or with null back to its default.</summary>
    public void Override(InputBinding binding, string? path)
    {
        binding.OverridePath = path;
        Resolve(binding);
    }

    public void RemoveAllOverrides()
    {
        foreach (var binding in Bindings)
            Override(binding, null);
    }

    public string SaveOverrides()
    {
        var overrides =
            from map in Maps
            from action in map.Actions
            from binding in action.Bindings
            where binding.OverridePath is not null
            select new
            {
                action = $"{map.Name}/{action.Name}",
                id = binding.Id,
                path = binding.OverridePath,
                interactions = NoOverride,
                processors = NoOverride,
            };
        return JsonConvert.SerializeObject(new { bindings = overrides });
    }

    /// <exception cref="JsonException">The text is malformed; none of it was applied.</exception>
    public void LoadOverrides(string json)
    {
        // Bindings that the text does not mention keep the override they have.
        foreach (var stored in JsonConvert.DeserializeObject<StoredOverrides>(json)?.Bindings ?? [])
        {
            // A null entry or an id that is no GUID matches no binding and ends in the warning,
            // while the rest still load. A stored "null" and a missing path both clear the
            // override.
            if (Bindings.FirstOrDefault(b => Guid.TryParse(stored?.Id, out var id) && b.Id == id) is { } binding)
                Override(binding, stored?.Path == NoOverride ? null : stored?.Path);
            else
                Log.Warning($"[InputActionAsset] No binding has the id '{stored?.Id}'; its override is skipped.");
        }
    }

    /// <summary>Waits for a button on a device of this layout and moves the binding to it.</summary>
    public RebindingOperation StartRebinding(InputAction action, int bindingIndex, string layout)
    {
        if (action.Enabled)
            throw new InvalidOperationException($"Cannot rebind '{action.Name}' while it is enabled.");

        // The index counts composite heads too: with a head at 0, its first part is 1.
        var binding = action.Bindings[bindingIndex];
        // For a button action, escape is itself a key that may be bound, so it cancels only for
        // the others.
        var escapeCancels = action.Type != InputActionType.Button && action.ExpectedControlType != "Button";
        return new RebindingOperation(_input, layout, escapeCancels, path => Override(binding, path));
    }

    public void Dispose()
    {
        // Otherwise the input system would go on calling this asset and keep it in memory.
        _input.DeviceChanged -= OnDeviceChanged;
        _input.RawValueChanged -= OnRawValueChanged;
        foreach (var map in Maps)
            map.Disable();
    }

    private void OnDeviceChanged(InputDevice device, DeviceChange change) => ResolveBindings();

    private void OnRawValueChanged(InputDevice device, int rawIndex, float previous)
    {
        // The previous value lets a button action tell a press from further travel: 0.4 to 0.6
        // crosses the press point, 0.6 to 0.8 does not.
        for (var i = 0; i < Actions.Count; i++)
            Actions[i].OnRawValueChanged(device, rawIndex, previous);
    }

    private void ResolveBindings()
    {
        foreach (var binding in Bindings)
            Resolve(binding);
    }

    private void Resolve(InputBinding binding)
    {
        // Cleared before the mask is asked, so a rejected binding is left with no controls and
        // reads as rest.
        binding.Controls.Clear();
        if (BindingMask?.Invoke(binding) == false)
            return;

        // A null list lets every device through, an empty one none.
        var devices = _input.Devices.Where(device => Devices?.Contains(device) != false);
        // Match gives null for a device without the control, and OfType drops it. With two
        // gamepads, one gamepad path can yield two controls.
        binding.Controls.AddRange(devices.Select(device => device.Match(binding.EffectivePath)).OfType<InputControl>());
    }

    private sealed record Document(string Name, InputActionMap[] Maps, string[] ControlSchemes);

    private sealed record StoredOverrides(StoredOverride?[]? Bindings);

    private sealed record StoredOverride(string? Id, string? Path);
}

namespace Zephlin.Scripts.Core.Drone.Behaviours;

/// <summary>The actions behind the pilot's interaction button, and which of them can be done now.</summary>
public sealed class DroneInteractionBehaviour : Component
{
    private readonly List<IDroneInteraction> _interactions = [];
    private readonly HashSet<IDroneInteraction> _availableInteractions = [];

    public void RegisterInteraction(IDroneInteraction interaction)
    {
        if (!_interactions.Contains(interaction))
            _interactions.Add(interaction);
    }

    /// <returns>Whether any interaction is still available.</returns>
    public bool UnregisterInteraction(IDroneInteraction interaction)
    {
        _availableInteractions.Remove(interaction);
        _interactions.Remove(interaction);
        return HasAvailableInteractions();
    }

    /// <returns>Whether any interaction is available.</returns>
    public bool SetInteractionAvailable(IDroneInteraction interaction, bool available)
    {
        if (!_interactions.Contains(interaction))
            Log.Error($"[DroneInteractionBehaviour] Interaction {interaction} is not registered.");
        else if (available)
            _availableInteractions.Add(interaction);
        else
            _availableInteractions.Remove(interaction);
        return HasAvailableInteractions();
    }

    public bool HasAvailableInteractions() => _availableInteractions.Count > 0;

    public void ResetAvailability() => _availableInteractions.Clear();

    public void Interact() => FindAvailableInteraction()?.Interact();

    /// <summary>The available interaction of the highest priority; among equals, the first registered.</summary>
    public IDroneInteraction? FindAvailableInteraction() =>
        _interactions.Where(_availableInteractions.Contains).MaxBy(interaction => interaction.Priority);
}

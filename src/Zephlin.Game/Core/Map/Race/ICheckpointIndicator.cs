namespace Zephlin.Scripts.Core.Map.Race;

/// <summary>Points the pilot to the next goal.</summary>
public interface ICheckpointIndicator
{
    void Show(Vector3 position);

    /// <summary>Follows an object for as long as it exists. Without one it hides.</summary>
    void Show(SceneObject? target);

    void Hide();
}

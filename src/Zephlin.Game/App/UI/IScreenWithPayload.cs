namespace Zephlin.Scripts.UI;

/// <summary>A view that is handed what to show just before it opens.</summary>
public interface IScreenWithPayload<in TPayload>
{
    void ApplyPayload(TPayload payload);
}

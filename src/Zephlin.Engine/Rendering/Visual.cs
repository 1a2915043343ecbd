namespace Zephlin.Engine.Rendering;

/// <summary>A component that the renderer takes into account while it is enabled.</summary>
public abstract class Visual : Component
{
    protected sealed override void OnEnable() => Host.Rendering.Add(this);

    protected sealed override void OnDisable() => Host.Rendering.Remove(this);

    protected sealed override void OnDestroy() => Object.Host?.Rendering.Forget(this);
}

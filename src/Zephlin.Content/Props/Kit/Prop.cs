namespace Zephlin.Content.Props;

/// <summary>Models a thing that stands on the origin with its front towards −z.</summary>
public delegate void Prop(PropBuilder prop);

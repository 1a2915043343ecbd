namespace Zephlin.Content.Props;

/// <summary>Models a thing of any length, such as a fence, from the origin along z.</summary>
public delegate void LinearProp(PropBuilder prop, float length);

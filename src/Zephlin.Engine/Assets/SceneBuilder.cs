namespace Zephlin.Engine.Assets;

/// <summary>Builds a scene under its root in stages, yielding the progress from 0 to 1; a frame is drawn after each.</summary>
public delegate IEnumerable<float> SceneBuilder(SceneObject root);

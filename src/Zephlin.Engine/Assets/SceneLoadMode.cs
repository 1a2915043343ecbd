namespace Zephlin.Engine.Assets;

/// <summary>What becomes of the loaded scenes when another is loaded.</summary>
public enum SceneLoadMode
{
    /// <summary>Unloads every loaded scene first.</summary>
    Replace,
    Add,
}

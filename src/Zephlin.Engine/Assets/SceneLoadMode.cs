namespace Zephlin.Engine.Assets;

public enum SceneLoadMode
{
    /// <summary>Unloads every loaded scene first.</summary>
    Replace,
    Add,
}
